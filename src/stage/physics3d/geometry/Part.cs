namespace Stage;

/// <summary>A piece of a collider, with its number within it.</summary>
readonly record struct Part(ConvexPiece Piece, int Index);

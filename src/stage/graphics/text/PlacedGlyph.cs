namespace Stage;

/// <summary>A character of a layout: its tagged colour, if any, and its pen position from the layout's top left corner.</summary>
internal readonly record struct PlacedGlyph(char Character, Color? Color, float Advance, Vector2 Position = default);

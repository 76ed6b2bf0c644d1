namespace Stage.Desktop;

/// <summary>What a renderer keeps for the pictures it draws: its textures with all their levels, and its copies of meshes.</summary>
internal readonly record struct RendererHoldings(
    int Textures, long TextureBytes, int AtlasPages, double AtlasPagesFilled, int Meshes, long MeshBytes);

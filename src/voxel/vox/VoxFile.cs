namespace Shatterline.Vox;

/// <summary>What a VOX file holds, as far as the engine cares.</summary>
public sealed record VoxFile(IReadOnlyList<VoxModel> Models);

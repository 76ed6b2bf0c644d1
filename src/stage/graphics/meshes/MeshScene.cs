namespace Stage;

/// <summary>What there is to draw in three dimensions.</summary>
internal sealed class MeshScene : WorldSystem
{
    public Roster<MeshRenderer> Renderers { get; } = new();

    /// <summary>None in a scene without <see cref="Lighting"/>.</summary>
    public Sky? Sky => Lightings.Count > 0 ? Lightings[^1].Sky : null;

    internal List<Lighting> Lightings { get; } = [];
}

namespace Stage;

/// <summary>What there is to draw in three dimensions.</summary>
public sealed class MeshScene : WorldSystem
{
    public Roster<MeshRenderer> Renderers { get; } = new();
}

namespace Stage;

/// <summary>Puts a scene under a sky. Of several running ones, the one enabled last counts.</summary>
public sealed class Lighting(Sky sky) : Component
{
    public Sky Sky { get; set; } = sky;

    protected override void OnEnable() => World.System<MeshScene>().Lightings.Add(this);

    protected override void OnDisable() => World.System<MeshScene>().Lightings.Remove(this);
}

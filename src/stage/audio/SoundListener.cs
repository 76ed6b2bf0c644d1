namespace Stage;

/// <summary>The ears of a 3D scene, usually on the camera. The one enabled last hears; without one, placed sounds are silent.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.System<SoundSystem>().Listeners.Add(this);

    protected override void OnDisable() => World.System<SoundSystem>().Listeners.Remove(this);
}

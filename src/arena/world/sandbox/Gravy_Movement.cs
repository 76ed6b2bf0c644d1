namespace Ostrim;

/// <summary>Drags what the gravity gun holds over the ground.</summary>
public sealed class Gravy_Movement : Component
{
    public SceneObject? target;

    Vector3 offsetPos;

    /// <summary>The middle of what is held, where the grab beam ends.</summary>
    public Vector3 OffsetPos() => offsetPos;

    protected override void OnFrame()
    {
        if (target is null)
            return;
        var aim = Character.Instance.gravyTool.MovementPos();
        var (item_0, item_1) = (target.Get<SandboxItem>(), target.Get<Turret>());
        var offset = item_0?.OffsetPos ?? item_1?.OffsetPos;
        if (aim != Vector3.Zero)
            target.Position = offset is null ? aim : (aim + offset.Value) with { Y = target.Position.Y };
        offsetPos = target.Position - (offset ?? Vector3.Zero);
    }
}

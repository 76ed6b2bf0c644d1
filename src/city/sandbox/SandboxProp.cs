namespace Vardel;

/// <summary>A unit that does not fight but tumbles freely, except in the gravity gun's grip.</summary>
public abstract class SandboxProp : NewSandboxItem
{
    public MeshRenderer meshRenderer = null!;

    Body3D rigidbody = null!;

    public override void Init(bool fight)
    {
        // It may have been erased while it was carried.
        Put();
        base.Init(fight);
    }

    public override void Take() => (rigidbody.HasGravity, rigidbody.Frozen) = (false, Freeze3D.Turn);

    public override void Put() => (rigidbody.HasGravity, rigidbody.Frozen) = (true, Freeze3D.None);

    protected override void OnCreate() => (renderer, rigidbody) = (meshRenderer, Owner.Require<Body3D>());
}

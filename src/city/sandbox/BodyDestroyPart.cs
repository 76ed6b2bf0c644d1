using Ostrim;

namespace Vardel;

/// <summary>A hidden piece under the intact body. At death the body vanishes, and a copy of the piece flies off.</summary>
public sealed class BodyDestroyPart : Component
{
    public required Template bodyClone;

    MeshRenderer? renderer;
    BoxCollider3D? collider;

    public void BodyInit()
    {
        renderer ??= Owner.Require<MeshRenderer>();
        collider ??= Owner.Require<BoxCollider3D>();
        Owner.Active = false;
        Owner.Parent!.Active = true;
    }

    public void BodyDestroy()
    {
        Owner.Parent!.Active = false;
        PoolMgr.Instance.Get(bodyClone, Owner.Position, Owner.Rotation).Require<BodyDestroyClone>().Init(renderer!, collider!, Owner.Scale);
    }
}

/*
 * Copies the look and box of a body part onto a pooled object, kicks it and hands it back after a
 * random time. SetSolid switches collision and gravity together, on for the flight and off before
 * the object goes back to the pool.
 */
using Ostrim;

namespace Vardel;

/// <summary>A pooled piece of a body that is flung away and lies about for a few seconds.</summary>
public sealed class BodyDestroyClone : Component
{
    const float LeastKick = 0.2f;
    const float UpwardKick = 4;
    const float ForwardKick = 8;
    const float ShortestSeconds = 2;
    const float LongestSeconds = 4;

    public required MeshRenderer renderer;
    public required BoxCollider3D collider;
    public required Body3D rigidbody;

    public void Init(MeshRenderer look, BoxCollider3D shape, Vector3 scale)
    {
        (renderer.Mesh, renderer.Material) = (look.Mesh, look.Material);
        Owner.LocalScale = scale;
        (collider.Center, collider.Size) = (shape.Center, shape.Size);
        SetSolid(true);
        AddRandomForce();
        // Only starts the countdown of 2 to 4 seconds; the push to the pool comes when it ends.
        Recycle();
    }

    protected override void OnCreate() => SetSolid(false);

    void SetSolid(bool solid) => collider.Enabled = rigidbody.HasGravity = solid;

    /// <summary>
    /// Adds 0.8 to 4 upward and 1.6 to 8 along Z, each drawn on its own.
    /// </summary>
    void AddRandomForce() =>
        rigidbody.Velocity += new Vector3(0, UpwardKick * Dice.Game.Range(LeastKick, 1), ForwardKick * Dice.Game.Range(LeastKick, 1));

    void Recycle() => CallAfter(Dice.Game.Range(ShortestSeconds, LongestSeconds), () =>
    {
        SetSolid(false);
        PoolMgr.Instance.Push(Owner);
    });
}

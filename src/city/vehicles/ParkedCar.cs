using Pellam;

namespace Vardel;

/// <summary>
/// A car left at the kerb. It stands fast, so that walkers find their way round it, until a car rolls at it, another
/// parked car is thrown into it, or a blast reaches it; from then on it rolls, slides and tips like any body.
/// </summary>
public sealed class ParkedCar : Component
{
    // It gives way a little before the blow, a few physics steps ahead at full speed, so that the blow moves it.
    const float Warning = 1.5f;

    /// <summary>Metres a second; slower than this, nothing is about to strike anything hard.</summary>
    const float Rolling = 2;

    static readonly int Parked = Layers.Mask(Layers.Prop);

    Body3D body = null!;
    Collider3D solid = null!;

    public bool IsLoose => !body.Kinematic;

    public void Loosen() => body.Kinematic = false;

    /// <summary>Lets go of the parked cars that a body in these bounds, moving at this velocity, may run into.</summary>
    public static void LoosenAhead(Bounds mover, Vector3 velocity)
    {
        if (velocity.LengthSquared() < Rolling * Rolling)
            return;
        using var found = Scratch<Collider3D>.Rent();
        Physics3D.OverlapSphere(mover.Center, mover.Size.Length() / 2 + Warning, found.Items, Parked);
        foreach (var collider in found.Items)
            collider.Owner.GetInParents<ParkedCar>()?.Loosen();
    }

    protected override void OnCreate()
    {
        (body, solid) = (Owner.Require<Body3D>(), Owner.Require<Collider3D>());
        body.Kinematic = true;
    }

    protected override void OnFrame()
    {
        if (IsLoose)
            LoosenAhead(solid.Bounds, body.Velocity);
    }
}

namespace Vardel;

/// <summary>
/// A car left at the kerb. It stands fast, so that walkers find their way round it, until a car comes at it, another
/// parked car is thrown into it, or a blast reaches it; from then on it rolls, slides and tips like any body.
/// </summary>
public sealed class ParkedCar : Component, ITriggerListener3D
{
    Body3D body = null!;

    public bool IsLoose => !body.Kinematic;

    public void Loosen() => body.Kinematic = false;

    // The zone round it is a little larger than the car, so that it is loose before the first contact, and takes the blow.
    public void OnTriggerEntered(Collider3D other)
    {
        if (other.IsTrigger)
            return;
        if (other.Owner.GetInParents<Vehicle>() is not null || other.Owner.GetInParents<ParkedCar>() is { IsLoose: true })
            Loosen();
    }

    public void OnTriggerLeft(Collider3D other) { }

    protected override void OnCreate()
    {
        body = Owner.Require<Body3D>();
        body.Kinematic = true;
    }
}

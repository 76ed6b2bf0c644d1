namespace Vardel;

/// <summary>A car's wheel with its visible model and the grip that it was built with.</summary>
sealed class Tyre(Wheel3D wheel, SceneObject mesh)
{
    readonly FrictionCurve friction = wheel.SidewaysFriction;

    public Wheel3D Wheel => wheel;

    /// <summary>Moves the peak of its sideways grip out to a multiple of the usual slip; 1 is full grip.</summary>
    public void Loosen(float factor) => wheel.SidewaysFriction = friction with { extremumSlip = friction.extremumSlip * factor };

    public void ShowPose() => (mesh.Position, mesh.Rotation) = wheel.WorldPose;
}

namespace Ostrim;

/// <summary>Eases its object towards a place above and behind a target.</summary>
public sealed class CameraTool : Component
{
    public SceneObject target = null!;

    /// <summary>The share of the way that is covered in a second.</summary>
    public float smooth = 2;

    public float distanceUp;
    public float distanceAway;

    protected override void OnAfterFrame()
    {
        var disPos = target.Position + target.Up * distanceUp - target.Forward * distanceAway;
        Owner.Position = Vector3.Lerp(Owner.Position, disPos, Maths.Clamp01(Time.Delta * smooth));
    }
}

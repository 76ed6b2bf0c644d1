namespace Pellam;

/// <summary>Turns its object without end, as for the rays behind a reward.</summary>
public sealed class lightEffect : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    public bool isRotate;

    protected override void OnEnable() => isRotate = true;

    protected override void OnFrame()
    {
        if (isRotate)
            Owner.Rotate(0, 0, rotationSpeed * Time.Delta);
    }
}

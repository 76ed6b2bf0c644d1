namespace Triptych.Content;

/// <summary>Idle movement that draws the eye: rays that turn, a gift that rocks, an offer that pulses.</summary>
public sealed class Flourish : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Seconds for one rock or pulse.</summary>
    public float Period { get; init; } = 1.4f;

    protected override void OnFrame()
    {
        var wave = MathF.Sin(Time.Real * MathF.Tau / Period);
        if (Spin != 0 || Rock != 0)
            Owner.LocalEuler = new Vector3(0, 0, Rock * wave - Spin * Time.Real);
        if (Pulse != 0)
            Owner.LocalScale = new Vector3(1 + Pulse * wave);
    }
}

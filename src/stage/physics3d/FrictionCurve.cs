namespace Stage;

/// <summary>A tyre's grip by how much it slips: it rises to a peak, falls to a sliding value and stays there.</summary>
public record struct FrictionCurve(float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue, float stiffness)
{
    /// <summary>The force, as a multiple of the load on the tyre.</summary>
    public readonly float Grip(float slip) => stiffness * (slip < extremumSlip
        ? extremumValue * slip / extremumSlip
        : Maths.Lerp(extremumValue, asymptoteValue, Maths.InverseLerp(extremumSlip, MathF.Max(asymptoteSlip, extremumSlip), slip)));
}

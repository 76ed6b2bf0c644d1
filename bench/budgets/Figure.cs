namespace Triptych.Bench;

/// <summary>A measured value and, if it has one, the budget that it must keep.</summary>
public sealed record Figure(string What, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public string Budget => (AtLeast, AtMost) switch
    {
        ({ } least, { } most) => $"{least} to {most} {Unit}",
        (null, { } most) => $"≤ {most} {Unit}",
        ({ } least, null) => $"≥ {least} {Unit}",
        _ => "",
    };

    public string Verdict => Budget == "" ? "" : Value > AtMost || Value < AtLeast ? "MISSED" : "holds";
}

namespace Triptych.Bench;

/// <summary>A measured value and, if it has one, the budget that it must keep.</summary>
public sealed record Figure(string What, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public string Budget => AtMost is { } most ? $"≤ {most} {Unit}" : AtLeast is { } least ? $"≥ {least} {Unit}" : "";

    public string Verdict => Budget == "" ? "" : Value > AtMost || Value < AtLeast ? "MISSED" : "holds";
}

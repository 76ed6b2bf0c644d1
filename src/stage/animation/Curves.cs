namespace Stage;

/// <summary>A value over the course of a motion, whose phase runs from 0 to 1.</summary>
public delegate Vector3 Curve(float phase);

/// <summary>Curves through keys. They are smooth, and never overshoot a key.</summary>
static class Curves
{
    public static Curve Through((float Phase, Vector3 Value)[] keys) => phase =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].Phase <= phase)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Phase - from.Phase;
        var t = (phase - from.Phase) / span;
        var bend = Slope(keys, next - 1) * (1 - t) - Slope(keys, next) * t;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend * (span * t * (1 - t));
    };

    // The gentler of the two neighbouring slopes, and none at a peak or at either end.
    static Vector3 Slope((float Phase, Vector3 Value)[] keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vector3.Zero;
        var (before, after) = (Between(keys[index - 1], keys[index]), Between(keys[index], keys[index + 1]));
        return Vector3.Max(Vector3.Min(before, after), Vector3.Min(Vector3.Max(before, after), Vector3.Zero));
    }

    static Vector3 Between((float Phase, Vector3 Value) from, (float Phase, Vector3 Value) to) =>
        to.Phase > from.Phase ? (to.Value - from.Value) / (to.Phase - from.Phase) : Vector3.Zero;
}

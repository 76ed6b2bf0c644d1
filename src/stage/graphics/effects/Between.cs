namespace Stage;

/// <summary>A value left to chance within limits. Written as a pair, <c>(0.2f, 0.5f)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Roll(Dice dice) => dice.Range(Min, Max);
}

namespace Stage;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutSine,

    /// <summary>Overshoots its end and settles back.</summary>
    OutBack,
}

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>How much of the change is done when a share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}

namespace Triptych.Content;

/// <summary>Lets its object spring up whenever it is shown. It is no tween, because the games clear all of those at will.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.16f;
    const float StartScale = 0.9f;

    float age;

    protected override void OnEnable() => age = 0;

    protected override void OnAfterFrame()
    {
        if (age >= Seconds)
            return;
        age += Time.RealDelta;
        var left = 1 - Maths.Clamp01(age / Seconds);
        Owner.LocalScale = new Vector3(Maths.Lerp(1, StartScale, left * left));
    }
}

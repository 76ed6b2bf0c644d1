using Vardel;

namespace Triptych.Content;

/// <summary>Lets a unit flash when it loses health. The strength that it shows fades from 1 to 0.</summary>
sealed class Wince(NewSandboxItem unit, Action<float> show) : Component
{
    const float Seconds = 0.18f;

    float lastHealth;
    float strength;

    protected override void OnEnable()
    {
        (lastHealth, strength) = (0, 0);
        show(0);
    }

    protected override void OnAfterFrame()
    {
        var hurt = unit.healthItem.value < lastHealth;
        lastHealth = unit.healthItem.value;
        if (hurt || strength > 0)
            show(strength = hurt ? 1 : Maths.MoveTowards(strength, 0, Time.Delta / Seconds));
    }
}

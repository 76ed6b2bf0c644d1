namespace Vardel;

/// <summary>The health of the player, a unit or a car.</summary>
public sealed class HealthItem : Component
{
    const float Most = 999;

    public float value = 100;

    bool inited;
    Action? hurtAction;
    Action? deathAction;

    /// <summary>The health that a blow on a collider goes to: on its object, the parent or the grandparent.</summary>
    public static HealthItem? Behind(Collider3D collider) =>
        collider.Owner.Get<HealthItem>() ?? collider.Owner.Parent?.Get<HealthItem>() ?? collider.Owner.Parent?.Parent?.Get<HealthItem>();

    public void Init(int health, Action? death, Action? hurt = null) => (inited, value, deathAction, hurtAction) = (true, health, death, hurt);

    /// <summary>Negative damage heals.</summary>
    public void Hurt(float damage)
    {
        if (!inited || !IsRunning)
            return;
        value = Math.Clamp(value - damage, 0, Most);
        hurtAction?.Invoke();
        if (value > 0)
            return;
        inited = false;
        deathAction?.Invoke();
    }

    public bool Dead() => !inited || value <= 0;
}

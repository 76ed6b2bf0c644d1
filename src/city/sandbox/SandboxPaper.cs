namespace Vardel;

/// <summary>A flat, hostile figure whose blows land at once.</summary>
public sealed class SandboxPaper : SandboxFighter
{
    protected override void OnCreate()
    {
        base.OnCreate();
        renderer = Owner.GetInChildren<SpriteRenderer>();
    }

    protected override void Strike() => target!.Hurt(atkDamage);
}

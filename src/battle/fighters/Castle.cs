namespace Pellam.Battle;

/// <summary>A fixed target that shows its health and announces its fall.</summary>
public sealed class Castle : EntityCharacter
{
    public Label healthText = null!;

    public override void GetHit(int damage, Collider2D coll)
    {
        if (health <= 0)
            return;
        health = Math.Max(health - damage, 0);
        ShowHealth();
        if (health == 0)
            EventManager.EventTrigger<EntityCharacter>(GameEvent.CastleDead, this);
    }

    public void ShowHealth() => healthText.Text = health.ToString();

    protected override void OnStart()
    {
        ShowHealth();
        rootBone = RagDollMuscle.Around(Owner);
    }
}

namespace Pellam.Battle;

/// <summary>A fixed target that shows its health and announces its fall.</summary>
public sealed class Castle : EntityCharacter
{
    public Label healthText = null!;

    /// <summary>How wide the gate's opening is: its solid middle is narrower, but an engine parks only clear of all of it.</summary>
    public float gateWidth;

    /// <summary>The opening of the gate, as high as the castle's own collider.</summary>
    public Rect Gate
    {
        get
        {
            var solid = Owner.Require<Collider2D>().Bounds;
            var width = MathF.Max(gateWidth, solid.Width);
            return solid with { X = solid.Center.X - width / 2, Width = width };
        }
    }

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

namespace Pellam.Battle;

/// <summary>A melee weapon: while it is held, whatever its blade meets is struck.</summary>
public class Sword : EntityWeapon
{
    /// <summary>It remembers the holder, so every weapon needs its own.</summary>
    public Ac_SwordATK attackAction = new();

    protected override bool BlocksEnemies => true;

    public override void Equip(RagDollController ragDoll)
    {
        base.Equip(ragDoll);
        attackAction.character = ragDoll;
        colliderEvent.onTriggerEnter += attackAction.AtkEvent;
    }

    public override void Disarm(RagDollController ragDoll)
    {
        colliderEvent.onTriggerEnter -= attackAction.AtkEvent;
        attackAction.character = null;
        base.Disarm(ragDoll);
    }

    public override void ATK()
    {
        if (owner is RagDollController doll)
            attackAction.Act(doll);
    }
}

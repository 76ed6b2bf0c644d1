namespace Pellam.Battle;

/// <summary>The swing of one sword, and what the contacts of its blade and of the hand do.</summary>
public sealed class Ac_SwordATK() : StrikeAction(RagAction.SwordATK)
{
    const float CoolDownShareAfterHit = 0.5f;

    /// <summary>Who holds the blade; the contacts strike for this fighter.</summary>
    public RagDollController? character;

    public override void Act(RagDollController character)
    {
        character.RandomJump();
        this.character = character;
        var hand = character.LowHandRight.colliderEvent;
        hand.onCollisonEnter += AtkEvent;
        Swing(character, 80, 160, 70, 150).Then(() =>
        {
            character.atkCoolTimer = character.GetATkCoolTime();
            hand.onCollisonEnter -= AtkEvent;
        });
    }

    /// <summary>The blade has met something.</summary>
    public void AtkEvent(Collider2D coll)
    {
        if (SpendBlow() is { } holder && coll.Fighter is { } struck)
            Cut(holder, struck, coll);
    }

    /// <summary>The sword hand has met something during a swing.</summary>
    public void AtkEvent(Contact2D contact)
    {
        if (SpendBlow() is not { weapon: { } weapon } holder)
            return;
        var other = contact.OtherObject;
        if (other.Parent is not null)
        {
            if (other.Parent.Get<EntityCharacter>() is { } struck)
                Cut(holder, struck, contact.Other);
            return;
        }
        if (other.Get<EntityProp>() is { } item)
            StrikeItem(holder, item, weapon.coll);
        if (other.Get<EntityCharacter>() is { } whole && whole.campIdx != holder.campIdx)
            whole.GetHit(holder.GetAtkPower(), contact.Other);
    }

    static void Cut(RagDollController holder, EntityCharacter struck, Collider2D part)
    {
        if (!IsLiveEnemyPart(holder, struck, part))
            return;
        struck.GetHit(holder.GetAtkPower(), part);
        holder.atkCoolTimer = holder.GetATkCoolTime() * CoolDownShareAfterHit;
    }

    /// <summary>The holder, if ready to strike. Whatever was touched, the cool-down starts again.</summary>
    RagDollController? SpendBlow()
    {
        if (character is not { weapon: { } weapon, atkCoolTimer: <= 0 })
            return null;
        character.atkCoolTimer = character.GetATkCoolTime() + Dice.Game.Range(0, weapon.weaponInfo.atkRandomTime);
        return character;
    }
}

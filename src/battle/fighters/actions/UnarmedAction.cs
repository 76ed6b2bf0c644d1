namespace Pellam.Battle;

/// <summary>A blow with the body: what the striking limbs touch is hurt, and so, a little, are they.</summary>
public abstract class UnarmedAction(RagAction actionName) : StrikeAction(actionName)
{
    const int SelfDamageDivisor = 10;

    /// <summary>Lets the limbs' contacts count as blows, until the returned step is run.</summary>
    protected Action Arm(RagDollController character, params RagDollMuscle[] limbs)
    {
        var all = LimbsOf(character);
        var armed = all.Zip<RagDollMuscle, Action<Contact2D>>([AtkEventUpLeft, AtkEventLowLeft, AtkEventUpRight, AtkEventLowRight])
            .Where(pair => limbs.Contains(pair.First)).ToList();
        armed.ForEach(static pair => pair.First.colliderEvent.onCollisonEnter += pair.Second);
        return () => armed.ForEach(static pair => pair.First.colliderEvent.onCollisonEnter -= pair.Second);

        void AtkEventUpLeft(Contact2D contact) => Land(character, all[0], contact);
        void AtkEventLowLeft(Contact2D contact) => Land(character, all[1], contact);
        void AtkEventUpRight(Contact2D contact) => Land(character, all[2], contact);
        void AtkEventLowRight(Contact2D contact) => Land(character, all[3], contact);
    }

    /// <summary>Deals with a contact while the fighter is ready to hit, and says whether it was a blow.</summary>
    protected virtual bool AtkEvent(RagDollController character, Contact2D contact)
    {
        character.atkCoolTimer += character.GetAtkDelay();
        if (contact.Other.PartOf is { } struck)
            return StrikeFighter(character, struck, contact.Other);
        if (contact.OtherObject.Parent is not null || contact.OtherObject.Get<EntityProp>() is not { } item)
            return false;
        if ((character.weapon?.coll ?? character.handArm?.coll) is { } tool)
            StrikeItem(character, item, tool);
        return true;
    }

    static bool StrikeFighter(RagDollController character, EntityCharacter struck, Collider2D part)
    {
        if (!IsLiveEnemyPart(character, struck, part))
            return false;
        struck.GetHit(character.characterInfo.atk, part);
        character.atkCoolTimer = character.GetATkCoolTime();
        return true;
    }

    void Land(RagDollController character, RagDollMuscle limb, Contact2D contact)
    {
        if (character.atkCoolTimer <= 0 && AtkEvent(character, contact))
            character.SelfAtk(character.characterInfo.atk / SelfDamageDivisor, limb.coll);
    }
}

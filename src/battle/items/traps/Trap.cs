namespace Pellam.Battle;

/// <summary>A prop that nobody picks up: its own side passes through it, and an enemy's touch sets it off.</summary>
public abstract class Trap : EntityProp, IContactListener2D
{
    protected Collider2D coll = null!;

    bool spent;

    public override void InitProp(int campIdx)
    {
        base.InitProp(campIdx);
        if (GameManager.Instance is not { } manager)
            return;
        foreach (var item in manager.props.GetValueOrDefault(campIdx) ?? [])
        {
            if (!item.hasBeenDestroy && item.Owner.Get<Collider2D>() is { } other)
                Space2D.Ignore(coll, other);
        }
        foreach (var friend in manager.MembersOf(campIdx))
            friend.IgnoreTargetCollider(coll);
    }

    // Several limbs can arrive in the same step, and only the first one counts.
    void IContactListener2D.OnContactBegin(Contact2D contact) => spent = spent || (!contact.Other.IsGround && TrySetOff(contact));

    protected abstract bool TrySetOff(Contact2D contact);

    /// <summary>The enemy that has touched it, with a limb that it still has or with a rigid body.</summary>
    protected EntityCharacter? EnemyIn(Contact2D contact)
    {
        var fighter = contact.OtherObject.Parent?.Get<EntityCharacter>() switch
        {
            null => contact.OtherObject.Get<EntityCharacter>(),
            RagDollController doll when doll.GetDamgeMuscle(contact.Other) is { IsLost: false } => doll,
            _ => null,
        };
        return fighter?.campIdx == campIdx ? null : fighter;
    }

    protected override void OnCreate() => coll = Owner.Require<Collider2D>();

    protected override void OnEnable() => EventManager.AddEventListener<int, EntityCharacter>(GameEvent.AddEntityCharacter, OnAddComp);

    protected override void OnDisable() => EventManager.RemoveEventListener<int, EntityCharacter>(GameEvent.AddEntityCharacter, OnAddComp);

    void OnAddComp(int camp, EntityCharacter fighter)
    {
        if (camp == campIdx)
            fighter.IgnoreTargetCollider(coll);
    }
}

namespace Pellam.Battle;

/// <summary>Anything that can be placed and is not a fighter. It joins its camp once it has landed, and is cleared away if nobody takes it.</summary>
public abstract class EntityProp : Component
{
    const float RegistrationDelay = 0.5f;
    const float SecondsUntilHidden = 10;
    const float SecondsHidden = 1;

    public bool hasBeenDestroy;
    public int campIdx;

    /// <summary>Who holds or wears it.</summary>
    public EntityCharacter? owner;

    public ColliderEvent2D colliderEvent = null!;

    /// <summary>Keeps it on the field although nobody holds it.</summary>
    public bool notDestroy;

    bool firstColl;

    bool IsAbandoned => !owner.Exists() && !notDestroy;

    public virtual void InitProp(int campIdx)
    {
        this.campIdx = campIdx;
        colliderEvent = Owner.Get<ColliderEvent2D>() ?? Owner.Add(new ColliderEvent2D());
        colliderEvent.onCollisonEnter += CreateEvent;
        if (!notDestroy)
            StartCleanUp();
    }

    /// <summary>A blow on the item itself.</summary>
    public virtual void GetHit(int damge, Vector3 force) { }

    protected override void OnDestroy() => hasBeenDestroy = true;

    protected void StartCleanUp() => StartRoutine(TimeToDestroy(), whileHidden: true);

    /// <summary>Puts an object on a limb or into a hand, mirrored as that is.</summary>
    protected static void Mount(SceneObject thing, SceneObject mount, Vector3 position = default, float angle = 0)
    {
        thing.SetParent(mount, keepWorldPose: false);
        (thing.LocalPosition, thing.LocalAngle, thing.LocalScale) = (position, angle, Vector3.One);
    }

    /// <summary>Makes an item follow a hand and stop nothing.</summary>
    protected static void PutInHand(Collider2D item, RagDollController doll, RagDollMuscle forearm, Vector3 position = default, float angle = 0)
    {
        SetCarried(item, true);
        doll.IgnoreTargetCollider(item);
        Mount(item.Owner, forearm.Hand, position, angle);
    }

    protected static void SetCarried(Collider2D item, bool carried) => item.Owner.Require<Body2D>().IsKinematic = item.IsTrigger = carried;

    void CreateEvent(Contact2D contact)
    {
        if (firstColl)
            return;
        firstColl = true;
        EventManager.DGInvoke(RegistrationDelay, () =>
        {
            // An item that has blown up or was cleared away meanwhile has nothing to announce.
            if (Owner.ActiveInScene || owner.Exists())
                EventManager.EventTrigger(GameEvent.AddEntityProp, campIdx, this);
            colliderEvent.onCollisonEnter -= CreateEvent;
        });
    }

    IEnumerator<Wait> TimeToDestroy()
    {
        yield return Wait.Seconds(SecondsUntilHidden);
        if (IsAbandoned)
            Owner.Active = false;
        yield return Wait.Seconds(SecondsHidden);
        if (IsAbandoned)
            Owner.Destroy();
    }
}

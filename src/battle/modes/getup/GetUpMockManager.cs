/*
 * Adapts creation to handling by finger. A drag from the list arrives as DragGetUpItem and becomes
 * a creation at the finger; once the template has loaded, a new fighter is held at once with its
 * physics off, while an item is caught through Pick. The overrides wrap the caller's callback to
 * add the toy's damage rules. What is held lives in dragItem and its companions, which OnFrame
 * moves and releases, so creation and carrying share that state.
 */
namespace Pellam.Battle;

/// <summary>The GetUp toy, in which fighters and items are handled with the fingers. Fighters are the left camp, items the right.</summary>
public partial class GetUpMockManager : GameManager
{
    const float MuscleForce = 30;
    const float HarmlessSpeed = 7;
    const int SlamDamage = 1;

    public override bool IsToy => true;

    public override void CreateCharacter(int idx, bool onLeft, Vector3 pos, Action<EntityCharacter>? callback = null) =>
        base.CreateCharacter(idx, onLeft, pos, fighter =>
        {
            (dragItem, dragType) = (fighter.Owner, DragType.Swpan);
            SetSimulated(fighter.Owner, false);
            if (fighter is RagDollController doll)
                PrepareMuscles(doll);
            // Runs last so that the caller can overrule the setup: a level's callback switches the
            // physics back on, and its fighters fall instead of waiting for a finger.
            callback?.Invoke(fighter);
        });

    public override void CreateMeleeWeapon(int idx, bool onLeft, Vector3 pos, Action<EntityWeapon>? callback = null) =>
        base.CreateMeleeWeapon(idx, onLeft, pos, weapon =>
        {
            weapon.notDestroy = true;
            // Only a ragdoll's part passes the cast; contact with the ground or another item does
            // nothing. The damage is read at the moment of contact.
            weapon.colliderEvent.onCollisonEnter += contact =>
                (contact.Other.PartOf as RagDollController)?.GetHit(weapon.weaponInfo.atkBuff, contact.Other);
            callback?.Invoke(weapon);
        });

    public override void CreateRangeWeapon(int idx, bool onLeft, Vector3 pos, Action<EntityWeapon>? callback = null) =>
        base.CreateRangeWeapon(idx, onLeft, pos, weapon =>
        {
            // Makes the weapon ready for two-finger aiming without waiting for a Pick.
            dragRangeWeapon = weapon;
            weapon.notDestroy = true;
            callback?.Invoke(weapon);
        });

    public void OnDragGetUpItem(int itemIdx)
    {
        // One thing is held at a time; a drag that starts meanwhile is ignored.
        if (dragItem is null)
            CreateDragItem(itemIdx);
    }

    protected static void SetSimulated(SceneObject thing, bool simulated)
    {
        foreach (var body in thing.AllInChildren<Body2D>(includeInactive: true))
            body.Enabled = simulated;
    }

    /// <summary>Creates a weapon or a prop from the list of that name; other lists give nothing.</summary>
    protected void CreateTool(string list, int idx, Vector3 pos, Action<EntityProp>? callback = null)
    {
        // A callback for any EntityProp also fits the weapon methods, since Action accepts a more
        // derived argument.
        if (list == ListName.MeleeWeaponList)
            CreateMeleeWeapon(idx, onLeft: false, pos, callback);
        else if (list == ListName.RangeWeaponList)
            CreateRangeWeapon(idx, onLeft: false, pos, callback);
        else if (list == ListName.PropList)
            CreateProp(idx, onLeft: false, pos, callback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameFacade.ShowView(ViewName.GetUpGamePlayPanel);
    }

    protected override void OnEnable() => EventManager.AddEventListener<int>(GameEvent.DragGetUpItem, OnDragGetUpItem);

    protected override void OnDisable() => EventManager.RemoveEventListener<int>(GameEvent.DragGetUpItem, OnDragGetUpItem);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameFacade.HideView(ViewName.GetUpGamePlayPanel);
    }

    static void PrepareMuscles(RagDollController doll)
    {
        foreach (var muscle in doll.muscles)
        {
            muscle.force = MuscleForce;
            // Adds a handler on each call, so a second call for the same doll would double the
            // damage of a fall.
            muscle.colliderEvent.onCollisonEnter += contact =>
            {
                var speed = contact.Velocity.Length();
                // Only the ground hurts, and only above the limit: a speed of 7 does nothing, 7.1
                // costs 1.
                if (!contact.Other.IsGround || speed <= HarmlessSpeed)
                    return;
                Log.Info($"冲击力为：{speed}");
                doll.GetHit(SlamDamage, muscle.coll);
            };
        }
    }

    void CreateDragItem(int itemIdx)
    {
        var place = (Input.Touches is [var first, ..] ? first.Position : Input.Pointer).WithZ(0);
        // Fighters need no CatchNewItem, because CreateCharacter already takes hold of them.
        if (currentList == ListName.CharacterList)
            CreateCharacter(itemIdx, onLeft: true, place);
        else
            CreateTool(currentList, itemIdx, place, CatchNewItem);
    }

    // A mouse has left the item's outline by the time the item exists, so picking alone would let it fall.
    void CatchNewItem(EntityProp item)
    {
        // While the template was loading the finger may have lifted or taken hold of something
        // else; then the item is left to itself.
        if (dragItem is null && !Input.Touches.IsEmpty)
            Pick(item.Owner.GetInChildren<Collider2D>());
    }
}

namespace Pellam.Battle;

// Carrying, pulling, aiming and dropping.
public partial class GetUpMockManager
{
    /// <summary>How far apart, on the screen, two fingers must be to fire.</summary>
    public const float FiringSpread = 400;

    const float LongestReach = 200;

    // Limbs and blades are only a few pixels wide.
    const float PickTolerance = 0.35f;

    /// <summary>What is held: a fighter's root, or an item.</summary>
    public SceneObject? dragItem;

    public Body2D? dragRb;
    public EntityWeapon? dragRangeWeapon;
    public DragType dragType = DragType.Character;

    /// <summary>Seconds; the held weapon fires only below 0.</summary>
    public float weaponAtkTimer;

    public float twoTouchDis;

    public override bool IsDraggingItem => dragItem is not null;

    public void OnDragItemUp()
    {
        if (dragItem.Exists())
            SetSimulated(dragItem, true);
        (dragItem, dragRb, dragRangeWeapon, dragType) = (null, null, null, DragType.None);
    }

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        if (dragItem is not null && (touches.IsEmpty || dragItem.IsDestroyed))
            OnDragItemUp();
        if (!touches.IsEmpty && !Follow(Camera.Main!.ScreenToWorld(touches[0].Position).XY))
            return;
        if (touches is [var grip, var aim] && dragRangeWeapon is { Owner.ActiveInScene: true })
            AimAndFire(dragRangeWeapon, aim.Position - grip.Position);
        weaponAtkTimer -= Time.Delta;
    }

    /// <summary>Picks, carries or pulls; false if the finger has got so far away that it lost its hold.</summary>
    bool Follow(Vector2 finger)
    {
        if (dragItem is null)
        {
            Pick(Space2D.ColliderAt(finger, PickTolerance));
            return true;
        }
        if (Vector2.Distance(finger, dragItem.Position.XY) > LongestReach)
        {
            OnDragItemUp();
            return false;
        }
        if (dragType == DragType.Swpan)
            dragItem.Position = finger.WithZ(dragItem.Position.Z);
        dragRb.OrNull()?.MoveTo(finger);
        return true;
    }

    void Pick(Collider2D? touched)
    {
        if (touched is null)
            return;
        dragRb = touched.Body;
        if (touched.Owner.Get<EntityProp>() is { } item)
        {
            dragItem = item.Owner;
            if (item is EntityWeapon weapon && ItemKind.Of(weapon.weaponInfo.idx) == ItemKind.RangeWeapon)
                (dragType, dragRangeWeapon, weaponAtkTimer) = (DragType.RangeWeapon, weapon, weapon.weaponInfo.atkCoolTime);
        }
        else if (touched.Fighter is { } fighter)
        {
            (dragItem, dragType) = (fighter.Owner, DragType.Character);
        }
    }

    void AimAndFire(EntityWeapon weapon, Vector2 aim)
    {
        twoTouchDis = aim.Length();
        if (twoTouchDis >= FiringSpread && weaponAtkTimer < 0)
        {
            weapon.ATK();
            weaponAtkTimer = weapon.weaponInfo.atkCoolTime;
        }
        weapon.Owner.Angle = aim.Angle;
        weapon.Owner.Require<Body2D>().Spin = 0;
    }
}

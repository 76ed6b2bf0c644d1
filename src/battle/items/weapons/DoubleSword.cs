namespace Pellam.Battle;

/// <summary>A pair of swords. The second blade, in the left hand, is only for show.</summary>
public sealed class DoubleSword : Sword
{
    public DoubleSword? assocWeapon;

    public override bool AllowEquip(RagDollController doll) => base.AllowEquip(doll) && doll.HasLeftArm;

    public override void Equip(RagDollController ragDoll)
    {
        base.Equip(ragDoll);
        ragDoll.useLeftHand = true;
        var otherSide = Camp.Suffix(campIdx == Camp.Left ? Camp.Right : Camp.Left);
        Resources.LoadLater<Template>(BattleFolders.MeleeWeapons + weaponInfo.Name + otherSide, blade => AddSecondBlade(blade, ragDoll));
        ShowTrails(true);
    }

    public override void Disarm(RagDollController ragDoll)
    {
        base.Disarm(ragDoll);
        ragDoll.useLeftHand = false;
        assocWeapon?.Owner.Destroy();
        assocWeapon = null;
        ShowTrails(false);
    }

    void AddSecondBlade(Template? blade, RagDollController doll)
    {
        // The pair may have been dropped or cleared away, or have got its second blade, while this one was loading.
        if (blade is null || owner != doll || !Owner.ActiveInScene || assocWeapon is not null)
            return;
        assocWeapon = blade.Spawn().Require<DoubleSword>();
        assocWeapon.campIdx = campIdx;
        assocWeapon.coll = assocWeapon.Owner.Require<Collider2D>();
        PutInHand(assocWeapon.coll, doll, doll.LowHandLeft);
        assocWeapon.ShowTrails(true);
    }

    void ShowTrails(bool shown)
    {
        foreach (var trail in Owner.AllInChildren<Trail>())
            trail.Enabled = shown;
    }
}

namespace Pellam.Battle;

/// <summary>A weapon that takes both hands, holds the arms in its aim, and shoots pooled projectiles.</summary>
public abstract class ShootingWeapon(string bulletKind, string sound) : EntityWeapon
{
    /// <summary>A shot to the left is always level, and of this strength.</summary>
    const float LeftwardImpulse = 30;

    const float Recoil = 60;

    static readonly Between Waver = (-5, 10);

    public float HoldForce = 300;
    public string bulletName = "";

    float ori_UHR_Force;
    float ori_LHR_force;

    /// <summary>The angles at which it holds the right arm when facing right.</summary>
    protected abstract (float Upper, float Lower) Stance { get; }

    protected abstract float Impulse { get; }

    public override void InitProp(int campIdx)
    {
        base.InitProp(campIdx);
        bulletName = bulletKind + Camp.Suffix(campIdx);
    }

    public override bool AllowEquip(RagDollController doll) => base.AllowEquip(doll) && (doll.weapon == this || !doll.useLeftHand);

    public override void Equip(RagDollController ragDoll)
    {
        base.Equip(ragDoll);
        campIdx = ragDoll.campIdx;
        ori_UHR_Force = ragDoll.UpHandRight.Hold(Stance.Upper * ragDoll.Facing, HoldForce);
        ori_LHR_force = ragDoll.LowHandRight.Hold(Stance.Lower * ragDoll.Facing, HoldForce);
        ragDoll.useLeftHand = true;
    }

    public override void Disarm(RagDollController ragDoll)
    {
        base.Disarm(ragDoll);
        ragDoll.UpHandRight.Release(ori_UHR_Force);
        ragDoll.LowHandRight.Release(ori_LHR_force);
        Owner.SetParent(null);
        StartCleanUp();
        ragDoll.useLeftHand = false;
    }

    public override void ATK()
    {
        AudioManager.PlaySound(sound);
        var archer = owner as RagDollController;
        archer?.atkCoolTimer = archer.GetATkCoolTime();
        if (BulletPoolMgr.Instance?.Get(bulletName) is not { } shot)
            return;

        var waver = Waver.Roll(Dice.Game);
        var forward = archer is { faceLeft: true } ? new Vector2(-LeftwardImpulse, 0) : Owner.Right.XY * Impulse;
        shot.damge = weaponInfo.atkBuff;
        shot.Appear(campIdx, Owner.Position);
        Orient(shot.Owner);
        shot.Owner.Angle += waver;
        shot.rb2D.AddImpulse(forward + new Vector2(0, waver));
        archer?.LowHandRight.bone.AddImpulse(new(-Recoil * archer.Facing, -2 * waver));
    }

    /// <summary>Turns a projectile that lies level the way it leaves the weapon.</summary>
    protected abstract void Orient(SceneObject shot);
}

namespace Pellam.Battle;

/// <summary>The bow, held out at arm's length.</summary>
public sealed class Bow() : ShootingWeapon(BulletName.Arrow, BattleSound.Bow)
{
    protected override (float, float) Stance => (90, 90);
    protected override float Impulse => 30;

    protected override void Orient(SceneObject shot) => shot.Angle = Owner.Angle;
}

/*
 * Carries out one shot of the player's weapon. Shoot first closes CanShoot and sets readyAt, from
 * which OnFrame later reopens it, and then branches on type to place a unit, fire a bullet, inject
 * or throw fire. Bullets cost ammunition only in the team battle, and in the sandbox a bullet or a
 * burst of fire also starts the fight.
 */
using Pellam;

namespace Ostrim;

// What one shot does, for each type of weapon.
public sealed partial class Weapon
{
    const float FlashSeconds = 0.1f;
    const float HeldFireSlack = 2f / Time.FramesPerSecond;
    const float AnimationFade = 0.05f;
    const int StarReloadingWeapon = 12;
    const int CommonReloadingWeapon = 5;
    const int layerMask = 1 << Layers.GravyGunObject;

    static GAMEMODE Mode => Character.Instance.mode;

    /// <summary>
    /// Invade has no such weapon; Star has the one with id 12, and the remaining modes the one with
    /// id 5.
    /// </summary>
    bool ReloadsAfterEveryShot => Mode != GAMEMODE.Invade && id == (Mode == GAMEMODE.Star ? StarReloadingWeapon : CommonReloadingWeapon);

    public void Shoot(SceneObject? attacker)
    {
        // Shoot does not test this flag itself, so the caller must. OnFrame sets it again only if
        // shootInterval is above 0.
        CanShoot = false;
        // The timer runs out partway through a frame, and the trigger may hear of it a frame later. A shot that follows
        // so closely on the last is timed from when it was due, or held fire would lose a frame or two on every shot.
        var late = Time.Now - readyAt;
        // At 60 frames a second the slack is about 0.033 seconds. With an interval of 1 and
        // readyAt at 10, a shot at 10.02 moves it to 11, but one at 10.5 moves it to 11.5. Before
        // the first shot readyAt is negative infinity, so late is infinite and the current time
        // counts.
        readyAt = (late is >= 0 and <= HeldFireSlack ? readyAt : Time.Now) + Interval();
        currentTime = readyAt - Time.Now;
        // WATER and OTHER have no case here, so for them a shot only restarts the timer;
        // ShootState runs the water jet.
        switch (type)
        {
            case WEAPON_TYPE.GRAVY:
                PlaceUnit();
                break;
            case WEAPON_TYPE.MAIN:
                FireBullet(attacker ?? Owner);
                break;
            case WEAPON_TYPE.SERINGE:
                Inject();
                break;
            case WEAPON_TYPE.FIRE:
                PoolMgr.Instance.Get(bullet, muzzle.Position, muzzle.Rotation).Require<FireBullet>().Init();
                StartSandboxFight();
                break;
        }
    }

    static void Kick() => Character.Instance.animation.CrossFade(Character_Animation.Fire, AnimationFade, Character_Animation.FireLayer);

    static void StartSandboxFight()
    {
        if (Mode == GAMEMODE.Sandbox)
            SandboxMgr.Instance.Fight();
    }

    static bool SpendAmmunition()
    {
        if (Mode != GAMEMODE.Battle)
            return true;
        if (BattleMgr.WeaponAmmo <= 0)
        {
            BattleCanvas.Instance.Show_Message("子弹不足");
            return false;
        }
        BattleMgr.WeaponAmmo--;
        return true;
    }

    void PlaceUnit()
    {
        Sound.StartAtVolume();
        var aim = Character.Instance.gravyTool;
        if (!aim.CanGravy())
        {
            MessageMgr.Instance.Show("请将准星瞄准地面放置", 2);
            return;
        }
        GuideMgr.Running?.NotePlacingShot();
        SandboxMgr.Instance.Create(aim.GravyPos());
    }

    void FireBullet(SceneObject attacker)
    {
        // Comes before everything else, so an empty weapon makes no sound, flash or reload. The
        // rate timer has already restarted by then.
        if (!SpendAmmunition())
            return;
        Sound.StartAtVolume();
        GuideMgr.Running?.NoteMainShot();
        Bullet.Fire(bullet, muzzle.Position, Owner.Rotation, bulletSpeed, Damage(), maxDistance, attacker);
        if (flash is not null)
            StartRoutine(Flash(flash));
        Kick();
        if (ReloadsAfterEveryShot)
            Reload();
        StartSandboxFight();
    }

    void Reload()
    {
        SetActiveMagazine(false);
        Character.Instance.animation.CrossFade(Character_Animation.Reload, AnimationFade, Character_Animation.ReloadLayer);
        Owner.Get<Animator>()?.CrossFade(Character_Animation.Reload, AnimationFade);
        reloadAudio.StartAtVolume();
    }

    void Inject()
    {
        Kick();
        // The ray runs from the weapon's origin out through the muzzle, so the muzzle's offset
        // sets the direction, not its rotation. The mask lets it hit only colliders on the
        // GravyGunObject layer.
        if (Physics3D.Raycast(new Ray(muzzle.Position, muzzle.Position - Owner.Position), maxDistance, out var hit, layerMask))
            hit.Collider.Owner.Get<SandboxItem>()?.SyringeBuff();
    }

    /// <summary>Shows a muzzle flash for a moment.</summary>
    internal static IEnumerator<Wait> Flash(SceneObject flash)
    {
        flash.Active = true;
        yield return Wait.RealSeconds(FlashSeconds);
        flash.Active = false;
    }
}

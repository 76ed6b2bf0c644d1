using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The weapons that the player carries, each on an object at the eye that looks along the crosshair.</summary>
static class PlayerRack
{
    const int CommonGuns = 6;
    const float BulletSpeed = 160;
    const float RocketSpeed = 55;

    // Further out than in the city, whose field of view is wider.
    static readonly Vector3 Fist = new(0.33f, -0.38f, 0.78f);

    // On the line from the eye to the gun's mouth, but so near that a shot cannot start beyond a wall or a close enemy.
    static readonly Vector3 BulletStart = new(0.08f, -0.06f, 0.36f);

    /// <summary>The placing gun, the main weapons that a mode offers and, in the sandbox, its three tools.</summary>
    public static Weapon[] For(GAMEMODE mode) =>
    [
        PlacingGun(),
        .. Enumerable.Range(0, mode == GAMEMODE.Star ? DataMgr.WeaponCount : CommonGuns).Select(id => Gun(mode, id)),
        .. mode == GAMEMODE.Sandbox ? [SyringeGun(), WaterGun(), Flamethrower()] : Array.Empty<Weapon>(),
    ];

    static Weapon Gun(GAMEMODE mode, int id)
    {
        var spec = GunSpec.All[GunSpec.IndexOf(mode, id)];
        var gun = new Weapon
        {
            id = id, shootInterval = spec.Interval, defaultDamage = spec.Damage, rewardDamage = 2 * spec.Damage, maxDistance = spec.Range,
            amount = spec.Ammo, bullet = spec.Bullet, bulletSpeed = spec.FiresRockets ? RocketSpeed : BulletSpeed,
            flash = Effects.MuzzleFlash(spec.Sound == Sfx.Laser ? Effects.Plasma : Effects.Gunfire).Owner,
        };
        return gun.Held($"Gun{id}", GunSpec.ModelOf(mode, id), spec.Kick,
            new SoundSource { Clip = spec.Sound, Pitch = spec.Pitch },
            new SceneObject("ReloadSound", gun.reloadAudio = new SoundSource { Clip = Sfx.Reload }));
    }

    // The reload's end allows the next shot too, and must not come after the rate timer has already done so.
    static float ReloadSeconds(Weapon weapon) =>
        weapon.id == Character_Animation.SlowReloadingWeapon && weapon.bullet == ArenaBullets.Rocket
            ? weapon.shootInterval - Character_Animation.SlowReloadDelay - 2f / Time.FramesPerSecond
            : weapon.shootInterval;

    static Weapon PlacingGun()
    {
        var gun = new Weapon { id = -1, type = WEAPON_TYPE.GRAVY, shootInterval = 0.4f };
        gun.laser = Effects.Beam(Palette.Teal, 0.05f);
        gun.laser.EndWidth = 0.3f;
        return gun.Held(nameof(PlacingGun), Arsenal.PlacingGun, 0,
            new SoundSource { Clip = Sfx.Pop, Pitch = 0.8f },
            AtMouth(Arsenal.PlacingGun, new SceneObject("Laser", gun.laser)));
    }

    static Weapon SyringeGun()
    {
        var gun = new Weapon { id = -1, type = WEAPON_TYPE.SERINGE, shootInterval = 0.35f, maxDistance = 60 };
        gun.screen = new SpriteRenderer(Skins.Disc) { Size = new Vector2(0.05f) };
        gun.Held(nameof(SyringeGun), Arsenal.SyringeGun, 1);
        gun.Owner.Child("Model")!.Add(new SceneObject("Screen", gun.screen) { LocalPosition = Arsenal.SyringeScreen, Layer = Layers.FirstPerson });
        // Its ray runs from the weapon through the muzzle.
        gun.muzzle.LocalPosition = Vector3.Forward * BulletStart.Z;
        return gun;
    }

    static Weapon WaterGun()
    {
        var gun = new Weapon { id = -1, type = WEAPON_TYPE.WATER, shootInterval = 0.2f };
        return gun.Held(nameof(WaterGun), Arsenal.WaterGun, 0,
            new SoundSource { Clip = Sfx.Water },
            gun.water1 = AtMouth(Arsenal.WaterGun, Effects.WaterJet(12).Owner),
            gun.water2 = AtMouth(Arsenal.WaterGun, Effects.WaterJet(8).Owner));
    }

    static Weapon Flamethrower()
    {
        var gun = new Weapon { id = -1, type = WEAPON_TYPE.FIRE, shootInterval = 0.2f, bullet = ArenaBullets.Flame };
        return gun.Held(nameof(Flamethrower), Arsenal.Flamethrower, 0,
            new SoundSource { Clip = Sfx.Fire },
            gun.flamethrower = AtMouth(Arsenal.Flamethrower, Effects.FlameJet().Owner));
    }

    /// <summary>Beams and jets belong to the world, where walls hide them, but start where the gun's mouth is seen.</summary>
    static SceneObject AtMouth(WeaponModel model, SceneObject effect)
    {
        effect.LocalPosition = Fist + model.Muzzle;
        return effect;
    }

    static Weapon Held(this Weapon weapon, string name, WeaponModel model, float kick, params IEnumerable<Node?> parts)
    {
        var inHand = FirstPerson.Holding(model, weapon.flash);
        inHand.LocalPosition = Fist;
        weapon.icon = model.Icon;
        weapon.magazine = inHand.Child(WeaponModel.MagazineName);
        weapon.muzzle = new SceneObject("Muzzle") { LocalPosition = BulletStart };
        weapon.controller = HandMotions.For(ArenaPlayer.HandsPath, $"{ArenaPlayer.HandsPath}/{name}/{inHand.Name}", kick, ReloadSeconds(weapon));
        _ = new SceneObject(name, [weapon, inHand, weapon.muzzle, .. parts]) { Active = false };
        return weapon;
    }
}

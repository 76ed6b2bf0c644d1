/*
 * Builds the weapons a player carries and an opponent's laser, and looks up a weapon's name, model
 * and icon. Equip makes each carried weapon through a builder for its kind. The builder sets the
 * weapon's numbers, makes its Animator and passes both to InHand, which finds the model in
 * Catalogue and creates the hidden object that owns them. Whatever a builder adds to the weapon's
 * Owner therefore has to come after InHand. LaserEye stands apart from this path: it has no model
 * in the hand and no row in Catalogue.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>The city's weapons: what they are called, how they look in the hand, and what they do.</summary>
static class CityArsenal
{
    const string Model = "Model";
    /// <summary>
    /// Serves both as the name of the attack motion and as the trigger that starts it, so builders,
    /// Playing and KickOnAttack must share it.
    /// </summary>
    const string Attack = "Attack";

    static readonly Color BeamColor = Color.Hex(0xB8F05A);

    /// <summary>
    /// The gravity gun has to stay first, because Entries leaves out the first row by position and
    /// not by id.
    /// </summary>
    static readonly (Weapons Id, string Name, WeaponModel Model)[] Catalogue =
    [
        (Weapons.Gravity, "重力枪", Arsenal.GravityGun),
        (Weapons.Hammer, "铁锤", Arsenal.Hammer),
        (Weapons.Ak, "步枪", Arsenal.Rifle),
        (Weapons.Stinger, "火箭筒", Arsenal.RocketLauncher),
        (Weapons.Hand, "手炮", Arsenal.HandBlaster),
        (Weapons.Bomb, "炸弹", Arsenal.Bomb),
        (Weapons.Explosive, "炸药", Arsenal.Explosive),
        (Weapons.TNT, "TNT", Arsenal.Tnt),
        (Weapons.Portal, "传送枪", Arsenal.PortalGun),
    ];

    /// <summary>What the item box can hand out: all but the gravity gun, which is always there.</summary>
    public static (Weapons Id, string Name, Sprite Icon)[] Entries => [.. Catalogue.Skip(1).Select(entry => (entry.Id, entry.Name, entry.Model.Icon))];

    /// <summary>
    /// First throws for an id that has no row, such as Weapons.Lase, so a new weapon needs its row
    /// before InHand can build it.
    /// </summary>
    public static WeaponModel ModelOf(Weapons id) => Catalogue.First(entry => entry.Id == id).Model;

    public static string NameOf(Weapons id) => Catalogue.First(entry => entry.Id == id).Name;

    /// <summary>Puts every weapon, hidden, under the player's camera.</summary>
    public static void Equip(Player player, SceneObject marker)
    {
        // The controller and its camera must already be set on the player when this runs.
        var camera = player.controller.camera;

        // Bullets fly parallel to the view, so they start close to it, and close enough to the eye to hit a wall that it touches.
        var shootPoint = camera.Add(new SceneObject("shootPoint") { LocalPosition = new(0.1f, -0.09f, 0.2f) });
        // The shoot point hangs on the camera itself and not under Hands, so the sway of the hands
        // doesn't shift where shots start.
        player.gravityItem = GravityGun(camera);
        player.weapons =
        [
            Hammer(shootPoint),
            Gun(new WeaponAk { id = Weapons.Ak, ammoBase = 30, atkTimer = 0.11f, atkDamage = 30, atkRange = 200 },
                CityProjectiles.Bullet, shootPoint, kick: 0.7f),
            Gun(new WeaponStinger { id = Weapons.Stinger, ammoBase = 10, atkTimer = 0.9f, atkDamage = 80, atkRange = 300 },
                CityProjectiles.Rocket, shootPoint, kick: 2.2f),
            Gun(new WeaponHand { id = Weapons.Hand, ammoBase = 20, atkTimer = 0.35f, atkDamage = 40, atkRange = 200 },
                CityProjectiles.Plasma, shootPoint, kick: 1.4f),
            Launcher(new WeaponBomb { id = Weapons.Bomb, ammoBase = 8, atkTimer = 0.7f, atkDamage = 90, atkRange = 9, bomb = CityProjectiles.Bomb }),
            Launcher(new WeaponExplosive
            {
                id = Weapons.Explosive, ammoBase = 12, atkTimer = 0.5f, atkDamage = 70, atkRange = 7, explosive = CityProjectiles.Explosive,
            }),
        ];
        player.props = [TntPlacer(camera, marker), PortalGun(camera)];
        player.throws = [CityProjectiles.Hammer];
        // All carried weapons share this one parent, so HandSway moves them together by moving its
        // own object and leaves the camera alone.
        camera.Add(new SceneObject("Hands", [new HandSway(player), player.gravityItem, .. player.weapons, .. player.props]));
    }

    /// <summary>A hidden beam weapon on an object of its own, for an opponent.</summary>
    public static WeaponLaseEye LaserEye(Color color)
    {
        var (beam, spark) = (Effects.Beam(color, 0.7f), Effects.Orb(color, 0.6f).Owner);
        // It ends right in front of the player's eyes, and would fill the screen at its full width.
        beam.EndWidth = 0.12f;
        var eye = new WeaponLaseEye { id = Weapons.Lase, atkDamage = 5, atkTimer = 0.45f, atkRange = 150, line = beam, hitObj = spark };
        // The beam and its spark are children of the hidden object, so they show and hide with the
        // weapon.
        return new SceneObject("LaserEye", eye, beam, spark) { Active = false }.Require<WeaponLaseEye>();
    }

    static WeaponGravity GravityGun(SceneObject camera)
    {
        var gun = new WeaponGravity
        {
            id = Weapons.Gravity,
            atkTimer = 0.35f,
            camera = camera,
            hitColor = BeamColor,
            line = Effects.Beam(BeamColor, 0.07f),
            audiosource = new SoundSource { Clip = Sfx.Hum, Loops = true, Volume = 0.6f, Enabled = false },
        };
        // The release uses the same strength as the kick with the opposite sign, so the gun moves
        // the other way when it lets go.
        var (rest, kick, release) = (new Motion("Rest", 1, loops: true), FirstPerson.Kick(Attack, Model, 0.6f), FirstPerson.Kick("Put", Model, -0.6f));
        // While it holds something, the gun sits 0.02 up and 0.04 along z from its rest and
        // trembles by at most 0.002 to either side.
        var grip = new Motion("Take", 0.1f, loops: true).Move(Model, phase => new Vector3(MathF.Sin(phase * MathF.Tau) * 0.002f, 0.02f, 0.04f));
        // Attack starts a kick only from rest, so it can't break into a grip. The grip loops and
        // has no After, so it lasts until Put starts the release; kick and release both fall back
        // to rest by themselves.
        gun.aniamtor = new Animator(new(new MotionLayer(rest, kick, grip, release)
            .OnTrigger(Attack, kick, from: rest, fade: 0).OnTrigger("Take", grip).OnTrigger("Put", release).After(kick, rest).After(release, rest)));
        gun.line.EndWidth = 0.35f;
        // InHand returns the model, and the beam starts at that model's muzzle child, so the
        // gravity gun's model must have a child of that name.
        gun.startPoint = InHand(gun, WeaponType.Gravity, gun.aniamtor).Child(WeaponModel.MuzzleName)!;
        gun.Owner.With(gun.line, gun.audiosource, KickOnAttack(gun, gun.aniamtor));
        return gun;
    }

    static WeaponHammer Hammer(SceneObject bulletExit)
    {
        // The hammer strikes by sending out Blow, an invisible and short-reaching shot, from the
        // same point as the guns. It holds its animator itself, so it gets no KickOnAttack.
        var hammer = new WeaponHammer
        {
            id = Weapons.Hammer,
            atk = WeaponAtk.Melee,
            atkRange = 4,
            atkDamage = 60,
            atkTimer = 0.42f,
            bullet = CityProjectiles.Blow,
            bulletExit = bulletExit,
            animator = Playing(FirstPerson.Swing(Attack, Model)),
            hitParticle = Effects.Impact(Effects.Dust, 0.12f),
        };
        InHand(hammer, WeaponType.Weapon, hammer.animator, hammer.hitParticle);
        return hammer;
    }

    static WeaponGun Gun(WeaponGun gun, Template bullet, SceneObject shootPoint, float kick)
    {
        var animator = Playing(FirstPerson.Kick(Attack, Model, kick));
        (gun.atk, gun.bullet, gun.shootPoint) = (WeaponAtk.Shoot, bullet, shootPoint);
        // A stronger kick brings a bigger flash: 0.7 gives 0.61, 1.4 gives 0.82 and 2.2 gives
        // 1.06.
        gun.shootParticle = Effects.MuzzleFlash(gun is WeaponHand ? Effects.Plasma : null, 0.4f + 0.3f * kick);
        InHand(gun, WeaponType.Weapon, animator, gun.shootParticle);
        // WeaponHand has an animator field of its own. The other guns have their attacks watched
        // from outside, and the watcher needs the Owner that InHand has just made.
        if (gun is WeaponHand blaster)
            blaster.animator = animator;
        else
            gun.Owner.Add(KickOnAttack(gun, animator));
        return gun;
    }

    static WeaponLauncher Launcher(WeaponLauncher launcher)
    {
        // The model is 0.4 down from the first moment, stays there until 0.2 and is back at rest
        // at 0.45, as if the hand fetched the next charge.
        var reach = new Motion(Attack, 0.45f).Move(Model, (0, Vector3.Down * 0.4f), (0.2f, Vector3.Down * 0.4f), (0.45f, Vector3.Zero));
        var animator = Playing(reach);
        launcher.atk = WeaponAtk.Shoot;
        // The launcher keeps the model apart from its own object, so it can treat what lies in the
        // hand separately.
        launcher.body = InHand(launcher, WeaponType.Weapon, animator);
        launcher.Owner.Add(KickOnAttack(launcher, animator));
        return launcher;
    }

    static WeaponTNT TntPlacer(SceneObject camera, SceneObject marker)
    {
        var setDown = new Motion(Attack, 0.35f).Move(Model, (0, Vector3.Zero), (0.1f, new(-0.1f, -0.3f, 0.3f)), (0.35f, Vector3.Zero));
        var placer = new WeaponTNT { id = Weapons.TNT, atkTimer = 0.4f, camera = camera, marker = marker, prefab = CityGadgets.Tnt };
        InHand(placer, WeaponType.Prop, placer.animator = Playing(setDown));
        return placer;
    }

    static WeaponPortal PortalGun(SceneObject camera)
    {
        var (gun, animator) = (new WeaponPortal { id = Weapons.Portal, atkTimer = 0.5f, camera = camera }, Playing(FirstPerson.Kick(Attack, Model)));
        InHand(gun, WeaponType.Prop, animator);
        gun.Owner.Add(KickOnAttack(gun, animator));
        return gun;
    }

    /// <summary>Gives a weapon its hidden object at the right fist, and hands back the model under that.</summary>
    static SceneObject InHand(NewWeapon weapon, WeaponType slot, Animator animator, ParticleEffect? atMuzzle = null)
    {
        // Reads the id for the model here and for the object's name below, so a builder must set
        // it before the call.
        var look = ModelOf(weapon.id);
        (weapon.type, weapon.icon) = (slot, look.Icon);
        // The weapon's object is enabled when it is drawn, and the flash would go off then without
        // a shot.
        atMuzzle?.PlayOnEnable = false;
        var model = FirstPerson.Holding(look, atMuzzle);
        // The weapon's object stands at Rest, so the same amount is taken off the model. Its place
        // in view stays as Holding set it, and motions can treat zero as the resting place.
        model.LocalPosition -= FirstPerson.Rest;
        return new SceneObject($"{weapon.id}", weapon, animator) { LocalPosition = FirstPerson.Rest, Active = false }.Add(model);
    }

    static Animator Playing(Motion attack)
    {
        var rest = new Motion("Rest", 1, loops: true);
        // The attack cuts in with no fade and isn't tied to a starting motion, then returns to
        // rest when it ends.
        return new Animator(new(new MotionLayer(rest, attack).OnTrigger(Attack, attack, fade: 0).After(attack, rest)));
    }

    /// <summary>For weapons whose rules know no animator.</summary>
    static EveryFrame KickOnAttack(NewWeapon weapon, Animator animator)
    {
        // Each weapon has its own copy of this flag, kept by the closure between frames.
        var wasAttacking = false;
        return new EveryFrame(() =>
        {
            // Fires on the change from false to true. Frames that read false, true, true, false,
            // true set the trigger twice, so a long attack doesn't restart its kick each frame.
            if (weapon.attacking && !wasAttacking)
                animator.SetTrigger(Attack);
            wasAttacking = weapon.attacking;
        });
    }
}

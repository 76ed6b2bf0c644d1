/*
 * Builds two kinds of fighter: flat paper men drawn as a single sprite, and jointed figures with
 * an outfit and perhaps a weapon. Paper, Enemy and Ally return box entries whose templates create
 * a new unit on each build. Jointed picks motion, range, sound and particles by the weapon, then
 * both kinds pass through Walker, which copies the Prowess into the unit and adds body, collider
 * and navigation. The three motion graphs are shared between fighters of the same style.
 */
using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>Makes the paper men, enemies and allies of the item box.</summary>
static class CityFighters
{
    // A chase ends 5 short of the range, so the shortest range brings a fighter to 3 from its target.
    const int CloseRange = 8;
    /// <summary>
    /// By the same rule a shooter stops 13 from its target.
    /// </summary>
    const int GunRange = 18;
    const float ShotSeconds = 0.08f;
    const float HeardWithin = 60;

    // A blow reaches further than the arm, so it sends a gust ahead.
    static readonly ParticleStyle Gust = new()
    {
        Burst = 7, Direction = Vector3.Forward, Spread = (0, 9), Area = new(0.7f, 0.9f, 0), Speed = (16, 26), Life = 0.2f,
        Size = (0.1f, 0.2f), Stretch = 0.06f, Colors = [Color.White, Color.Hex(0xFFE9B0), Color.White.WithAlpha(0)],
    };

    /// <summary>
    /// The streaks fly 35 × 0.22 = 7.7 to 65 × 0.22 = 14.3 units, which is about the distance at
    /// which a shooter stops.
    /// </summary>
    static readonly ParticleStyle Tracer = new()
    {
        Burst = 3, Direction = Vector3.Forward, Spread = (0, 1.5f), Speed = (35, 65), Life = 0.22f,
        Size = 0.2f, Stretch = 0.035f, Colors = [Color.White, Palette.Gold, Palette.Orange],
    };

    /// <summary>
    /// Each graph is made on first use and then reused, so a change to one reaches the fighters
    /// that already play it.
    /// </summary>
    static MotionGraph Shooter => field ??= Graph(Stance.Gun, FigureMotions.Shoot("Attack"), ShotSeconds);
    static MotionGraph Swordsman => field ??= Graph(Stance.Blade, FigureMotions.Melee(), FigureMotions.MeleeHit);
    static MotionGraph Brute => field ??= Graph(Stance.Shamble, FigureMotions.Smash(), FigureMotions.MeleeHit);

    /// <summary>
    /// The sprite's height becomes the capsule's height, so a change to the drawing's scale also
    /// changes what can be hit.
    /// </summary>
    public static ShopItem Paper(string id, string name, Sprite art, Prowess prowess) => new(SandboxType.Paper, name, art, new Template(id, () =>
    {
        var unit = new SandboxPaper { type = SandboxType.Paper, atkRange = CloseRange };
        var sheet = new SpriteRenderer(art);
        return Walker(unit, prowess, CitySounds.PaperAttack, height: art.Size.Y, radius: 0.6f).With(
            new SceneObject("Facing", new LookAtPlayer(), new SceneObject("Sheet", sheet, new Flutter(unit))),
            new Wince(unit, strength => sheet.Color = Color.Lerp(Color.White, Palette.Red, strength)));
    }));

    public static ShopItem Enemy(string id, string name, Outfit outfit, WeaponModel? weapon, Prowess prowess) =>
        new(SandboxType.Enemy, name, Figure.Icon(outfit, weapon),
            new Template(id, () => Jointed(new SandboxEnemy { type = SandboxType.Enemy }, outfit, weapon, prowess)));

    public static ShopItem Ally(string id, string name, Outfit outfit, WeaponModel? weapon, Prowess prowess) =>
        new(SandboxType.Allies, name, Figure.Icon(outfit, weapon),
            new Template(id, () => Jointed(new SandboxAllies { type = SandboxType.Allies }, outfit, weapon, prowess)));

    /// <summary>
    /// The hit event is addressed to an AnimationEvent component, so Jointed has to put one on the
    /// figure's owner.
    /// </summary>
    static MotionGraph Graph(Stance stance, Motion attack, float hitSeconds) => FigureMotions.OnFlag(
        FigureMotions.Idle(stance: stance), FigureMotions.Run(stance: stance), death: null,
        attack.Event<AnimationEvent>(hitSeconds, relay => relay.AnimationDamageEvent()));

    static SceneObject Jointed(JointedFighter unit, Outfit outfit, WeaponModel? weapon, Prowess prowess)
    {
        // A missing weapon fails this pattern just as a swung one does; the null test in the next
        // line then tells Brute from Swordsman.
        var shoots = weapon is { IsSwung: false };
        var figure = Figure.Of(outfit, weapon, shoots ? Shooter : weapon is null ? Brute : Swordsman);
        var blow = new ParticleEffect(shoots ? Tracer : Gust) { PlayOnEnable = false };
        unit.atkRange = shoots ? GunRange : CloseRange;
        unit.animator = figure.Animator;
        unit.aniEvent = figure.Owner.Add(new AnimationEvent { damageEvent = blow.Play });
        unit.meshrenderer = figure.Owner.Child(Figure.Torso)!.Require<MeshRenderer>();
        unit.bodys = Array.ConvertAll(figure.Pieces, BodyPieces.Under);
        var sound = shoots ? Sfx.Shot : CitySounds.UnitAttack;
        // The radius grows with the square root of the bulk: size 1 and bulk 1 give 0.5, size 1
        // and bulk 4 give 1.
        return Walker(unit, prowess, sound, Figure.Height * outfit.Size, 0.5f * outfit.Size * MathF.Sqrt(outfit.Bulk)).With(
            figure,
            new SceneObject("Blow", blow) { LocalPosition = new Vector3(0.2f, 1.4f, 1) * outfit.Size },
            new Wince(unit, strength => Array.ForEach(figure.Pieces, piece => piece.Flash = Color.White.WithAlpha(0.8f * strength))));
    }

    /// <summary>
    /// Shooters get SandboxAtk.Melee as well; only their atkRange, set in Jointed, is longer. The
    /// capsule's centre lies at half its height, which puts the fighter's origin at its feet.
    /// </summary>
    static SceneObject Walker(SandboxFighter unit, Prowess prowess, SoundClip attackSound, float height, float radius)
    {
        (unit.atk, unit.health, unit.atkDamage, unit.atkTimer) = (SandboxAtk.Melee, prowess.Health, prowess.Damage, prowess.AttackSeconds);
        return new SceneObject("Fighter",
            new Body3D { Mass = 80, Frozen = Freeze3D.Turn },
            new CapsuleCollider3D { Center = Vector3.Up * height / 2, Height = height, Radius = radius, Friction = 1 },
            new NavAgent { Speed = prowess.Speed, Radius = radius + 0.1f },
            new SoundSource { Clip = attackSound, Volume = 0.6f, Range = HeardWithin },
            unit.healthItem = new HealthItem(),
            unit)
        { Layer = Layers.Unit };
    }
}

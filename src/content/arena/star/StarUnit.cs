/*
 * Turns the figures of one star arena unit into a template for spawning it. Template wraps Build,
 * which joins the body, its StarItem, its UnitFlair and either a boss's tread and entrance camera
 * or another unit's beam of light. Two tests steer the choices: a Title makes a boss, and a weapon
 * that is not swung makes a ranged fighter. Template and Graph are made once and kept, and a copy
 * made by a with expression takes along what is already kept, so vary a recipe before either is
 * read.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The recipe of one unit of the star arena.</summary>
sealed record StarUnit(string Name, Outfit Outfit, float Health, float Damage, float Interval, float Speed)
{
    /// <summary>Seconds for two steps of a boss.</summary>
    public const float BossStride = 1.5f;

    // It walks a little further than it must, so that a step of its target does not set it off again.
    const float StoppingShare = 0.94f;

    const float MostElbowRoom = 3;
    const float BeamSeconds = 3;

    /// <summary>
    /// The width falls from 1.01 to 0.01 and so never reaches zero, and the beam is hidden 0.1
    /// seconds before the end.
    /// </summary>
    static readonly MotionGraph Arriving = new(new MotionLayer(new Motion("Arrive", BeamSeconds)
        .Scale("Beam", phase => new(1.01f - phase * phase, 1, 1.01f - phase * phase)).Show("Beam", (0, true), (BeamSeconds - 0.1f, false))));

    static readonly ParticleStyle Quake = new()
    {
        Burst = 1, Level = true, Sprite = EffectSprites.Ring, Life = 0.6f, Size = 2.4f * StarItem.BossReach,
        Sizes = [0.2f, 0.75f, 0.92f, 1], Colors = [Color.White, Palette.Gold, Palette.Orange.WithAlpha(0)],
    };

    public WeaponModel? Weapon { get; init; }
    public bool IsAlly { get; init; }

    /// <summary>Only a boss has one, which is shown at its entrance.</summary>
    public (string Name, string English)? Title { get; init; }

    public Template Template => field ??= new($"Star{Name}", Build);

    static Mesh Beam => field ??= new MeshBuilder().Paint(Color.White.WithAlpha(0.55f)).Cylinder(default, Vector3.Up * 70, 1, 0.2f, 8).Build();

    bool IsBoss => Title is not null;

    /// <summary>
    /// False without a weapon too, so an unarmed unit fights as melee.
    /// </summary>
    bool IsRanged => Weapon is { IsSwung: false };

    MotionGraph Graph => field ??= BuildGraph();

    MotionGraph BuildGraph()
    {
        var stance = UnitBody.StanceFor(Weapon);
        // Larger bodies take longer over a step: size 1.45 gives 0.56 * 1.204, about 0.67 seconds
        // a cycle. A boss's walk lasts BossStride instead, so that it matches the sound of its
        // tread.
        var move = IsBoss ? FigureMotions.Walk(seconds: BossStride) : FigureMotions.Run(stance: stance, seconds: 0.56f * MathF.Sqrt(Outfit.Size));
        var attack = IsRanged ? FigureMotions.Shoot(seconds: Interval + 0.1f) : Weapon is null ? FigureMotions.Smash() : FigureMotions.Melee();
        // The motion itself calls Strike, which ties it to the moment of the shot or blow. The
        // UnitFlair that this needs is added in Build.
        attack.Event<UnitFlair>(IsRanged ? 0.01f : FigureMotions.MeleeHit, flair => flair.Strike());
        return FigureMotions.OnTriggers(FigureMotions.Idle(stance: stance), move, FigureMotions.Die(), attack);
    }

    SceneObject Build()
    {
        var reach = IsBoss ? StarItem.BossReach : IsRanged ? StarItem.RangedReach : StarItem.MeleeReach;
        var body = UnitBody.Of(Outfit, Weapon, Graph).OnSide(IsAlly ? ArenaTag.Allies : ArenaTag.Enemy, Layers.Default).Walking(Speed, reach * StoppingShare);
        body.Agent.Radius = Math.Min(body.Radius, MostElbowRoom);
        if (!IsRanged)
            body.Reaching(reach);
        var unit = new StarItem
        {
            boss = IsBoss, type = IsAlly ? ITEM_TYPE.ALLIES : ITEM_TYPE.ENEMIES, attackType = IsRanged ? ATTACK_TYPE.RANGE : ATTACK_TYPE.MELEE,
            health = Health, damage = Damage, attackInterval = Interval, bullet = IsAlly ? ArenaBullets.Plasma : ArenaBullets.Hostile,
            muzzle = body.Muzzle, healthFill = body.AddHealthBar(IsAlly ? Palette.Green : Palette.Red),
        };
        // Counts on the figure being the first child of the root, and reads it before Flair adds
        // children of its own.
        var flair = Flair(unit, body.Root.Children[0].Require<Figure>(), body.Root);
        if (Title is { } title)
        {
            body.Root.Child("Health")!.LocalScale = new(2.2f);
            unit.audioStep = new SoundSource { Clip = StarSounds.Tread, Loops = true, Range = 170, Enabled = false };
            unit.camera = BossEntrance.Crane(body.Height, title);
            return body.Root.With(unit, flair, unit.audioStep, unit.camera);
        }
        return body.Root.With(unit, flair, Arrival());
    }

    UnitFlair Flair(StarItem unit, Figure figure, SceneObject root)
    {
        // Ranged is tested before boss here, while the sound below tests boss first: a boss with a
        // gun would flash at its muzzle and sound like an explosion.
        var flash = IsRanged ? figure.Muzzle.Add(Effects.MuzzleFlash(IsAlly ? Effects.Plasma : Palette.Red, 1.6f))
            : IsBoss ? root.Add(new SceneObject("Quake", new ParticleEffect(Quake)) { LocalPosition = Vector3.Up * 0.4f }).Require<ParticleEffect>()
            : null;
        // Keeps the effect from going off as the unit appears, before it has struck. Melee units
        // that are not bosses have no flash.
        flash?.PlayOnEnable = false;
        var voice = new SoundSource { Range = IsBoss ? 150 : 70 };
        root.Add(new SceneObject("Voice", voice));
        var sound = IsBoss ? Sfx.Explosion : IsRanged ? Sfx.Laser : Weapon is null ? Sfx.Punch : Sfx.Slash;
        return new UnitFlair(() => unit.currHealth, figure, voice) { Sound = sound, Flash = flash };
    }

    // A shaft of light shows from across the arena where a unit has landed.
    SceneObject Arrival()
    {
        var (tint, width) = IsAlly ? (Palette.Azure.WithAlpha(0.35f), 0.6f) : (Palette.Red, 2);
        return new("Arrival", new Animator(Arriving),
            new SceneObject("Beam", new MeshRenderer(Beam, Surfaces.Light) { Tint = tint, CastsShadows = false }) { LocalScale = new(width, 1, width) });
    }
}

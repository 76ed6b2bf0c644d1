using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The recipe of one unit of the invade mode. Without a gun it fights hand to hand.</summary>
sealed record InvadeUnit(string Name, Outfit Outfit, int Price, float Health, float Damage, float Interval, float Speed)
{
    // The field is seen from afar, so everybody is larger than life.
    const float Magnified = 1.3f;

    // Enough to reach the middle of the broadest foe from its side.
    const float ArmsLength = 1.9f;

    const float MuzzleHeight = 1.5f;

    static readonly ParticleStyle Wave = new()
    {
        Burst = 1, Level = true, Attached = true, Sprite = EffectSprites.Ring, Life = InvadeItem.ShockSeconds,
        Size = InvadeItem.ShockRadius * 1.5f, Sizes = [0.05f, 0.6f, 0.88f, 1], Colors = [Color.White, Palette.Gold, Palette.Orange.WithAlpha(0)],
    };

    /// <summary>What it swings.</summary>
    public WeaponModel? Blade { get; init; }

    public InvadeGun? Gun { get; init; }

    /// <summary>Whether the fall of its foe sends out a shock wave.</summary>
    public bool Shocks { get; init; }

    public bool Hums { get; init; }

    public Sprite Icon => field ??= Figure.Icon(Outfit, Weapon);

    static Mesh TeamRing => field ??= new MeshBuilder().Glow(Color.White).Tube(Vector3.Up * 0.04f, Vector3.Up * 0.07f, 1, 0.8f, 20).Build();

    WeaponModel? Weapon => Gun?.Model ?? Blade;

    Outfit Worn => Outfit with { Size = Outfit.Size * Magnified };

    MotionGraph Graph => field ??= BuildGraph();

    public Template TemplateFor(INVADE_TYPE side, int index) => new($"Invade{side}{index}", () => Build(side, index));

    // The rules turn a model a quarter round, and stand an enemy's leg bone up; the figure is mounted so as to end up straight.
    static SceneObject Mount(SceneObject figure, INVADE_TYPE side)
    {
        var isBoned = side == INVADE_TYPE.ENEMY;
        figure.SetParent(null);
        figure.LocalRotation = isBoned ? FixedObjRotate.Upright.Inverted : Quaternion.Euler(0, -InvadeItem.ModelYaw, 0);
        return new SceneObject("Base_White", isBoned ? new SceneObject("Leg", new SceneObject("Bone", figure)) : figure);
    }

    SceneObject Build(INVADE_TYPE side, int index)
    {
        var body = UnitBody.Of(Worn, Weapon, Graph).OnSide(InvadeMgr.TagOf(side), Layers.InvadeItem).Walking(Speed, 0);
        var (root, figure) = (body.Root, body.Root.Children[0].Require<Figure>());
        body.Muzzle.LocalPosition = new(0, MuzzleHeight, body.Radius + 0.35f);
        body.Agent.Enabled = false;
        root.Require<Collider3D>().Friction = 0;
        root.Add(Mount(figure.Owner, side)).SiblingIndex = 0;
        body.AddHealthBar(Color.Green);
        root.Child("Health")!.SiblingIndex = 1;
        root.Add(new SceneObject("Shock", new ParticleEffect(Wave), Effects.Poof(Effects.Dust, 3)) { LocalPosition = Vector3.Up * 0.4f }).SiblingIndex = 2;

        var unit = new InvadeItem
        {
            type_Item = side, index = index, price = Price, health = Health, health_Max = Health, damage = Damage, attack_Interval = Interval,
            type_Atk = Gun is null ? ATTACK_TYPE.MELEE : ATTACK_TYPE.RANGE, attack_Range = Gun?.Range ?? body.Radius + ArmsLength,
            obj_Bullet = Gun?.Bullet!, point_Shoot = body.Muzzle, explosion = Shocks,
        };
        var ring = new MeshRenderer(TeamRing) { CastsShadows = false };
        var flair = new InvadeFlair(unit, figure, ring, new SoundSource { Range = 110 })
        {
            Sound = Gun?.Sound ?? (Shocks ? Sfx.Thud : Blade is null ? Sfx.Punch : Sfx.Slash),
            Flash = Gun is null ? null : figure.Muzzle.Add(Effects.MuzzleFlash(Gun.Light, 2.4f)),
        };
        flair.Flash?.PlayOnEnable = false;
        return root.With(unit, flair,
            new Body3D { Kinematic = true, Mass = 0.35f * MathF.Sqrt(Worn.Size), Drag = 3, HasGravity = false, Frozen = Freeze3D.Turn | Freeze3D.MoveY },
            new NavObstacle { Center = Vector3.Up, Size = new(body.Radius * 0.8f, 2, body.Radius * 0.8f), Enabled = false },
            Hums ? new SoundSource { Clip = Sfx.Hum, Loops = true, Range = 30 } : null,
            new SceneObject("Ring", ring) { LocalScale = new(body.Radius + 0.35f, 1, body.Radius + 0.35f) },
            new SceneObject("Voice", flair.Voice),
            Effects.Poof(size: body.Radius * 1.5f).Placed(Vector3.Up));
    }

    MotionGraph BuildGraph()
    {
        var stance = Weapon is null && Outfit.Size < 1.2f ? Stance.Shamble : UnitBody.StanceFor(Weapon);
        var idle = FigureMotions.Idle(stance: stance);
        var run = FigureMotions.Run(stance: stance, seconds: 2.6f * MathF.Sqrt(Outfit.Size) / Speed);
        var attack = Gun is not null ? FigureMotions.Shoot(seconds: Interval + 0.1f) : Blade is null ? FigureMotions.Smash() : FigureMotions.Melee();
        attack.Event<InvadeFlair>(Gun is null ? FigureMotions.MeleeHit : 0.01f, flair => flair.Strike());
        var layer = new MotionLayer(idle).OnTrigger(InvadeItem.IdleTrigger, idle, from: run).OnTrigger(InvadeItem.IdleTrigger, idle, from: idle)
            .OnTrigger(InvadeItem.DeathTrigger, FigureMotions.Die())
            .When(IsWalking, run, from: idle).When(IsWalking, run, from: attack).When(animator => !IsWalking(animator), idle, from: run).After(attack, idle);

        // A slow hitter gathers itself first, so that its blow is seen to land when it does.
        var wait = Gun is null ? Interval * InvadeItem.WindUpShare - FigureMotions.MeleeHit : 0;
        if (wait <= 0)
            return new(layer.OnTrigger(InvadeItem.AttackTrigger, attack, fade: 0.05f));
        var gather = new Motion("Gather", wait).Pitch(Figure.Torso, (0, 0), (wait, -8)).Pitch(Figure.RightArm, (0, -30), (wait, -50));
        return new(layer.OnTrigger(InvadeItem.AttackTrigger, gather).After(gather, attack, fade: 0.05f));

        // The flag is never cleared, so it is the agent that tells when the walking stops.
        static bool IsWalking(Animator animator) => animator.GetBool(InvadeItem.MoveFlag) && animator.Owner.GetInParents<NavAgent>()!.Enabled;
    }
}

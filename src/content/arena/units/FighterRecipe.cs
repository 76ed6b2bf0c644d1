using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The recipe of a fighter that follows the sandbox's rules: a placed unit, a planet's guard or a monster of the run.</summary>
sealed record FighterRecipe(string Name, ITEM_TYPE Side, float Health, float Damage, float Speed)
{
    const string Move = "Run", Strike = "attack0";
    const float ArmsLength = 1.15f;
    const float FiringDistance = 13;

    // Giants would otherwise keep small fighters further off than those can reach.
    const float MostElbowRoom = 0.7f;

    /// <summary>A jointed figure, unless it is of <see cref="Paper"/>.</summary>
    public Outfit Outfit { get; init; } = Outfits.Recruit;

    public Sprite? Paper { get; init; }

    public WeaponModel? Weapon { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float Interval { get; init; } = 1;

    public bool Flammable { get; init; } = true;

    public Template Template => field ??= new(Name, Build);

    public Sprite Icon => field ??= Paper ?? Figure.Icon(Outfit, Weapon);

    bool IsRanged => Weapon is { IsSwung: false };

    bool IsAlly => Side == ITEM_TYPE.ALLIES;

    MotionGraph Graph => field ??= Paper is null ? FigureGraph() : PaperBody.OnTriggers(Move, Strike);

    MotionGraph FigureGraph()
    {
        var stance = Weapon is null && !IsAlly && Outfit.Size < 1.2f ? Stance.Shamble : UnitBody.StanceFor(Weapon);
        var strike = IsRanged ? FigureMotions.Shoot(Strike) : Weapon is null ? FigureMotions.Smash(Strike) : FigureMotions.Melee(Strike);
        var move = FigureMotions.Run(Move, stance, 0.56f * MathF.Sqrt(Outfit.Size));
        return FigureMotions.OnTriggers(FigureMotions.Idle(stance: stance), move, FigureMotions.Die(), FigureMotions.Idle("Fight", stance), strike);
    }

    SceneObject Build()
    {
        var body = Paper is null ? UnitBody.Of(Outfit, Weapon, Graph) : UnitBody.OfPaper(Paper, Graph);
        var contact = body.Radius + ArmsLength;
        body.OnSide(IsAlly ? ArenaTag.Allies : ArenaTag.Enemy, Layers.GravyGunObject)
            .Walking(Speed, IsRanged ? FiringDistance : contact).Reaching(contact + 0.2f);
        body.Agent.Radius = Math.Min(body.Radius, MostElbowRoom);
        // Players mostly come looking along +z, and so meet its face.
        body.Root.LocalEuler = new(0, 180, 0);
        var unit = new SandboxItem
        {
            type = Side, movable = true, scalable = true, flammable = Flammable, health = Health, damage = Damage, interval = Interval,
            attack = IsRanged ? ATTACK_TYPE.RANGE : ATTACK_TYPE.MELEE, bullet = IsAlly ? ArenaBullets.Plain : ArenaBullets.Hostile,
            ShootPoint = body.Muzzle, fireEffect = ArenaEffects.Burning(body.Height),
        };
        return body.Root.With(unit, unit.fireEffect, new SoundSource { Clip = Sfx.Warp, Pitch = 1.6f / MathF.Sqrt(Outfit.Size), Range = 60 });
    }
}

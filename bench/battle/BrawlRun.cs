using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// Sandbox battles of one kind of gear, from a duel to two full sides, without explosives, engines or the boss: how high
/// a torso is ever thrown, how often a fighter stands on another, and whether the battle comes to an end.
/// </summary>
public abstract class BrawlRun(string kind, Func<int, int[]> gearOf) : IBudgetRun
{
    public const float LongestBattle = 180;

    /// <summary>Set, it has every long rest on another told on the standard error, with how it began.</summary>
    const string LogVariable = "BRAWL_PERCHES";

    /// <summary>A jump reaches about two and a half times the height of a standing torso; a hit must never throw one further.</summary>
    const float HighestTorso = 3;

    /// <summary>In percent of the living fighters' frames.</summary>
    const double MostStandingOnOthers = 0.2;

    const int KindsOfFighter = 11;
    const float Spacing = 0.9f;
    const float Jitter = 0.3f;

    static readonly int[] Sizes = [1, 2, 5, 10, 20];

    /// <summary>Two full sides as a player puts them down, each rank a step behind the other, so that the lines meet in a heap.</summary>
    const int CrowdSize = 20;
    const float CrowdSpacing = 0.5f;

    /// <summary>
    /// Ten a side as a player lays them out with the mouse: a rank every 1.9 units, the same seven kinds on both sides, every
    /// fighter with the same gear as the battles above, so that the lines run at each other and meet in a pile.
    /// </summary>
    const int ByHandSize = 10;
    const float ByHandSpacing = 1.9f;
    const int ByHandKinds = 7;

    /// <summary>A fighter whose torso stays this many standing torsos up, hardly moving, is held above the others.</summary>
    const float HeldAbove = 1.3f;
    const float StillSpeed = 1;

    /// <summary>Each size is fought this many times, with other fighters, gear and places; the worst of them counts.</summary>
    const int Seeds = 3;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(Field.Sandbox with { Seed = kind.Length }, game =>
        {
            game.UntilBattle();
            figures.AddRange(Calibration(game, new Field(game)));
            foreach (var (first, size, spacing, crowd, byHand) in Sizes.Index().Select(size => (size.Index, size.Item, Spacing, "", false))
                .Append((Sizes.Length, CrowdSize, CrowdSpacing, " in a close crowd", false))
                .Append((Sizes.Length + 1, ByHandSize, ByHandSpacing, " laid out by hand", true)))
            {
                var brawls = Enumerable.Range(0, Seeds).Select(round => new Brawl(game, new Field(game), size, spacing, first + round * Sizes.Length, gearOf, byHand)).ToList();
                var name = $"Brawl, {size} against {size}{crowd}, {kind}, worst of {Seeds}";
                figures.Add(new($"{name}: highest torso", brawls.Max(brawl => brawl.HighestTorso), "standing torsos", AtMost: HighestTorso));
                figures.Add(new($"{name}: fighter-frames with the feet above another's head", brawls.Max(brawl => brawl.AboveShare) * 100, "%", AtMost: MostStandingOnOthers));
                figures.Add(new($"{name}: of those, held up by him", brawls.Max(brawl => brawl.StandingShare) * 100, "%", AtMost: MostStandingOnOthers));
                figures.Add(new($"{name}: fighter-frames resting on a living upper body for over half a second", brawls.Max(brawl => brawl.PerchedShare) * 100, "%", AtMost: MostStandingOnOthers));
                figures.Add(new($"{name}: longest rest on a living upper body", brawls.Max(brawl => brawl.LongestPerch), "s"));
                figures.Add(new($"{name}: fighter-frames raised on dropped weapons and shields for over half a second", brawls.Max(brawl => brawl.OnGearShare) * 100, "%", AtMost: MostStandingOnOthers));
                figures.Add(new($"{name}: longest raised on dropped weapons and shields", brawls.Max(brawl => brawl.LongestOnGear), "s"));
                figures.Add(new($"{name}: fighter-frames held still above the others among the living for over half a second", brawls.Max(brawl => brawl.HeldShare) * 100, "%", AtMost: MostStandingOnOthers));
                figures.Add(new($"{name}: time to the end", brawls.Max(brawl => brawl.Seconds), "s", AtMost: LongestBattle));
            }
        });
        return figures;
    }

    /// <summary>Figures that the battles' own are to be read against.</summary>
    protected virtual IEnumerable<Figure> Calibration(Driver game, Field field) => [];

    /// <summary>The fighters of a rank, in the order of their item indices, so that every battle has several kinds.</summary>
    internal static int FighterOf(int rank, int seed) => (rank + seed * 3) % KindsOfFighter;

    /// <summary>Plays one battle to its end, watching every frame.</summary>
    protected sealed class Brawl
    {
        public float HighestTorso { get; }
        public float AboveShare { get; }
        public float StandingShare { get; }
        public float PerchedShare { get; }
        public float LongestPerch { get; }
        public float OnGearShare { get; }
        public float LongestOnGear { get; }
        public float HeldShare { get; }
        public float Seconds { get; } = float.PositiveInfinity;

        public Brawl(Driver game, Field field, int size, float spacing, int seed, Func<int, int[]> gearOf, bool byHand = false)
        {
            var dice = new Random(seed);
            List<RagDollController> fighters = [];
            for (var rank = 0; rank < size; rank++)
            {
                foreach (var camp in Field.Camps)
                {
                    var x = -Field.Forward(camp) * (byHand ? 2.8f + rank * spacing : 2 + rank * spacing + (float)dice.NextDouble() * Jitter);
                    fighters.Add(field.Fighter(byHand ? (rank + seed) % ByHandKinds : FighterOf(rank, seed), camp, x, gearOf(rank + seed)));
                }
            }
            game.Wait(2);
            var standing = fighters.Average(TorsoHeight);
            var ground = fighters.Average(Sole);
            var log = Environment.GetEnvironmentVariable(LogVariable) is null ? null : Console.Error;
            log?.WriteLine($"{size} against {size}, {spacing} apart, seed {seed}:");
            var perches = new Perches(fighters, Perches.IsLivingUpperBody, ground, standing - ground, log);
            var onGear = new Perches(fighters, Perches.IsDroppedGear, ground, standing - ground, log);
            field.Fight();
            var (living, overOthers, onOthers, highest) = (0L, 0L, 0L, 0f);
            var held = new Dictionary<RagDollController, int>();
            var heldFrames = 0L;
            for (var frame = 0; frame < LongestBattle * Time.FramesPerSecond; frame++)
            {
                game.Step();
                var alive = fighters.Where(IsAlive).ToList();
                living += alive.Count;
                perches.Frame(frame, alive);
                onGear.Frame(frame, alive);
                foreach (var fighter in alive)
                {
                    if (alive.FirstOrDefault(other => other != fighter && IsAbove(fighter, other)) is not { } under)
                        continue;
                    overOthers++;
                    onOthers += IsHeldUpBy(fighter, under) ? 1 : 0;
                }
                foreach (var fighter in alive)
                {
                    var isHeld = IsHeldAmongTheLiving(fighter, alive, ground + HeldAbove * (standing - ground));
                    var frames = held[fighter] = isHeld ? held.GetValueOrDefault(fighter) + 1 : 0;
                    // A spell counts whole from the frame it outlasts a moment.
                    if (frames == Perches.MomentFrames + 1)
                        heldFrames += frames;
                    else if (frames > Perches.MomentFrames)
                        heldFrames++;
                }
                foreach (var fighter in fighters.Where(fighter => fighter.Owner.ActiveInScene))
                    highest = MathF.Max(highest, TorsoHeight(fighter));
                if (Field.IsDecided)
                {
                    Seconds = (float)frame / Time.FramesPerSecond;
                    break;
                }
            }
            perches.Finish();
            onGear.Finish();
            (HighestTorso, AboveShare, StandingShare) = (highest / standing, Share(overOthers, living), Share(onOthers, living));
            (PerchedShare, LongestPerch) = (Share(perches.Frames, living), (float)perches.Longest / Time.FramesPerSecond);
            (OnGearShare, LongestOnGear) = (Share(onGear.Frames, living), (float)onGear.Longest / Time.FramesPerSecond);
            HeldShare = Share(heldFrames, living);
            field.Reset();
        }

        static float Share(long part, long whole) => whole == 0 ? 0 : (float)part / whole;

        public static float TorsoHeight(RagDollController fighter) => fighter.BodyMiddle.Position.Y;

        static float Sole(RagDollController fighter) => MathF.Min(fighter.LowLegLeft.coll.Bounds.Y, fighter.LowLegRight.coll.Bounds.Y);

        static bool IsAlive(RagDollController fighter) => fighter.health > 0 && fighter.Owner.ActiveInScene;

        /// <summary>
        /// Whether its torso stays high and hardly moves while its legs or hips lie against another living fighter: held in a
        /// pile of the living, whichever way their touches point. A leap moves; a fighter on a hill touches nobody.
        /// </summary>
        static bool IsHeldAmongTheLiving(RagDollController fighter, List<RagDollController> alive, float high)
        {
            if (TorsoHeight(fighter) < high || MathF.Abs(fighter.BodyMiddle.bone.Velocity.Y) > StillSpeed)
                return false;
            foreach (var part in (ReadOnlySpan<RagDollMuscle>)[.. fighter.Legs, fighter.BodyBottom])
            {
                if (alive.Any(other => other != fighter && LiesAgainst(part, other, static _ => true)))
                    return true;
            }
            return false;
        }

        /// <summary>Whether an attached part of the one touches an attached limb of the other that is of the kind asked for.</summary>
        static bool LiesAgainst(RagDollMuscle part, RagDollController other, Func<RagDollMuscle, bool> which)
        {
            const float Touching = 0.05f;
            if (!part.IsAttached)
                return false;
            var bounds = part.coll.Bounds.Grow(Touching);
            return other.muscles.Any(limb => limb.IsAttached && which(limb) && limb.coll.Bounds.Overlaps(bounds));
        }

        // A foot that rests on a head sinks into it a little.
        const float OnTop = 0.1f;

        /// <summary>Whether its lowest foot is above the other's head, and within the head's width: on it, or leaping over it.</summary>
        static bool IsAbove(RagDollController fighter, RagDollController other)
        {
            var head = other.Head.coll.Bounds;
            foreach (var shin in (ReadOnlySpan<RagDollMuscle>)[fighter.LowLegLeft, fighter.LowLegRight])
            {
                var foot = shin.coll.Bounds;
                if (shin.campIdx == Camp.None || foot.Y < head.Top - OnTop || foot.Right < head.X || foot.X > head.Right)
                    continue;
                var otherShin = shin == fighter.LowLegLeft ? fighter.LowLegRight : fighter.LowLegLeft;
                if (otherShin.campIdx == Camp.None || otherShin.coll.Bounds.Y >= foot.Y)
                    return true;
            }
            return false;
        }

        /// <summary>Whether a leg of the one touches the other's head, shoulders or arms, which then carry it.</summary>
        static bool IsHeldUpBy(RagDollController fighter, RagDollController other)
        {
            foreach (var leg in fighter.Legs)
            {
                if (LiesAgainst(leg, other, static limb => limb.bodyType is <= BodyType.BodyTop or (>= BodyType.UpHandLeft and <= BodyType.LowHandRight)))
                    return true;
            }
            return false;
        }
    }
}

/// <summary>With bare hands and feet.</summary>
public sealed class BareBrawlRun() : BrawlRun("bare", _ => [])
{
    const int Jumps = 20;

    /// <summary>The highest of a fighter's own jumps, which a blow should not outdo.</summary>
    protected override IEnumerable<Figure> Calibration(Driver game, Field field)
    {
        var fighter = field.Fighter(Field.Recruit, Camp.Left, 0);
        field.Dummy(Camp.Right, 40);
        game.Wait(2);
        var (standing, highest) = (Brawl.TorsoHeight(fighter), 0f);
        for (var jump = 0; jump < Jumps; jump++)
        {
            while (!fighter.LowLegLeft.animate)
                fighter.RandomJump();
            for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
            {
                game.Step();
                highest = MathF.Max(highest, Brawl.TorsoHeight(fighter));
            }
        }
        field.Reset();
        return [new($"A fighter's own jump, highest of {Jumps}: torso", highest / standing, "standing torsos")];
    }
}

/// <summary>Every kind of blade and club.</summary>
public sealed class MeleeBrawlRun() : BrawlRun("melee", rank => [Field.Mace + rank % 6]);

/// <summary>Bows and crossbows.</summary>
public sealed class BowBrawlRun() : BrawlRun("bows", rank => [Field.Bow + rank % 2]);

/// <summary>A club or a blade, with a round or a tower shield.</summary>
public sealed class ShieldBrawlRun() : BrawlRun("shields", rank => [Field.Mace + rank % 3, rank % 2 == 0 ? Field.RoundShield : Field.TowerShield]);

/// <summary>Bare hands, blades, bows, shields, thrown blades and armour side by side.</summary>
public sealed class MixedBrawlRun() : BrawlRun("mixed", rank => (rank % 5) switch
{
    0 => [],
    1 => [Field.Mace + rank % 6, Field.LeatherArmour + rank % 3],
    2 => [Field.Bow + rank % 2],
    3 => [Field.Mace + rank % 3, Field.RoundShield],
    _ => [rank % 2 == 0 ? Field.Hatchet : Field.Shuriken],
});

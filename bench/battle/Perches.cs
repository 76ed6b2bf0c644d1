using System.Runtime.InteropServices;
using Pellam.Battle;

namespace Triptych.Bench;

/// <summary>
/// Watches, through the contacts of their legs and hips, which fighters rest off the ground on a living fighter's head,
/// shoulders, trunk or arms, and counts the frames of every such spell that lasts longer than a moment.
/// </summary>
sealed class Perches
{
    /// <summary>A leap, a stumble or a shove may pass over someone for this long.</summary>
    public const int MomentFrames = Time.FramesPerSecond / 2;

    /// <summary>How far up, as the sine of the angle, a touch must point to carry the one above.</summary>
    const float Carrying = 0.3f;

    /// <summary>
    /// A fighter whose lowest part is above this share of a standing torso's height stands on nothing near the ground,
    /// and a touch there is not one of bodies that lie in a heap.
    /// </summary>
    const float Raised = 0.25f;

    readonly Dictionary<(Collider2D Own, Collider2D Other), (RagDollController Fighter, RagDollController Under, Vector2 Point)> touches = [];
    readonly Dictionary<RagDollController, Spell> spells = [];
    readonly float ground, lowest;
    readonly TextWriter? log;

    /// <param name="ground">Where the soles of those who stand are.</param>
    /// <param name="torso">The height of a standing torso above them.</param>
    /// <param name="log">Where to tell of every long spell, if anywhere.</param>
    public Perches(IEnumerable<RagDollController> fighters, float ground, float torso, TextWriter? log)
    {
        (this.ground, lowest) = (ground, ground + Raised * torso);
        this.log = log;
        foreach (var fighter in fighters)
        {
            foreach (var part in (ReadOnlySpan<RagDollMuscle>)[.. fighter.Legs, fighter.BodyBottom])
            {
                part.colliderEvent.onCollisonEnter += contact => Note(fighter, contact);
                part.colliderEvent.onCollisionStay += contact => Note(fighter, contact);
                part.colliderEvent.onCollisonExit += contact => touches.Remove((contact.Own, contact.Other));
            }
        }
    }

    /// <summary>Frames of the living that were part of a spell longer than a moment.</summary>
    public long Frames { get; private set; }

    public int Longest { get; private set; }

    /// <summary>Counts one frame of the living fighters.</summary>
    public void Frame(int frame, IReadOnlyCollection<RagDollController> alive)
    {
        foreach (var fighter in alive)
        {
            var carrier = Carrier(fighter);
            ref var spell = ref CollectionsMarshal.GetValueRefOrAddDefault(spells, fighter, out _);
            if (carrier is { } found)
            {
                spell = spell.Frames == 0 ? new(frame, 1, found.Under, found.Own, found.Other, found.Point, Doing(fighter)) : spell with { Frames = spell.Frames + 1 };
                continue;
            }
            End(fighter, spell);
            spell = default;
        }
        foreach (var fighter in spells.Keys.Where(fighter => !alive.Contains(fighter)).ToList())
        {
            End(fighter, spells[fighter]);
            spells.Remove(fighter);
        }
    }

    /// <summary>Closes the spells still running at the end of the battle.</summary>
    public void Finish()
    {
        foreach (var (fighter, spell) in spells)
            End(fighter, spell);
        spells.Clear();
    }

    void End(RagDollController fighter, Spell spell)
    {
        if (spell.Frames <= MomentFrames)
            return;
        Frames += spell.Frames;
        Longest = Math.Max(Longest, spell.Frames);
        log?.WriteLine($"  {Name(fighter)} on {Name(spell.Under)} from {spell.Start / (float)Time.FramesPerSecond:0.00} s for {spell.Frames / (float)Time.FramesPerSecond:0.00} s: "
            + $"{Part(fighter, spell.Own)} on {Part(spell.Under, spell.Other)} at {spell.Point.Y - ground:0.00} up; began {spell.Began}");
    }

    (RagDollController Under, Collider2D Own, Collider2D Other, Vector2 Point)? Carrier(RagDollController fighter)
    {
        if (Lowest(fighter) < lowest)
            return null;
        foreach (var ((own, other), (owner, under, point)) in touches)
        {
            if (owner == fighter && under.health > 0 && under.Owner.ActiveInScene && fighter.GetDamgeMuscle(own) is { IsAttached: true }
                && under.GetDamgeMuscle(other) is { IsAttached: true })
                return (under, own, other, point);
        }
        return null;
    }

    /// <summary>The lowest of the parts that a fighter stands or sits on, which a foot on the ground keeps down.</summary>
    static float Lowest(RagDollController fighter)
    {
        var low = fighter.BodyBottom.coll.Bounds.Y;
        foreach (var leg in fighter.Legs)
            low = leg.IsAttached ? MathF.Min(low, leg.coll.Bounds.Y) : low;
        return low;
    }

    void Note(RagDollController fighter, Contact2D contact)
    {
        var key = (contact.Own, contact.Other);
        if (contact.Normal.Y >= Carrying && contact.Point.Y > lowest && contact.Other.PartOf is RagDollController { health: > 0 } under && under != fighter
            && under.GetDamgeMuscle(contact.Other) is { bodyType: not BodyType.BodyBottom and < BodyType.UpLegLeft })
            touches[key] = (fighter, under, contact.Point);
        else
            touches.Remove(key);
    }

    static string Doing(RagDollController fighter) =>
        $"{fighter.currentState?.state} leaping {fighter.LowLegLeft.animate && fighter.LowLegRight.animate} kicking {fighter.LowLegLeft.animate ^ fighter.LowLegRight.animate} "
        + $"velocity {fighter.BodyBottom.bone.Velocity.X:0.0},{fighter.BodyBottom.bone.Velocity.Y:0.0}";

    static string Name(RagDollController fighter) => $"{fighter.Owner.Name}/{fighter.campIdx}#{fighter.GetHashCode() % 1000}";

    static string Part(RagDollController fighter, Collider2D collider) => fighter.GetDamgeMuscle(collider)?.bodyType.ToString() ?? "?";

    readonly record struct Spell(int Start, int Frames, RagDollController Under, Collider2D Own, Collider2D Other, Vector2 Point, string Began);
}

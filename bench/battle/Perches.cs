using System.Runtime.InteropServices;
using Pellam.Battle;

namespace Triptych.Bench;

/// <summary>
/// Watches, through the contacts of their legs and hips, which fighters rest off the ground on what must not carry them,
/// and counts the frames of every such spell that lasts longer than a moment.
/// </summary>
/// <param name="carries">Whether a touched collider, as it is now, is one of those things.</param>
sealed class Perches
{
    /// <summary>A living fighter's head, trunk or arms.</summary>
    public static bool IsLivingUpperBody(Collider2D other) => other.PartOf is RagDollController { health: > 0 } under && under.Owner.ActiveInScene
        && under.GetDamgeMuscle(other) is { IsAttached: true, bodyType: not BodyType.BodyBottom and < BodyType.UpLegLeft };

    /// <summary>A weapon or shield that nobody holds, lying about.</summary>
    public static bool IsDroppedGear(Collider2D other) =>
        other.Owner.Get<EntityProp>() is (EntityWeapon or HandArm) and var gear && !gear.owner.Exists() && other.Owner.ActiveInScene;

    /// <summary>A leap, a stumble or a shove may pass over someone for this long.</summary>
    public const int MomentFrames = Time.FramesPerSecond / 2;

    /// <summary>How far up, as the sine of the angle, a touch must point to carry the one above.</summary>
    const float Carrying = 0.3f;

    /// <summary>
    /// A fighter whose lowest part is above this share of a standing torso's height stands on nothing near the ground,
    /// and a touch there is not one of bodies that lie in a heap.
    /// </summary>
    const float Raised = 0.25f;

    readonly Dictionary<(Collider2D Own, Collider2D Other), (RagDollController Fighter, Vector2 Point)> touches = [];
    readonly Func<Collider2D, bool> carries;
    readonly Dictionary<RagDollController, Spell> spells = [];
    readonly float ground, lowest;
    readonly TextWriter? log;

    /// <param name="ground">Where the soles of those who stand are.</param>
    /// <param name="torso">The height of a standing torso above them.</param>
    /// <param name="log">Where to tell of every long spell, if anywhere.</param>
    public Perches(IEnumerable<RagDollController> fighters, Func<Collider2D, bool> carries, float ground, float torso, TextWriter? log)
    {
        this.carries = carries;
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
                spell = spell.Frames == 0 ? new(frame, 1, found.Own, found.Other, found.Point, Doing(fighter)) : spell with { Frames = spell.Frames + 1 };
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
        log?.WriteLine($"  {Name(fighter)} from {spell.Start / (float)Time.FramesPerSecond:0.00} s for {spell.Frames / (float)Time.FramesPerSecond:0.00} s: "
            + $"{Part(spell.Own)} on {Part(spell.Other)} at {spell.Point.Y - ground:0.00} up; began {spell.Began}");
    }

    (Collider2D Own, Collider2D Other, Vector2 Point)? Carrier(RagDollController fighter)
    {
        if (Lowest(fighter) < lowest)
            return null;
        foreach (var ((own, other), (owner, point)) in touches)
        {
            if (owner == fighter && fighter.GetDamgeMuscle(own) is { IsAttached: true } && carries(other))
                return (own, other, point);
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
        if (contact.Normal.Y >= Carrying && contact.Point.Y > lowest && contact.Other.PartOf != fighter && carries(contact.Other))
            touches[key] = (fighter, contact.Point);
        else
            touches.Remove(key);
    }

    static string Doing(RagDollController fighter) =>
        $"{fighter.currentState?.state} leaping {fighter.LowLegLeft.animate && fighter.LowLegRight.animate} kicking {fighter.LowLegLeft.animate ^ fighter.LowLegRight.animate} "
        + $"velocity {fighter.BodyBottom.bone.Velocity.X:0.0},{fighter.BodyBottom.bone.Velocity.Y:0.0}";

    static string Name(RagDollController fighter) => $"{fighter.Owner.Name}/{fighter.campIdx}#{fighter.GetHashCode() % 1000}";

    static string Part(Collider2D collider) => collider.PartOf is RagDollController owner
        ? $"{Name(owner)} {owner.GetDamgeMuscle(collider)?.bodyType}"
        : collider.Owner.Get<EntityProp>()?.GetType().Name ?? collider.Owner.Name;

    readonly record struct Spell(int Start, int Frames, Collider2D Own, Collider2D Other, Vector2 Point, string Began);
}

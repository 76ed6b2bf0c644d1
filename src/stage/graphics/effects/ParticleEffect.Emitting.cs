/*
 * Emit throws the burst that is due, then the steady stream, and Throw rolls each particle's start
 * from the style. The fraction of a particle still owed and the last emitting position carry over
 * between calls, so a stream keeps its rate and leaves no gaps at any frame length.
 */
namespace Stage;

// Where particles start. Attached ones live in the object's space, the others in the world.
public sealed partial class ParticleEffect
{
    Vector3? lastEmitPosition;

    float Magnification => MathF.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Y));

    static Vector3 Heading(ParticleStyle kind, Dice dice)
    {
        var (least, most) = (kind.Spread.Min, kind.Spread.Max);
        if (kind.Flat)
            return kind.Direction.XY.Normalized.Rotated(dice.Range(least, most) * (dice.Chance(0.5f) ? 1 : -1)).WithZ(0);
        // Drawing the cosine evenly spreads headings evenly over the sphere; drawing the angle
        // would crowd them round the axis. The Max keeps rounding from giving the root a negative
        // number.
        var along = dice.Range(MathF.Cos(most * Maths.DegToRad), MathF.Cos(least * Maths.DegToRad));
        var across = Vector2.FromAngle(dice.Range(0f, 360f)) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.Looking(kind.Direction) * across.WithZ(along);
    }

    void Emit(ParticleStyle kind)
    {
        // Clearing the dead only when the list is full saves a pass each frame and often spares it
        // from growing.
        if (particles.Count == particles.Capacity)
            particles.RemoveAll(static particle => Time.Now >= particle.Born + particle.Life);
        for (var i = burstDue ? kind.Burst : 0; i > 0; i--)
            Throw(kind, lag: 0, Vector3.Zero);
        burstDue = false;

        // A stream is spread over the frame and over the way that the object came, or a fast one would leave beads.
        var wayBack = (lastEmitPosition ?? Owner.Position) - Owner.Position;
        lastEmitPosition = Owner.Position;
        var due = kind.Rate * Time.Delta;
        for (owed += due; owed >= 1; owed--)
        {
            // With 0.4 owed and 2 due, the shares are 0.7 and 0.2 of the frame ago, and 0.4 stays
            // owed.
            var share = Maths.Clamp01((owed - 1) / due);
            Throw(kind, share * Time.Delta, wayBack * share);
        }
    }

    void Throw(ParticleStyle kind, float lag, Vector3 shift)
    {
        var dice = Dice.Cosmetic;
        var heading = Heading(kind, dice);
        var scatter = new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f);
        var origin = heading * kind.Radius.Roll(dice) + scatter * kind.Area;
        var velocity = heading * kind.Speed.Roll(dice);
        // Loose particles enter the world once, here; attached ones are converted anew whenever
        // they are located.
        if (!kind.Attached)
            (origin, velocity) = (Owner.ToWorld(origin) + shift, Vector3.TransformNormal(velocity, Owner.Matrix));
        var life = kind.Life.Roll(dice);
        var shade = dice.Next() * kind.Shading;
        particles.Add(new Particle(origin, velocity, Time.Now - lag, life, kind.Size.Roll(dice), kind.Angle.Roll(dice), kind.Spin.Roll(dice), shade));
        lastDeath = MathF.Max(lastDeath, Time.Now - lag + life);
    }
}

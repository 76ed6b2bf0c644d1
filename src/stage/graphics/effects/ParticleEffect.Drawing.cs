/*
 * Works out each particle's place and velocity at the current time from how it set out, and draws
 * the living ones as quads. Draw and Bounds both go through Locate, so no motion is stored from
 * frame to frame. Without a style nothing is drawn and the bounds shrink to the owner's position.
 */
namespace Stage;

// Where the particles are by now, and how they look.
public sealed partial class ParticleEffect
{
    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Owner.Position, Owner.Position);
            if (style is null)
                return bounds;
            foreach (var particle in particles)
                bounds = bounds.Including(Locate(particle, style).Position);
            // The whole size, not half, leaves room for a quad's corners, which lie farther out
            // than its edges.
            return bounds.Grow((style.Size.Max * style.Sizes.Max() + style.Speed.Max * style.Stretch) * Magnification);
        }
    }

    // The layers of a composed effect stand at one point, so they keep their order however their particles drift.
    internal override Vector3? SortPoint => Owner.Position;

    protected internal override void Draw(DrawList list, CameraView view)
    {
        if (style is null)
            return;
        (list.Blend, list.Tint) = (style.Blend, Tint);
        var level = Owner.Rotation * Quaternion.Looking(style.Direction);
        var (right, up) = style.Level ? (level * Vector3.Right, level * Vector3.Up) : (view.Right, view.Up);
        foreach (var particle in particles)
        {
            var age = Time.Now - particle.Born;
            // Dead particles stay in the list until Emit clears them out.
            if (age >= particle.Life)
                continue;
            var (position, velocity) = Locate(particle, style);
            var radius = particle.Size * Magnification * Sample(style.Sizes, age / particle.Life, Maths.Lerp) / 2;
            var color = Sample(style.Colors, age / particle.Life, Color.Lerp).Darker(particle.Shade);
            var turn = Vector2.FromAngle(particle.Angle + particle.Spin * age);
            var length = radius;
            // A stretched quad points along its velocity as seen in its own plane, which replaces
            // angle and spin. Without such motion there is no direction to take, so they remain.
            if (style.Stretch > 0 && new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)) is var seen && seen != Vector2.Zero)
                (turn, length) = (seen.Normalized, radius + seen.Length() * style.Stretch / 2);
            var (along, across) = ((right * turn.X + up * turn.Y) * length, (up * turn.X - right * turn.Y) * radius);
            list.Quad(style.Sprite,
                new Vertex(position - along - across, Vector2.Zero, color), new Vertex(position - along + across, Vector2.UnitY, color),
                new Vertex(position + along + across, Vector2.One, color), new Vertex(position + along - across, Vector2.UnitX, color));
        }
    }

    /// <summary>
    /// With three keys, a share of 0.75 gives place 1.5, halfway between the second and third. The
    /// Min lets a single key work.
    /// </summary>
    static T Sample<T>(T[] keys, float share, Func<T, T, float, T> blend)
    {
        var place = share * (keys.Length - 1);
        return blend(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1);
    }

    (Vector3 Position, Vector3 Velocity) Locate(in Particle particle, ParticleStyle kind)
    {
        var age = MathF.Min(Time.Now - particle.Born, particle.Life);
        if (!kind.Attached)
            return particle.After(age, Vector3.Down * kind.Gravity * Magnification, kind.Drag);
        // Gravity is turned into the owner's space, so that ToWorld makes it point down in the
        // world again.
        var (position, velocity) = particle.After(age, Owner.Rotation.Inverted * Vector3.Down * kind.Gravity, kind.Drag);
        if (kind.Swirl != 0)
        {
            var turn = Quaternion.Around(kind.Direction, kind.Swirl * age);
            position = turn * position;
            // The swirl adds a sideways speed, axis cross arm, which needs radians.
            velocity = turn * velocity + Vector3.Cross(kind.Direction.Normalized, position) * kind.Swirl * Maths.DegToRad;
        }
        return (Owner.ToWorld(position), Vector3.TransformNormal(velocity, Owner.Matrix));
    }
}

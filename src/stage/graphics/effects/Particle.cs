namespace Stage;

/// <summary>How one particle set out. Its flight has a closed form, so it costs nothing in frames that are not drawn.</summary>
internal readonly record struct Particle(Vector3 Origin, Vector3 Velocity, float Born, float Life, float Size, float Angle, float Spin, float Shade)
{
    const float LeastDrag = 0.01f;

    public (Vector3 Position, Vector3 Velocity) After(float age, Vector3 gravity, float drag)
    {
        if (drag < LeastDrag)
            return (Origin + (Velocity + gravity * age / 2) * age, Velocity + gravity * age);
        var (kept, terminal) = (MathF.Exp(-drag * age), gravity / drag);
        return (Origin + terminal * age + (Velocity - terminal) * (1 - kept) / drag, terminal + (Velocity - terminal) * kept);
    }
}

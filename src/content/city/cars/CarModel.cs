namespace Triptych.Content;

/// <summary>The look and measures of a drivable car, which stands on y = 0 and faces +z.</summary>
/// <param name="Sections">The body in the pieces that it bursts into.</param>
/// <param name="Wheel">A right-hand wheel, round its hub.</param>
/// <param name="Hub">The middle of the front right wheel; its height is the wheel's radius.</param>
/// <param name="Hull">The box that collides.</param>
sealed record CarModel(Mesh[] Sections, Mesh Wheel, Vector3 Hub, Bounds Hull)
{
    public Mesh Body => field ??= Sections.Aggregate(new MeshBuilder(), (whole, section) => whole.Add(section)).Build();
}

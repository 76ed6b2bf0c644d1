namespace Triptych.Content;

/// <summary>One foothold of a route. Its size is its width and its length along the way in; its centre is on its upper face.</summary>
sealed record Pad(Vector3 Center, Vector2 Size, float Yaw)
{
    /// <summary>The heading by which the route leaves it.</summary>
    public float ExitYaw { get; set; } = Yaw;

    public float Radius => Size.X / 2;

    /// <summary>Dice that give this pad the same dressing on every visit.</summary>
    public Dice Dice() => new((int)(Center.X * 31 + Center.Z * 17));

    /// <summary>A point so far to the right of the centre, ahead of it and above it.</summary>
    public Vector3 At(float right, float ahead, float up = 0) => Center + Quaternion.Euler(0, Yaw, 0) * new Vector3(right, up, ahead);

    /// <summary>Places evenly round the centre, but for those near the way in or out.</summary>
    public IEnumerable<Vector3> Ring(int count, float radius, float clearance = 3.2f) =>
        Enumerable.Range(0, count).Select(place => Center + Route.Heading(Yaw + 360f * (place + 0.5f) / count) * radius)
            .Where(place => IsBeside(place, clearance));

    /// <summary>Whether a place keeps a distance from the way across.</summary>
    public bool IsBeside(Vector3 place, float clearance) => DistanceToWay(place, Yaw + 180) > clearance && DistanceToWay(place, ExitYaw) > clearance;

    float DistanceToWay(Vector3 place, float yaw)
    {
        var (offset, way) = ((place - Center).Flat, Route.Heading(yaw));
        return (offset - way * Math.Max(0, Vector3.Dot(offset, way))).Length();
    }
}

namespace Stage;

/// <summary>
/// An upright capsule that is walked through the scene: it slides along walls, climbs kerbs and gentle slopes, and is
/// pushed out of whatever it overlaps. Gravity is the caller's business.
/// </summary>
public sealed class CharacterMover : CapsuleCollider3D
{
    const int MostPushes = 6;
    const int MostStrides = 64;
    const float Contact = 0.002f;
    const float Settled = 1e-4f;
    const float LedgeProbe = 0.02f;

    readonly List<ConvexPiece> obstacles = [];

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended on ground without going up.</summary>
    public bool IsGrounded { get; private set; }

    float LeastUpright => MathF.Cos(SlopeLimit * Maths.DegToRad);

    /// <summary>Moves as far as the scene allows. It does nothing while the mover is switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !motion.IsUsable)
            return;
        var space = Space3D.Synced;
        var capsule = Whole with { Rotation = Quaternion.Identity };
        if (Proxy is null || capsule.Radius <= 0)
            return;
        GatherObstacles(space, capsule.SweptBounds(motion).Grow(capsule.Radius + StepHeight));

        var start = capsule.Center;
        var strides = Math.Clamp(Maths.CeilToInt(motion.Length() / (capsule.Radius / 2)), 1, MostStrides);
        var supported = false;
        for (var i = 0; i < strides; i++)
            capsule = Stride(capsule, motion / strides, out supported);
        IsGrounded = supported && motion.Y <= 0;
        Owner.Position += capsule.Center - start;
    }

    void GatherObstacles(Space3D space, Bounds region)
    {
        using var near = Scratch<Collider3D>.Rent();
        space.Index.Find(region, space.Rules.PartnersOf(this), near.Items);
        obstacles.Clear();
        foreach (var collider in near.Items)
        {
            if (!collider.Owner.IsWithin(Owner))
                collider.GetPieces(region, obstacles);
        }
        for (var i = 0; i < obstacles.Count; i++)
            obstacles[i] = obstacles[i].Near(region);
    }

    ConvexPiece Stride(in ConvexPiece start, Vector3 motion, out bool supported)
    {
        var wanted = start with { Center = start.Center + motion };
        var highestLedge = start.Bounds.Min.Y + StepHeight;
        if (PushOut(wanted, highestLedge, out var result, out supported))
            return result;

        // No room on the ledge, or wedged: try without climbing, and failing that give up the sideways part.
        if (!PushOut(wanted, float.NegativeInfinity, out result, out supported))
            PushOut(start with { Center = start.Center + Vector3.Up * motion.Y }, float.NegativeInfinity, out result, out supported);
        return result;
    }

    // The deepest overlap goes first: that is the true surface, and clearing it clears the seams beside it.
    bool PushOut(in ConvexPiece wanted, float highestLedge, out ConvexPiece capsule, out bool supported)
    {
        (capsule, supported) = (wanted, false);
        for (var pushes = 0; pushes < MostPushes; pushes++)
        {
            var (deepest, push) = (Settled, Vector3.Zero);
            var reach = capsule.Bounds.Grow(Contact);
            foreach (var obstacle in obstacles)
            {
                if (!obstacle.Bounds.Overlaps(reach) || !Measure(capsule, obstacle, out var touch))
                    continue;
                var lift = LiftOnto(capsule, obstacle, touch, highestLedge);
                supported |= lift is not null;
                if (touch.Distance > deepest)
                    (deepest, push) = (touch.Distance, lift is { } rise ? Vector3.Up * rise : Repel(touch, wanted.Center.Y <= capsule.Center.Y && supported));
            }
            if (push == Vector3.Zero)
                return true;
            capsule = capsule with { Center = capsule.Center + push };
        }
        return false;
    }

    /// <summary>How deep the capsule is in an obstacle, with the normal pointing out of the obstacle.</summary>
    static bool Measure(in ConvexPiece capsule, in ConvexPiece obstacle, out Meeting touch)
    {
        if (!(obstacle with { Radius = 0 }).Gap(capsule with { Radius = 0 }, out touch) || touch.Distance < Settled)
            return obstacle.Penetrates(capsule, out touch);
        touch = touch with { OnFirst = touch.OnFirst + touch.Normal * obstacle.Radius, Distance = capsule.Radius + obstacle.Radius - touch.Distance };
        return touch.Distance > -Contact;
    }

    /// <summary>How far straight up it must go to stand on what it touches; nothing if that is no ground or low ledge.</summary>
    float? LiftOnto(in ConvexPiece capsule, in ConvexPiece obstacle, in Meeting touch, float highestLedge)
    {
        if (touch.Normal.Y >= LeastUpright)
            return touch.Distance / touch.Normal.Y;
        if (touch.Normal.Y < -Contact || !float.IsFinite(highestLedge))
            return null;

        var above = (touch.OnFirst - touch.Normal.Flat.Normalized * LedgeProbe) with { Y = highestLedge + Contact };
        if (!obstacle.Raycast(new Ray(above, Vector3.Down), StepHeight + capsule.Radius, out var drop, out var top) || top.Y < LeastUpright)
            return null;
        var aside = (capsule.Center - touch.OnFirst).Flat.LengthSquared();
        var footCenter = capsule.Center.Y - capsule.HalfSize.Y;
        return MathF.Max(Settled, above.Y - drop + MathF.Sqrt(MathF.Max(0, capsule.Radius * capsule.Radius - aside)) - footCenter);
    }

    // A steep slope pushes level, so that walking at it never climbs it.
    static Vector3 Repel(in Meeting touch, bool standing)
    {
        var level = touch.Normal.Flat;
        var pushesLevel = touch.Normal.Y > 0 || (standing && level.LengthSquared() > 0.25f);
        return pushesLevel ? level * (touch.Distance / level.LengthSquared()) : touch.Normal * touch.Distance;
    }
}

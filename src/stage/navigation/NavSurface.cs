namespace Stage;

/// <summary>
/// Makes walkable ground of the solid colliders on and under its object, except those of dynamic bodies. They are baked
/// as they stand whenever a surface is switched on or off, so give each map its own.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>The layers that are baked; anything else is neither ground nor in the way.</summary>
    public int Mask { get; init; } = Physics3D.AllLayers;

    protected override void OnEnable() => World.System<NavSystem>().SetSurface(this, present: true);

    protected override void OnDisable() => World.System<NavSystem>().SetSurface(this, present: false);

    internal void Collect(List<NavSolid> scenery)
    {
        List<ConvexPiece> pieces = [];
        foreach (var collider in Owner.AllInChildren<Collider3D>())
        {
            if (!collider.IsRunning || collider.IsTrigger || collider.Body is { Kinematic: false } || (Mask >> collider.Owner.Layer & 1) == 0)
                continue;
            // Walkers stand on the ground; they are no part of it.
            if (collider.Owner.GetInParents<NavAgent>() is not null || collider.Owner.GetInParents<CharacterMover>() is not null)
                continue;
            pieces.Clear();
            collider.GetPieces(collider.Bounds.Grow(1), pieces);
            var walkable = collider.Owner.GetInParents<NavUnwalkable>() is null;
            scenery.AddRange(pieces.Select(piece => NavSolid.Of(piece, walkable)));
        }
    }
}

namespace Stage;

/// <summary>The boxes of which an obstacle is really made, and how they stood when it was carved.</summary>
sealed class NavFilling(BoxSet shape, Vector3 origin, Quaternion rotation, Vector3 scale)
{
    /// <summary>Adds the world bounds of the boxes that touch a region.</summary>
    public void Gather(Bounds region, List<Bounds> boxes)
    {
        var reach = ConvexPiece.Reach(rotation.Inverted, region.Extents) / Vector3.Abs(scale);
        using var found = Scratch<int>.Rent();
        shape.Find(Bounds.Around(rotation.Inverted * (region.Center - origin) / scale, 2 * reach), found.Items);
        foreach (var index in found.Items)
        {
            var box = shape.Boxes[index];
            boxes.Add(new ConvexPiece(origin + rotation * (box.Center * scale), rotation, Vector3.Abs(box.Extents * scale)).Bounds);
        }
    }
}

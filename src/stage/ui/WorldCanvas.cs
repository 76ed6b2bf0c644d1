namespace Stage;

/// <summary>UI that stands in the world, such as a health bar. Give it a size, and scale its object down. It takes no pointers.</summary>
public sealed class WorldCanvas : Renderer
{
    /// <summary>Whether it turns to the camera, whichever way its object faces.</summary>
    public bool Billboard { get; set; }

    // Generous, since labels and badges often reach beyond the rectangle.
    public override Bounds Bounds => Bounds.Around(Owner.Position, new Vector3(4 * (Owner.UiRect.Size * Owner.Scale.XY).Length()));

    protected internal override void Draw(DrawList list, CameraView view)
    {
        list.Placement = Billboard ? view.Facing(Owner.Position, Vector2.Abs(Owner.Scale.XY)) : Owner.Matrix;
        using var shown = Scratch<Shown>.Rent();
        Shown.Collect(Owner, Matrix4x4.Identity, shown.Items);
        Shown.Draw(shown.Items, list);
    }

    private protected override void OnAttached() => _ = Owner.UiRect;
}

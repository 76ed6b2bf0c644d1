namespace Stage;

/// <summary>A graphic that builds its own triangles, anew whenever its rectangle or colour changes or it says so.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly UiMesh mesh = new();
    (Rect Area, Color Color)? builtFor;

    public UiMesh Mesh
    {
        get
        {
            if (builtFor != (UiRect.Area, Color))
            {
                builtFor = (UiRect.Area, Color);
                mesh.Clear();
                Build(mesh);
            }
            return mesh;
        }
    }

    protected internal sealed override void Draw(DrawList list) => Mesh.Draw(list);

    protected void MarkChanged() => builtFor = null;

    /// <summary>Fills an empty mesh; unless overridden, with one quad over the rectangle.</summary>
    protected virtual void Build(UiMesh empty) => empty.AddQuad(UiRect.Area, Color);
}

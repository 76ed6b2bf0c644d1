using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>The pieces that fighters and cars burst into.</summary>
static class BodyPieces
{
    public static readonly Template Clone = new("BodyPiece", () =>
    {
        var piece = new BodyDestroyClone { renderer = new MeshRenderer(), collider = new BoxCollider3D(), rigidbody = new Body3D { AngularDrag = 0.5f } };
        return new SceneObject("", piece.renderer, piece.collider, piece.rigidbody, piece) { Layer = Layers.Debris };
    });

    /// <summary>Hides a copy of a visible part's mesh under it, to fly off in its place.</summary>
    public static BodyDestroyPart Under(MeshRenderer visible)
    {
        var (piece, bounds) = (new BodyDestroyPart { bodyClone = Clone }, visible.Mesh!.Bounds);
        visible.Owner.Add(new SceneObject("Piece",
            new MeshRenderer(visible.Mesh, visible.Material), new BoxCollider3D { Center = bounds.Center, Size = bounds.Size }, piece)
        { Active = false });
        return piece;
    }
}

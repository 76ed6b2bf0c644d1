namespace Triptych.Content;

/// <summary>How the hub presents a map or a course: its names, and a photograph.</summary>
sealed record MapCover(string Name, string English, Sprite Picture)
{
    public static Sprite Shot(Func<IEnumerable<SceneObject>> scene, (Vector3 Position, Vector3 Euler) view, float fieldOfView = 52) =>
        Photograph.View(ArenaCovers.Width, ArenaCovers.Height, scene, () =>
            new SceneObject("Camera", new Camera { FieldOfView = fieldOfView, Near = 1, Far = 4000 })
            {
                LocalPosition = view.Position, LocalEuler = view.Euler,
            });
}

namespace Triptych.Content;

/// <summary>One map of the sandbox world. Each is an island whose ground is at height 0, with open, level ground ahead of its spawn.</summary>
sealed record SandboxMap(string Name, string English, Sky Sky, Vector3 Spawn, Func<SceneObject> Build)
{
    public MapCover Cover() => new(Name, English, Photograph.View(ArenaCovers.Width, ArenaCovers.Height,
        () => [Build().With(new Lighting(Sky)), .. SkyPlaces.Build()],
        () => new SceneObject("Camera",
            new Camera { FieldOfView = 52, Near = 1, Far = 4000 })
        { LocalPosition = new(-16, 13, -30), LocalEuler = new(5, 17, 0) }));
}

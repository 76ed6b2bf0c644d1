namespace Triptych.Content;

/// <summary>One map of the sandbox world. Each is an island whose ground is at height 0, with open, level ground ahead of its spawn.</summary>
sealed record SandboxMap(string Name, string English, Sky Sky, Vector3 Spawn, Func<SceneObject> Build)
{
    static readonly (Vector3 Position, Vector3 Euler) CoverView = (new(-16, 13, -30), new(5, 17, 0));

    public MapCover Cover() => new(Name, English, MapCover.Shot(() => [Build().With(new Lighting(Sky)), .. SkyPlaces.Build()], CoverView));
}

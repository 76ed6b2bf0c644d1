namespace Triptych.Content;

static class VillageMap
{
    public static readonly SandboxMap Map = new("x", "X", Skies.Day, new(5, 0.5f, 0), () => new Scenery().On(0, "Concrete").Island(default, new(120, 120), 0x7CB850, 0x8A6A50).Build("x"));
}

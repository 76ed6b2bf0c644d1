namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the city game.</summary>
static class CityContent
{
    public static void Register()
    {
        CitySounds.Register();
        PlayerSounds.Register();
        Scenes.Register(Vardel.CityScenes.Hub, () =>
        [
            Kit.Canvas("Hub", CanvasOrder.Menus, Kit.Backdrop(Tone.Teal), Kit.Button("方块之城", Tone.Teal).Named("Main_Home").OnClick(CityHub.Open)),
            .. CityHub.Objects(),
        ]);
    }
}

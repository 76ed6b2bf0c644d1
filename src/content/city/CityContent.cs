using Vardel;

namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the city game.</summary>
static class CityContent
{
    public static void Register()
    {
        CitySounds.Register();
        PlayerSounds.Register();
        Scenes.Register(CityScenes.City, PlayScenes.City);
        Scenes.Register(CityScenes.Burst, PlayScenes.Burst);
    }
}

namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the city game.</summary>
static class CityContent
{
    public static void Register()
    {
        CitySounds.Register();
        PlayerSounds.Register();
    }
}

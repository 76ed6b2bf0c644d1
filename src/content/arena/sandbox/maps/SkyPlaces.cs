namespace Triptych.Content;

static class SkyPlaces
{
    public static SceneObject[] Build() => [];
}

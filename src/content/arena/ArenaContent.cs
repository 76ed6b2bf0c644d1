namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the arena game.</summary>
static class ArenaContent
{
    public static void Register()
    {
    }
}

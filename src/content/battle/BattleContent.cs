namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the ragdoll game's fighters, items, maps and panels.</summary>
static class BattleContent
{
    public static void Register()
    {
    }
}

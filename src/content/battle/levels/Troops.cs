using Pellam;

namespace Triptych.Content;

/// <summary>The words in which levels list their fighters.</summary>
static class Troops
{
    public static EnemyInfo Unit(int idx, int weapon = -1, int body = -1, int hand = -1) =>
        new() { idx = idx, weaponIdx = weapon, bodyArmorIdx = body, handArmorIdx = hand };
}

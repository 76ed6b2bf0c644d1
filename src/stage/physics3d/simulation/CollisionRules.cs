/*
 * Keeps, for each of 32 layers, a mask of the layers it ignores, and builds from it the filters
 * that index searches use.
 */
namespace Stage;

/// <summary>Decides which colliders notice each other.</summary>
sealed class CollisionRules
{
    readonly int[] ignoredLayers = new int[32];

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        // Both rows change together, so the masks agree whichever side asks: ignoring 2 and 5 sets
        // bit 5 in row 2 and bit 2 in row 5.
        ignoredLayers[first] = ignore ? ignoredLayers[first] | 1 << second : ignoredLayers[first] & ~(1 << second);
        ignoredLayers[second] = ignore ? ignoredLayers[second] | 1 << first : ignoredLayers[second] & ~(1 << first);
    }

    public bool Meet(Collider3D first, Collider3D second) => PartnersOf(first, triggers: true).Accepts(second);

    public ColliderFilter PartnersOf(Collider3D collider, bool triggers = false) =>
        PartnersOf(collider.Owner.Layer, collider.Carrier) with { Triggers = triggers, Asker = collider };

    public ColliderFilter PartnersOf(int layer, Body3D? body) => new(~ignoredLayers[layer], Triggers: false, Skipped: body);
}

/*
 * Narrows a search by layer, trigger flag, carrying body and the asker's ignored colliders.
 */
namespace Stage;

/// <summary>Which colliders a search is after.</summary>
readonly record struct ColliderFilter(int Mask, bool Triggers, Body3D? Skipped = null, Collider3D? Asker = null)
{
    /// <summary>
    /// Without its null test, an unset Skipped would match scenery's null Carrier and reject it.
    /// </summary>
    public bool Accepts(Collider3D collider) =>
        (Mask >> collider.Owner.Layer & 1) != 0
        && (Triggers || !collider.IsTrigger)
        && (Skipped is null || collider.Carrier != Skipped)
        && collider != Asker
        && Asker?.Ignored?.Contains(collider) != true;
}

using Pellam.Battle;

namespace Triptych.Content;

/// <summary>
/// Lets a blade pass through friends and other blades while it is in a hand. Whatever it touches costs its holder a blow, so in a
/// crowd nobody would get to swing.
/// </summary>
sealed class DrawnBlade(Sword sword) : Component
{
    protected override void OnFrame() => Owner.Layer = sword.coll is { IsTrigger: true } ? BattleLayers.Blades(sword.campIdx) : Pellam.Layers.Default;
}

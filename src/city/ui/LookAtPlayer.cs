namespace Vardel;

/// <summary>Keeps its object upright and turned towards the player.</summary>
public sealed class LookAtPlayer : Component
{
    protected override void OnAfterFrame() => Owner.LookAt(Player.Position with { Y = Owner.Position.Y });
}

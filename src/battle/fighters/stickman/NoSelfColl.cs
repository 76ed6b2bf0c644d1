namespace Pellam.Battle;

/// <summary>Lets all colliders of its object and its children pass through each other.</summary>
public sealed class NoSelfColl : Component
{
    protected override void OnStart() => Space2D.IgnoreWithin(Owner);
}

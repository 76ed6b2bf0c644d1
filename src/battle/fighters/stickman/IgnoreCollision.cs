namespace Pellam.Battle;

/// <summary>Like <see cref="NoSelfColl"/>, and its own collider also passes through any part of the player that it has once touched.</summary>
public sealed class IgnoreCollision : Component, IContactListener2D
{
    public const string PlayerTag = "Player";

    void IContactListener2D.OnContactBegin(Contact2D contact)
    {
        if (contact.OtherObject.Tag == PlayerTag)
            Space2D.Ignore(contact.Own, contact.Other);
    }

    protected override void OnStart() => Space2D.IgnoreWithin(Owner);
}

namespace Pellam.Battle;

/// <summary>Fixes a hand to whatever it touches while a button is held: to a body, or else to that place in the world.</summary>
public sealed class Grab : Component, IContactListener2D
{
    public bool hold;
    public Key mouseButton;

    void IContactListener2D.OnContactBegin(Contact2D contact)
    {
        if (hold)
            Owner.Add(new Weld2D { Other = contact.Other.Body });
    }

    protected override void OnFrame()
    {
        hold = Input.IsHeld(mouseButton);
        if (!hold)
            Owner.Get<Weld2D>()?.Destroy();
    }
}

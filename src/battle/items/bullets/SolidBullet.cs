namespace Pellam.Battle;

/// <summary>A projectile that bounces off things, and lingers for a moment after it has struck.</summary>
public abstract class SolidBullet : EntityBullet, IContactListener2D
{
    const float LingerSeconds = 2;

    /// <summary>Whether it has struck and is waiting to be hidden.</summary>
    public bool needToDestroy;

    void IContactListener2D.OnContactBegin(Contact2D contact)
    {
        if (Meet(contact.Other, contact.Other.Fighter) is not { } impact)
            return;
        var first = !needToDestroy;
        if (first)
            ieDestroy();
        Strike(contact, impact, first);
    }

    protected abstract void Strike(Contact2D contact, Impact impact, bool first);

    protected override void OnDisable()
    {
        base.OnDisable();
        needToDestroy = false;
    }

    void ieDestroy()
    {
        needToDestroy = true;
        StartRoutine(HideAfter(LingerSeconds));
    }
}

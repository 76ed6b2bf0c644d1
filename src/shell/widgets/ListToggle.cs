namespace Pellam;

/// <summary>One entry of an item list. It finds its parts by name and tells the tutorial what kind of item was chosen.</summary>
public sealed class ListToggle : Toggle
{
    public Image icon = null!;
    public int itemIdx;
    public bool onLock;
    public SceneObject coinRoot = null!;
    public Label coinNum = null!;
    public SceneObject guideHand = null!;
    public SceneObject lockIcon = null!;
    public SceneObject dayLockIcon = null!;
    public Label itemName = null!;

    public ListToggle() => Changed += OnValueChange;

    /// <summary>Hides it, deselected and without locks, until it is filled again.</summary>
    public void Clear()
    {
        Interactable = true;
        Owner.Active = IsOn = onLock = false;
        guideHand.Active = lockIcon.Active = dayLockIcon.Active = false;
    }

    protected override void OnCreate()
    {
        icon = Owner.RequireDescendant("Icon").Require<Image>();
        coinRoot = Owner.RequireDescendant("TextCoin");
        coinNum = coinRoot.Require<Label>();
        guideHand = Owner.RequireDescendant("Hand");
        lockIcon = Owner.RequireDescendant("LockIcon");
        dayLockIcon = Owner.RequireDescendant("DayLockIcon");
        itemName = Owner.RequireDescendant("TextName").Require<Label>();
    }

    void OnValueChange(bool state)
    {
        if (state && itemIdx is >= 0 and < 100)
            EventManager.EventTrigger(GameEvent.SelectCharacter);
        else if (state && itemIdx is >= 100 and < 300)
            EventManager.EventTrigger(GameEvent.SelectWeapon);
    }
}

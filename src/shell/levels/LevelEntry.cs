namespace Pellam;

/// <summary>One level in a list: choosing it shows its confirm button, and its lock button lies over it.</summary>
public abstract class LevelEntry : Component
{
    public Toggle toggle = null!;
    public Label lvName = null!;
    public Image lvCover = null!;
    public Button confirmBtn = null!;
    public Button lockBtn = null!;

    internal void Present(string name, string cover)
    {
        toggle.Group = Owner.Parent?.Get<ToggleGroup>();
        lvName.Text = name;
        Resources.LoadLater<Sprite>(Folders.LevelCovers + cover, sprite => lvCover.Sprite = sprite);
    }

    internal void Reset(bool locked, bool selectable)
    {
        (toggle.IsOn, toggle.Interactable) = (false, selectable);
        (lockBtn.Owner.Active, confirmBtn.Owner.Active) = (locked, false);
    }

    protected override void OnCreate() => toggle.Changed += OnToggleValueChange;

    void OnToggleValueChange(bool state) => confirmBtn.Owner.Active = state;
}

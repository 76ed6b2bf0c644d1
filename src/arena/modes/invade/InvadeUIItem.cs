namespace Ostrim;

/// <summary>The button that chooses one kind of unit to place.</summary>
public sealed class InvadeUIItem : Component
{
    /// <summary>The template that it places.</summary>
    public int index;

    public int price = 10;
    public Label text_Price = null!;
    public SceneObject obj_Selected = null!;

    public void Selected()
    {
        var display = InvadeCanvas.Instance;
        display.PlaySound();
        if (InvadeMgr.state == INVADE_STATE.DELETE)
            display.SetDeleting(false);
        if (InvadeMgr.SelectedIndex == index)
            return;
        InvadeMgr.SelectedIndex = index;
        display.Update_Marks();
        InvadeGuide.Running?.NoteChoice();
    }

    // While deleting, no kind of unit is the one that a click places.
    public void Update_State() => obj_Selected.Active = index == InvadeMgr.SelectedIndex && InvadeMgr.state != INVADE_STATE.DELETE;

    protected override void OnStart() => text_Price.Text = $"{price}";
}

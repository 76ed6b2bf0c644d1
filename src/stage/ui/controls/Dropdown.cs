namespace Stage;

/// <summary>One choice out of a list that opens on a click, and closes on a choice or a press anywhere else.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    /// <summary>Hears every change of <see cref="Value"/>.</summary>
    public Action<int>? Changed;

    readonly List<Button> rows = [];

    public required Label Caption { get; init; }

    /// <summary>A hidden child that is shown, over everything else, while the list is open.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>Where the rows go: an object with a layout, in the popup or the popup itself.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Makes the row for an option's text.</summary>
    public required Func<string, Button> MakeRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Max(0, Math.Min(field, Options.Count - 1));
        set
        {
            var before = Value;
            field = value;
            ShowCaption();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The chosen option; empty if there are none.</summary>
    public string Text => Options.Count > 0 ? Options[Value] : "";

    void IClickHandler.HandleClick(Pointer pointer)
    {
        if (Popup.Active || !IsUsable)
            Popup.Active = false;
        else
            Open();
    }

    protected override void OnEnable()
    {
        Popup.Active = false;
        ShowCaption();
    }

    protected override void OnFrame()
    {
        if (Popup.Active && Ui.Selected?.Owner.IsWithin(Owner) != true)
            Popup.Active = false;
    }

    void ShowCaption()
    {
        if (HasOwner)
            Caption.Text = Text;
    }

    void Open()
    {
        rows.ForEach(static row => row.Owner.DestroyNow());
        rows.Clear();
        foreach (var (index, option) in Options.Index())
        {
            var row = List.Add(MakeRow(option));
            row.Clicked += () => (Popup.Active, Value) = (false, index);
            rows.Add(row);
        }
        if (Popup.Get<Canvas>() is null)
            Popup.Add(new Canvas { Order = int.MaxValue });
        Popup.Active = true;
        Ui.Selected = this;
    }
}

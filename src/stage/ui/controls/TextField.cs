namespace Stage;

/// <summary>One line of text that the player edits while the field is selected. Keys press no controls meanwhile.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 1;
    const int MaxLength = 200;

    int caret;

    /// <summary>Shows the text; it should be aligned left.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the label, anchored on its left edge, that blinks where the next character goes.</summary>
    public SceneObject? Caret { get; init; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, caret) = (value, value.Length);
            if (HasOwner)
                Show();
        }
    } = "";

    public bool IsEditing => Ui.Selected == this;

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        foreach (var stroke in World.System<InputState>().Strokes)
        {
            if (IsEditing)
                Edit(stroke);
        }
        Caret?.Active = IsEditing && Time.Real % BlinkSeconds < BlinkSeconds / 2;
    }

    void Edit(InputEvent stroke)
    {
        // A character beyond the basic plane is two chars, and is passed or removed whole.
        var previous = Math.Max(0, caret - (caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? 2 : 1));
        var next = Math.Min(Text.Length, caret + (caret < Text.Length && char.IsHighSurrogate(Text[caret]) ? 2 : 1));
        switch (stroke.Key)
        {
            case Key.None when stroke.Text is { } typed && !typed.Any(char.IsControl) && Text.Length + typed.Length <= MaxLength:
                Replace(caret, caret, typed);
                break;
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                caret = stroke.Key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => Text.Length };
                break;
            case Key.Enter or Key.Escape:
                Ui.Selected = null;
                break;
        }
        Show();
    }

    void Replace(int from, int to, string insert)
    {
        Text = Text[..from] + insert + Text[to..];
        caret = Math.Min(Text.Length, from + insert.Length);
    }

    void Show()
    {
        Label.Text = Text;
        Placeholder?.Active = Text.Length == 0;
        Caret?.UiRect.Offset = new Vector2(Label.WidthOf(Text[..caret]), 0);
    }
}

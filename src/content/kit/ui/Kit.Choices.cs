namespace Triptych.Content;

// Controls that hold a value.
public static partial class Kit
{
    const float FieldHeight = 68;

    /// <summary>An on and off switch whose knob shows one of two icons.</summary>
    public static Toggle Switch(Sprite on, Sprite off)
    {
        var mark = Group("On", Picture(Skins.Button(Tone.Confirm)), Knob(on).At(Anchor.Right, -6, 3));
        return Dress(new Toggle { Mark = mark }, Skins.Well, Knob(off).At(Anchor.Left, 6, 0), mark).Size(170, 84);

        static Image Knob(Sprite icon) => Icon(Skins.RoundButton(Tone.Neutral), 72).With(Icon(icon, 44).At(0, 2));
    }

    /// <summary>One of a row of tabs; the chosen one is lit.</summary>
    public static Toggle Tab(string text, Tone tone, ToggleGroup? group, Sprite? icon = null)
    {
        var lit = Picture(Skins.Button(tone)).Named("On").Owner;
        return Dress(new Toggle { Mark = lit, Group = group }, Skins.Button(Tone.Neutral), lit, Lettering(text, icon, size: TypeSize.Small)).Size(180, 76);
    }

    /// <summary>A card in a list; the chosen one has a frame.</summary>
    public static Toggle Choice(Tone tone, ToggleGroup? group, params IEnumerable<Node?> parts)
    {
        var frame = Picture(Skins.Frame, tone.Color.Lighter(0.2f)).Fill(-3).Named("On").Owner;
        return Dress(new Toggle { Mark = frame, Group = group }, Skins.Card, [.. parts, frame]).Size(160);
    }

    public static Slider Slider(Tone tone, float min = 0, float max = 1)
    {
        const float KnobSide = 56;
        var fill = Picture(Skins.Gloss, tone.Color);
        var knob = Icon(Skins.RoundButton(tone), KnobSide);
        return new Slider { Min = min, Max = max, Fill = fill.Owner, Handle = knob.Owner }.With(
            new Image { Color = Color.Clear },
            Picture(Skins.Well).Fill(0, 13, 0, 13).With(Group("Track", fill).Fill(3)),
            Group("Travel", knob).Fill(KnobSide / 2, 0, KnobSide / 2, 0)).Size(440, KnobSide + 4);
    }

    /// <summary>How far an open list reaches past the sides of its field, so that it hides the key caps that hang off the controls beneath.</summary>
    const float ListOverhang = 14;

    /// <summary>Wider and taller than any window's screen, wherever its centre lies on it.</summary>
    const float CatchAllSide = 10_000;

    public static Dropdown Dropdown(params string[] options)
    {
        var caption = Text("", TypeSize.Small, align: TextAlign.Left).Fill(20, 0, 60, Skins.Lip / 2);
        var rows = Arranged(new ColumnLayout { Padding = 8, Spacing = 4, Stretch = true })
            .With(new Image(Skins.Card)).Along(Anchor.Bottom, ends: -ListOverhang).Pivot(Anchor.Top);
        // Beneath the open list an unseen sheet over the whole screen takes the press that closes it, so that the
        // press goes to nothing else, and nothing that the list half covers can be pressed beside it.
        var popup = Group("Popup", new Image { Color = Color.Clear }.Size(CatchAllSide).OutsideLayout(), rows).Hidden();
        var dropdown = new Dropdown
        {
            Caption = caption,
            Popup = popup,
            List = rows,
            Options = options,
            MakeRow = option => Dress(new Button(), Skins.Well, Text(option, TypeSize.Small).Fill(8)).Height(56).Named(option),
        };
        return Dress(dropdown, Skins.Button(Tone.Neutral), caption, Icon(Icons.Down, 34).At(Anchor.Right, -18, 4)).With(popup).Size(340, FieldHeight);
    }

    public static TextField TextField(string placeholder)
    {
        var caret = Picture(null, Palette.Gold).At(Anchor.Left).Size(3, 36);
        var label = new Label { Style = new TextStyle { Size = TypeSize.Small, Align = TextAlign.Left }, ShrinksToFit = false }.Fill(18, 0, 18, 0).With(caret);
        var hint = Caption(placeholder, TypeSize.Small, TextAlign.Left).Fill(18, 0, 18, 0);
        return new TextField { Label = label, Caret = caret.Owner, Placeholder = hint.Owner }
            .With(new Image(Skins.Well), new ClipMask(), hint, label).Size(340, FieldHeight);
    }
}

namespace Triptych.Content;

// Things that are clicked.
public static partial class Kit
{
    const float RoundButtonSide = 100;

    /// <summary>A raised button with a text and, where given, an icon, an English caption and a key.</summary>
    public static Button Button(string text, Tone tone, Sprite? icon = null, string? english = null, Key key = Key.None) =>
        Dress(new Button(), Skins.Button(tone), Lettering(text, icon, english)).Size(340, english is null ? 100 : 116).WithKey(key);

    public static Button IconButton(Sprite icon, Tone tone = Tone.Neutral, Key key = Key.None) =>
        Dress(new Button(), Skins.RoundButton(tone), Icon(icon).Span(new Vector2(0.19f, 0.22f), new Vector2(0.81f, 0.84f)))
            .Size(RoundButtonSide).WithKey(key);

    /// <summary>The cross on a panel's top right corner.</summary>
    public static Button Close(Key key = Key.Escape) => IconButton(Icons.Close, Tone.Danger, key).Size(88).At(Anchor.TopRight, 26, 26);

    /// <summary>The arrow in a screen's top left corner.</summary>
    public static Button Back(Key key = Key.Escape) => IconButton(Icons.Back, Tone.Neutral, key).At(Anchor.TopLeft, Edge, -Edge);

    /// <summary>A card that is clicked as a whole.</summary>
    public static Button Tile(params IEnumerable<Node?> parts) => Dress(new Button(), Skins.Card, parts).Size(220);

    /// <summary>A see-through round button that lies over play, with its name beneath the icon.</summary>
    public static Button HudButton(Sprite icon, string? text = null, Key key = Key.None, float side = 132) => Dress(new Button(), Skins.GlassDisc,
        Icon(icon).Span(new Vector2(0.22f, text is null ? 0.22f : 0.3f), new Vector2(0.78f, text is null ? 0.78f : 0.86f)),
        text is null ? null : Text(text, TypeSize.Caption).At(Anchor.Bottom, 0, side * 0.08f)).Size(side).WithKey(key, onTop: text is not null);

    /// <summary>Gives any control a skin and contents, on a child "Face" that answers the pointer. The control itself never moves.</summary>
    public static T Dress<T>(T control, Sprite? skin, params IEnumerable<Node?> parts) where T : Control
    {
        var surface = new Image(skin) { BlocksPointer = false, Enabled = skin is not null };
        var face = new SceneObject("Face", [surface, .. parts]);
        return control.With(new Image { Color = Color.Clear }, face, new ControlLook(control, face, surface));
    }

    /// <summary>What stands on a button: an icon beside a text, over its English caption.</summary>
    public static SceneObject Lettering(string text, Sprite? icon = null, string? english = null, float size = TypeSize.Button) => Row(12,
        icon is null ? null : Icon(icon, size * 1.4f),
        Column(-2, Text(text, size), english is null ? null : Text(english, TypeSize.Caption - 2))).At(0, Skins.Lip / 2);

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Makes a key a finger on a control, and shows it as a cap on the control's bottom right corner, or top right to spare a caption.</summary>
    public static T WithKey<T>(this T control, Key key, bool onTop = false) where T : Component => key == Key.None
        ? control
        : control.With(new Hotkey(key), CornerCap(key, onTop));

    /// <summary>A key and its cap that count only while a condition holds, for a control that takes the key from another one when that one is gone.</summary>
    public static T WithKeyWhile<T>(this T control, Key key, Func<bool> holds) where T : Component
    {
        var (hotkey, cap) = (new Hotkey(key), CornerCap(key, onTop: false));
        return control.With(hotkey, cap, new EveryFrame(() => hotkey.Enabled = cap.Active = holds()));
    }

    static SceneObject CornerCap(Key key, bool onTop) => KeyCap(key).At(onTop ? Anchor.TopRight : Anchor.BottomRight, 8, onTop ? 14 : -8).OutsideLayout();

    public static SceneObject KeyCap(Key key) => KeyCap(key switch
    {
        Key.Escape => "Esc",
        Key.Left => "←",
        Key.Right => "→",
        Key.MouseLeft => "左键",
        Key.MouseRight => "右键",
        _ => key.Name,
    });

    public static SceneObject KeyCap(string legend) => Arranged(
        new RowLayout { Padding = new Margins(11, 0, 11, 4) },
        new Label(legend) { Style = new TextStyle { Size = 19, Bold = true, Color = Palette.Ink } }.At(0, 0))
        .With(new Image(Skins.KeyCap) { BlocksPointer = false }).Height(36).Named("KeyCap");
}

using Ostrim;

namespace Triptych.Content;

/// <summary>Small parts that the HUDs of all arena modes share.</summary>
static class ArenaHud
{
    const float OfferPitch = 138;

    /// <summary>By weapon number.</summary>
    public static Sprite[] WeaponIcons(GAMEMODE mode) => [.. Enumerable.Range(0, DataMgr.WeaponCount).Select(id => GunSpec.ModelOf(mode, id).Icon)];

    /// <summary>The player's health, at the top left.</summary>
    public static Label Health() => Kit.Counter(Icons.Heart, "100").At(Anchor.TopLeft, Kit.Edge, -Kit.Edge);

    public static Button SettingButton(Action<string> click) => Kit.Tool(Icons.Gear, "设置", Key.Escape, 0).Sends("Setting", click);

    /// <summary>A reward for a video, in the column down the left side. The picture's parent is the button's face.</summary>
    public static Button Offer(Image picture, string text, Key key, int place) => Kit.Dress(new Button(), Skins.Glass,
            picture.Fill(12, 6, 12, 30), Kit.Text(text, TypeSize.Caption).At(Anchor.Bottom, 0, 4), Kit.Badge(Kit.Icon(Icons.Video, 40), Anchor.TopLeft))
        .Size(136, 112).At(Anchor.TopLeft, Kit.Edge, -200 - place * OfferPitch).WithKey(key, onTop: true);

    /// <summary>Tells a mouse player how to reach the buttons that have no key.</summary>
    public static SceneObject CursorHint() =>
        Kit.Row(8, Kit.KeyCap(Key.Alt), Kit.Text("显示鼠标 Cursor", TypeSize.Caption)).At(Anchor.BottomLeft, 2 * Kit.Edge, 14);

    /// <summary>Sounds whenever its parent is shown.</summary>
    public static SceneObject Jingle(SoundClip clip) => new("Jingle", new SoundSource { Clip = clip, PlaysOnEnable = true }, new AudioTool());

    /// <summary>Gives a pad its fire button, in the bottom right corner.</summary>
    public static SceneObject AddFire(this LookJoystick pad, Action down, Action up)
    {
        var button = pad.AddButton("Shoot_Btn", Icons.Aim, "射击", Key.MouseLeft, ArenaControls.FireSide, raised: 0);
        (pad.shoot_Btn, pad.shootDownEvent, pad.shootUpEvent) = (button.UiRect, down, up);
        return button;
    }

    /// <summary>Only the look of a button: presses fall through to the pad, which knows where its buttons are.</summary>
    public static SceneObject AddButton(this LookJoystick pad, string name, Sprite icon, string text, Key key, float side, float raised) =>
        pad.Owner.Add(Kit.Picture(Skins.GlassDisc).With(
                Kit.Icon(icon).Span(new Vector2(0.22f, 0.3f), new Vector2(0.78f, 0.86f)),
                Kit.Text(text, TypeSize.Caption).At(Anchor.Bottom, 0, side * 0.08f))
            .Size(side).At(Anchor.BottomRight, -Kit.Edge - side / 2, Kit.Edge + raised + side / 2).Pivot(Anchor.Center)
            .WithKey(key, onTop: true).Named(name).Owner);
}

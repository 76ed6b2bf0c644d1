/*
 * Builds the dock at the bottom of the battle, where a tab picks a list and the list holds the
 * things to place. Sections is the table that Dock turns into tabs, in its order, and Entry is the
 * template handed to the view for filling the list. Tabs and entries sit in separate toggle
 * groups, so picking an entry leaves the chosen tab alone. The parts are named, and those names
 * must stay in step with whatever looks them up.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The tabs and the list of things to place.</summary>
static class ItemLists
{
    /// <summary>
    /// The start and guard buttons are placed from this height too, so raising it lifts them along
    /// with the dock.
    /// </summary>
    public const float DockHeight = 212;

    const float TabWidth = 162;
    /// <summary>
    /// Kept free at the left for the fold button: it starts at 18 and is 88 wide, so it ends at 106
    /// and leaves 18 before the list.
    /// </summary>
    const float FoldRoom = 124;

    /// <summary>The six lists in the order of their tabs, each with the campaign level that opens it.</summary>
    public static readonly (string List, string Title, Sprite Icon, int Level)[] Sections =
    [
        (ListName.CharacterList, "角色", Icons.Person, 1),
        (ListName.MeleeWeaponList, "近战", Icons.Sword, 1),
        (ListName.RangeWeaponList, "远程", Icons.Bow, 3),
        (ListName.ArmorList, "护甲", Icons.Shield, 4),
        (ListName.PropList, "道具", Icons.Bomb, 6),
        (ListName.SiegeEngineList, "器械", Icons.Cannon, 7),
    ];

    public static Template Entry { get; } = new("Entry", () =>
    {
        // One object in two roles, the toggle's mark and a child of the card. It is listed late
        // among the children so that it lies over the picture and the locks.
        var frame = Kit.Picture(Skins.Frame, Palette.Gold).Fill(-3).Named("On").Owner;
        return Kit.Dress(new ListToggle { Mark = frame }, Skins.Card,
            Kit.Picture(Skins.Glow, Palette.Muted.WithAlpha(0.75f)).Fill(4),
            Kit.Icon(null).Fill(13, 16, 13, 20).Named("Icon"),
            Kit.Text("", TypeSize.Caption + 2).Along(Anchor.Bottom, 34, inset: 6, ends: 8).Named("TextName"),
            Kit.Text("", TypeSize.Caption + 2, Palette.Gold, TextAlign.Left).At(Anchor.TopLeft, 38, -4).Size(90, 32).Named("TextCoin")
                .With(Kit.Icon(Icons.Coin, 30).At(Anchor.Left, -32, -1)),
            Kit.Picture(Skins.Rounded, Palette.Ink.WithAlpha(0.35f)).Fill(2).With(Kit.Icon(Icons.Video, 52).At(Anchor.TopRight, -4, -2)).Named("LockIcon"),
            Kit.Veil(Icons.Calendar, 60).With(Kit.Text("签到解锁", TypeSize.Caption).At(Anchor.Bottom, 0, 12)).Named("DayLockIcon"),
            frame,
            GuideHands.OnCard("Hand")).Size(150, 154).Owner;
    });

    /// <summary>A tab, named after its list. The label under its lock is named after the level that opens it.</summary>
    public static SectionToggle Tab(string list, string title, Sprite icon, ToggleGroup group, int level = 1)
    {
        // Serves both as the toggle's mark and as a child, laid over the neutral face but under
        // the lettering, which stays readable when the tab is lit.
        var lit = Kit.Picture(Skins.Button(Tone.Amber)).Named("On").Owner;
        return Kit.Dress(new SectionToggle { Mark = lit, Group = group }, Skins.Button(Tone.Neutral), lit,
            Kit.Lettering(title, icon, size: TypeSize.Small)).With(
            Kit.Picture(Skins.Button(Tone.Neutral), Color.Grey).With(
                Kit.Row(4, Kit.Icon(Icons.Lock, 36), Kit.Text($"第{level}关", TypeSize.Caption + 2, Palette.Muted).Named($"{level}")).At(0, 4))
                    .Named("LockIcon").Hidden(),
            GuideHands.PointingDown("Hand").At(Anchor.Top, 0, 92)).Size(TabWidth, 76).Named(list);
    }

    public static SceneObject Dock(GamePlayPanelView view)
    {
        var tabs = new ToggleGroup();
        var list = Kit.List(new RowLayout { Padding = new Margins(8, 0, 8, 0), Spacing = 10, Align = Anchor.Left }, horizontal: true);
        // Must be filled before the row below is built, since the row spreads these same toggles
        // into its children.
        view.sectionToggles = [.. Sections.Select(section => Tab(section.List, section.Title, section.Icon, tabs, section.Level))];
        (view.ListContent, view.ListItemTemple, view.Scrollbar) = (list.Content.Add(new ToggleGroup()), Entry, list.Bar!);
        // The fold button is a sibling of ItemPanelRoot, not a child, so it stays in reach when
        // that panel is put away. At 62 from the bottom it is centred in the dock: 62 + 88 + 62 =
        // 212.
        return Kit.Group("Dock",
            view.ItemPanelRoot = Kit.Group("ItemPanelRoot",
                new Image(Skins.Glass).Fill(-30, 0, -30, -30),
                list.Fill(FoldRoom, 8, Kit.Gap, 6),
                Kit.Row(6, [tabs, .. view.sectionToggles]).At(Anchor.TopLeft, FoldRoom, 80)).Along(Anchor.Bottom, DockHeight),
            view.itemBtn = FoldButton(Icons.Down).At(Anchor.BottomLeft, 18, 62));
    }

    /// <summary>The button that puts a list away, in the direction of its arrow, and brings it back.</summary>
    public static ToggleButton FoldButton(Sprite arrow)
    {
        // The arrow is the face for on and also the first image shown, so the button starts out
        // looking unfolded.
        var (open, folded) = (Face(arrow), Face(Icons.Grid));
        return new ToggleButton { onSprite = open, offSprite = folded }.With(new Image(open)).Size(88);

        static Sprite Face(Sprite icon) => Sprite.Draw(128, 128, canvas =>
        {
            Skins.RoundButton(Tone.Neutral).Paint(canvas);
            icon.Paint(canvas, SkiaSharp.SKRect.Create(26, 22, 76, 76));
        });
    }
}

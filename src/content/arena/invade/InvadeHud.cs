/*
 * Assembles the interface of the invade mode and wires it up. Build creates the InvadeCanvas and,
 * as it goes, stores the widgets it makes in that canvas, in the rules, in the camera and in the
 * tutorial's rects. Buttons report by sending a name such as "Start" or "Pause" to the canvas's
 * Button_Click, while cards call their own Selected. Placing makes the view for setting up the
 * army, and ArmyHealth the bar for the fight, which starts hidden.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>What lies over the invade field: the unit strips and counters while placing, the army's health during the fight.</summary>
static class InvadeHud
{
    const float CardWidth = 150, CardHeight = 196, CardGap = 8;
    /// <summary>
    /// The strip sits 20 from the bottom and is 196 high, so 240 leaves a gap of 24 between it and
    /// the joystick, and the same for the start button.
    /// </summary>
    const float AboveStrip = CardHeight + 44;
    const float BarWidth = 560;

    public static SceneObject Build(InvadeMgr rules, InvadeCamera camera, InvadeGuideRects rects, string levelName)
    {
        var hud = new InvadeCanvas
        {
            clip_Click = Sfx.Click, clip_Win = Sfx.Win, clip_Fail = Sfx.Lose, audio_Click = new SoundSource(),
            icons_Delete = [Icons.Trash, Icons.Check],
            humans = Cards(InvadeArmies.Humans), enemies = Cards(InvadeArmies.Enemies),
        };
        // The later cards are hidden but stay in the array, so that a card's place still equals
        // its unit's place in InvadeArmies.Enemies.
        foreach (var card in hud.enemies.Skip(InvadeLevels.FirstMonsters))
            card.Hidden();
        Action<string> click = hud.Button_Click;
        // The joysticks go to the camera and the health bar to the rules, so those objects depend
        // on this call for their widgets. Pause and Resume share the space bar, and each sits in
        // an object of its own that the canvas holds.
        hud.control = Kit.Group("Controls",
            camera.joy_Look = new PlacingJoystick().With(new Image { Color = Color.Clear }).Fill().Named("PlacingPad"),
            camera.joy_Move = Kit.Joystick().Size(190).At(Anchor.BottomLeft, Kit.Edge, AboveStrip).Named("Fixed Joystick"),
            Kit.Plate(Kit.Title($"第 {DataMgr.InvadeLevelIndex + 1} 关", TypeSize.Button), Kit.Text(levelName, TypeSize.Small))
                .At(Anchor.TopLeft, Kit.Edge, -Kit.Edge),
            rules.health = ArmyHealth(),
            hud.obj_Pause = Kit.Tool(Icons.Pause, "暂停", Key.Space, 1).Sends("Pause", click).Owner,
            hud.obj_Start = Kit.Group("Paused",
                Kit.Heading("已暂停", "PAUSED").At(Anchor.Bottom, 0, 60),
                Kit.Tool(Icons.Play, "继续", Key.Space, 1).Sends("Resume", click)));
        hud.controlFade = hud.control.Add(new UiGroup());
        // The order matters, as the places are read back below: 0 is the placing view, 1 the
        // settings and 2 the result. All three start hidden.
        hud.popups = [Placing(hud, rects).Hidden(), InvadePopups.Settings(hud).Hidden(), InvadePopups.Result(hud).Hidden()];

        // The settings can be opened over the result too.
        var (ready, settings, result) = (hud.popups[0], hud.popups[1], hud.popups[2]);
        return Kit.Canvas(nameof(InvadeCanvas), CanvasOrder.Play, hud, hud.audio_Click, hud.control, ready,
            Kit.Canvas("Popups", CanvasOrder.Popups, result, ArenaHud.SettingButton(click), settings));
    }

    static SceneObject Placing(InvadeCanvas hud, InvadeGuideRects rects)
    {
        var start = Kit.Button("开战", Tone.Confirm, Icons.Swords, "START", Key.Enter).Width(270).At(Anchor.BottomRight, -Kit.Edge, AboveStrip);
        // The canvas keeps the tool's trash image next to its object. It is found by its sprite,
        // among inactive children too, and First throws if the tool has no image with that sprite.
        var delete = Kit.Tool(Icons.Trash, "删除", Key.X, 1).Sends("Delete", hud.Button_Click);
        (hud.obj_Delete, hud.img_Delete) = (delete.Owner, delete.Owner.AllInChildren<Image>(includeInactive: true).First(image => image.Sprite == Icons.Trash));
        // Both armies share one row without a gap, so a hidden half should leave the other
        // centred. Nine human cards need 9 * 150 + 8 * 8 = 1414 units of width, hence the
        // shrinking. The rects of the strip and the start button are handed to the tutorial's
        // guide.
        var strips = Kit.Row(0, hud.obj_Humans = Kit.Row(CardGap, hud.humans), hud.obj_enemies = Kit.Row(CardGap, hud.enemies))
            .At(Anchor.Bottom, 0, 20).With(new ShrinkToScreen());
        (rects.rect_UIItem, rects.rect_Start) = (strips.UiRect, start.UiRect);
        return Kit.Group("Ready",
            Kit.Row(36,
                hud.text_Budget = Kit.Counter(Icons.Coin).Width(270),
                hud.text_Number = Kit.Counter(Icons.Team).Width(230)).At(Anchor.Top, 0, -Kit.Edge),
            strips, delete, start.Sends("Start", hud.Button_Click),
            hud.obj_Message = Kit.Plate(Kit.Icon(Icons.Info, 44), hud.text_Message = Kit.Text("", color: Palette.Gold), new PopIn()).At(Anchor.Top, 0, -124));
    }

    static InvadeUIItem[] Cards(InvadeUnit[] army) => [.. army.Select(Card)];

    /// <summary>
    /// Ties the unit's place in its army to a clickable card; the price text starts empty and is
    /// left to the card to fill.
    /// </summary>
    static InvadeUIItem Card(InvadeUnit unit, int index)
    {
        var card = new InvadeUIItem { index = index, price = unit.Price };
        // Price is tested first, so a gunner at 120 glows orange like any other champion. Below
        // 100, units with a gun are violet and the rest azure.
        var glow = unit.Price >= 100 ? Palette.Orange : unit.Gun is null ? Palette.Azure : Palette.Violet;
        Kit.Tile(
            Kit.Picture(Skins.Glow, glow.WithAlpha(0.75f)).Size(CardWidth).At(0, 10),
            Kit.Icon(unit.Icon, 128).At(0, 8),
            Kit.Text(unit.Name, TypeSize.Caption + 2).At(Anchor.Top, 0, -5).Width(CardWidth - 16),
            Kit.Icon(unit.Gun is null ? Icons.Sword : Icons.Gun, 34).At(Anchor.BottomRight, -9, 14),
            Kit.Row(4, Kit.Icon(Icons.Coin, 32), card.text_Price = Kit.Text("", TypeSize.Small, Palette.Gold)).At(Anchor.BottomLeft, 10, 10),
            card.obj_Selected = Kit.Picture(Skins.Frame, Palette.Gold).Fill(-4).Owner)
            .Size(CardWidth, CardHeight).OnClick(card.Selected).With(card).Named($"Unit{index}");
        return card;
    }

    static InvadeHealthItem ArmyHealth()
    {
        var bar = new InvadeHealthItem { stars = [Icons.StarEmpty, Icons.Star] };
        // The star marks are added after the fill, so that they lie over it.
        return bar.Size(BarWidth, 44).At(Anchor.Top, 0, -Kit.Edge - 10).With(
            bar.img_Fill = Kit.Bar(Palette.Green).Size(BarWidth, 44),
            bar.imge_Star1 = Mark(0), bar.imge_Star2 = Mark(InvadeHealthItem.TwoStarShare), bar.imge_Star3 = Mark(InvadeHealthItem.ThreeStarShare),
            Kit.Text("我方兵力  ARMY", TypeSize.Caption).At(Anchor.BottomRight, -6, -34),
            ArenaHud.Jingle(Sfx.Horn)).Hidden();

        // Turns a share of the army into an offset from the bar's centre: 0 gives -280, the left
        // end, 0.5 gives 0 and 1 would give 280. The marks use the shares held by
        // InvadeHealthItem, so they move with them.
        static Image Mark(float share) => Kit.Icon(Icons.Star, 66).At(BarWidth * (share - 0.5f), 2);
    }
}

/*
 * Builds the screen of the team battle and connects it to the scripts that run it. Build makes the
 * BattleCanvas, and the small methods each make one part and store its labels, pictures and
 * objects in the fields of the canvas or the rank. After that the canvas and the rank do the
 * updating; only the health label and the briefing look after themselves each frame. The popups
 * are made last, as they are handed the canvas, and are drawn over the controls but under the
 * standing.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>What lies over the team battle, and the canvas that holds it with its popups.</summary>
static class TeamBattleHud
{
    /// <summary>
    /// Sets both the rows drawn and the entries in rank.infos, which must belong together.
    /// </summary>
    const int LiveRows = 7;
    const float BriefingSeconds = 8;
    const float RowWidth = 250, RowHeight = 38;

    /// <summary>
    /// The number starts at 1.8 times its size, shrinks past the mark to 0.92 and settles at 1. The
    /// empty name leaves the motion without a named child, and the motion's own name comes from
    /// BattleCanvas, so that both sides agree on it.
    /// </summary>
    static readonly MotionGraph Beat = new(new MotionLayer(new Motion(BattleCanvas.CountdownMotion, 0.4f).Scale("", (0, 1.8f), (0.2f, 0.92f), (0.4f, 1))));

    static readonly uint[] NameColors = [0xFFD23C, 0x8AD4FF, 0xFFA8B4, 0x9CEC90, 0xCDB4FF, 0xF1F4FF, 0x7CECDC, 0xFFB0E8, 0xB4C4FF, 0xFFC4A0];

    public static SceneObject Build(Character player, BattleRankItem rank)
    {
        // The canvas must exist first, because the parts below write themselves into its fields
        // while they are being made.
        var hud = new BattleCanvas { clip_Click = Sfx.Click, audio_Click = new SoundSource(), audio_Countdown = new SoundSource { Clip = Sfx.Tick } };
        var controls = new ArenaControls(player);
        (hud.characterLooked, hud.obj_Shoot, hud.obj_Aim, hud.obj_Jump) = (controls.Pad, controls.Fire, controls.Crosshair, controls.Jump.Owner);
        // The group sits on the root of the controls, and popups and standing are not under that
        // root, so fading it leaves them alone.
        hud.controlFade = controls.Root.Add(new UiGroup());
        controls.Root.With(
            hud.obj_Damage = Kit.Picture(null, Palette.Red.WithAlpha(0.3f)).Hidden().Owner,
            Health(player), Weapon(hud), Energy(hud), Armor(hud), LiveBoard(rank), Briefing(player),
            hud.obj_AmmoReward = ArenaHud.Offer(Kit.Icon(Icons.Ammo), "补充弹药", Key.Digit2, 1).Sends("AmmoReward", hud.Button_Click).Owner,
            ArenaHud.SettingButton(hud.Button_Click),
            hud.text_Countdown = Kit.Title("", 1.6f * TypeSize.Banner).Size(300, 220).At(0, 250).With(hud.ani_Countdown = new Animator(Beat)),
            Kit.Plate(hud.text_Message = Kit.Text("", color: Palette.Gold)).At(0, -160),
            ArenaHud.CursorHint());
        // Both exist from the start and are only hidden, so the canvas has them at hand when the
        // match ends.
        hud.popups = [TeamBattlePopups.Settings(hud).Hidden(), TeamBattlePopups.Result(hud, rank).Hidden()];
        // The clock runs on under every popup, so it stays in sight above them.
        return Kit.Canvas(nameof(BattleCanvas), CanvasOrder.Play,
            [hud, rank, hud.audio_Click, hud.audio_Countdown, controls.Root, .. hud.popups, Standing(hud)]);
    }

    /// <summary>A name and its kills, at the two ends of a row.</summary>
    public static BattleRank_Info ScoreRow(SceneObject row, float textSize, float indent)
    {
        // The name stops 64 short of the right end and so leaves room for the number, which is set
        // against that end with a margin of 14.
        var info = new BattleRank_Info(
            Kit.Text("", textSize, align: TextAlign.Left).Fill(indent, 0, 64, 2), Kit.Text("", textSize, align: TextAlign.Right).Fill(0, 0, 14, 2));
        row.With(info.text_Name, info.text_Num);
        return info;
    }

    /// <summary>
    /// The side plates reach in to 86 from the middle and the card out to 105, so they overlap by
    /// 19. The card comes last and covers the ends, and the wider margin of 30 keeps the texts
    /// clear of it.
    /// </summary>
    static SceneObject Standing(BattleCanvas hud) => Kit.Group(nameof(Standing),
        Kit.Picture(Skins.Button(Tone.Offer)).Size(300, 72).At(-236, 0).With(hud.text_LeftInfo = Kit.Text("", TypeSize.Small + 2).Fill(14, 0, 30, Skins.Lip)),
        Kit.Picture(Skins.Button(Tone.Danger)).Size(300, 72).At(236, 0).With(hud.text_RightInfo = Kit.Text("", TypeSize.Small + 2).Fill(30, 0, 14, Skins.Lip)),
        Kit.Card(
            hud.text_MiddleInfo = Kit.Caption("").At(0, 30),
            hud.text_MiddleTimer = Kit.Title("", TypeSize.Heading + 4).At(0, -12)).Size(210, 112)).Size(780, 112).At(Anchor.Top, 0, -14);

    static Label Health(Character player)
    {
        // The label keeps the text it was made with until the health first differs from the value
        // read here.
        var (label, shown) = (ArenaHud.Health(), player.health);
        return label.With(new EveryFrame(() =>
        {
            // The text is made anew only on a change. The true value is remembered and just the
            // display stops at 0, so a health of -5 shows as 0 and isn't taken for a change in the
            // next frame.
            if (shown != player.health)
                label.Text = $"{Math.Max(0, shown = player.health)}";
        }));
    }

    /// <summary>
    /// The first weapon of the arena list lends its icon until the canvas sets another, so that
    /// list must not be empty.
    /// </summary>
    static SceneObject Weapon(BattleCanvas hud) => hud.obj_Weapon = Kit.Plate(
            hud.img_WeaponIcon = Kit.Icon(Arsenal.Arena[0].Icon).Size(170, 76),
            hud.obj_Ammo = Kit.Row(4, Kit.Icon(Icons.Ammo, 52), hud.text_WeaponAmmo = Kit.Text("0", TypeSize.Heading, Palette.Gold).Width(96)))
        .At(Anchor.Bottom, 0, Kit.Edge);

    /// <summary>
    /// This bar has the same place as the weapon plate, so the two would cover each other if both
    /// were shown.
    /// </summary>
    static SceneObject Energy(BattleCanvas hud) =>
        hud.obj_Energy = Kit.Row(0, hud.img_EnergyFill = Kit.Bar(Palette.Gold, Icons.Bolt).Size(520, 40)).At(Anchor.Bottom, 0, Kit.Edge);

    // It stays for the first seconds of the match, as the wait alone is too short to read it in.
    static SceneObject Briefing(Character player)
    {
        // Chosen once, when the screen is built; a later change of IsPaper would not change the
        // text.
        var (chinese, english) = player.IsPaper
            ? ("冲刺撞倒士兵，停下恢复体力", "Sprint into soldiers; stand still to recover")
            : ("先拾取武器，别让纸片人近身", "Pick up a weapon, and keep the paper men off");
        var plate = Kit.Plate(Kit.Icon(Icons.Info, 52), Kit.Column(0, Kit.Text(chinese, TypeSize.Small), Kit.Caption(english))).At(Anchor.Top, 0, -140);
        // The eight seconds count from the building of the screen, in real time, and not from the
        // start of the fight.
        var until = Time.Real + BriefingSeconds;
        return plate.With(new EveryFrame(() => plate.Active = Time.Real < until));
    }

    static Button Armor(BattleCanvas hud)
    {
        // Item and button refer to each other: the item needs the button it governs, and the
        // button carries the item and calls its Clicked. The item is therefore made first and gets
        // its button afterwards.
        var armor = hud.armor = new BattleArmorItem { cd_Text = Kit.Title("", TypeSize.Body), cd_Img = Kit.Ring(Palette.Azure).Size(72).At(0, 14) };
        return armor.button = ArenaHud.Offer(Kit.Icon(Icons.Shield), "无敌护甲", Key.Digit1, 0)
            .With(armor, armor.cd_Img.With(armor.cd_Text)).Named("Armor").OnClick(armor.Clicked);
    }

    static SceneObject LiveBoard(BattleRankItem rank)
    {
        // The rows are put into an array at once because they are used twice, for the score labels
        // and for the layout. A lazy query would make new rows the second time, and the labels
        // would sit in rows that are never shown.
        SceneObject[] rows = [.. Enumerable.Range(0, LiveRows).Select(_ => Kit.Group("Row").Size(RowWidth, RowHeight))];
        // All ten colours are handed over, although the board has seven rows.
        rank.colors = [.. NameColors.Select(rgb => Color.Hex(rgb))];
        rank.infos = [.. rows.Select(row => ScoreRow(row, TypeSize.Caption + 3, indent: 14))];
        return Kit.Arranged(new ColumnLayout { Padding = 10 }, [Kit.Row(8, Kit.Icon(Icons.Trophy, 40), Kit.Title("击败榜", TypeSize.Small)).Height(48), .. rows])
            .With(new Image(Skins.Glass) { BlocksPointer = false }).At(Anchor.TopRight, -Kit.Edge, -160).Named(nameof(LiveBoard));
    }
}

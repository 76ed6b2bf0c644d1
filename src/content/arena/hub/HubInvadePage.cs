/*
 * Builds one page of level tiles, the arrows that turn pages, and a star bar with chests, and
 * leaves every part that changes later in a field of MainMgr. Build fills those fields first and
 * then lays the parts out through HubScene.Page. Buttons on the page report to main.Button_Click
 * by name, while a level tile calls its own Clicked. The two tile pictures come from one Fortress
 * drawing in different colours.
 */
using Ostrim;
using SkiaSharp;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The hub's pages of invade levels, with the star bar and its two chests.</summary>
static class HubInvadePage
{
    const float TileWidth = 270, TileHeight = 180, BarWidth = 900;

    /// <summary>
    /// Drawn on first use and then shared by all tiles. Fortress returns its canvas, so the lock is
    /// chained on afterwards and lies over the night scene.
    /// </summary>
    static Sprite LockedTile => field ??= Sprite.Draw(TileWidth, TileHeight, canvas =>
        Fortress(canvas, sky: [Palette.Night, Palette.Slate], stone: Palette.Navy, roof: Palette.Night, grass: Palette.Night)
            .Placed(TileWidth / 2 - 40, TileHeight / 2 - 30, 0.8f, 0, Icons.Lock.Paint));

    static Sprite OpenTile => field ??= Sprite.Draw(TileWidth, TileHeight, canvas =>
        Fortress(canvas, sky: [Palette.Azure, Palette.Paper], stone: Color.Hex(0xD9B58C), roof: Palette.Red, grass: Palette.Green));

    public static SceneObject Build(MainMgr main)
    {
        // There are only as many tiles as fit on one page, in order of place and named from Level1
        // upwards.
        main.invade_Levels = [.. Enumerable.Range(1, MainMgr.LevelsOnPage).Select(place => Level().Named($"Level{place}"))];
        main.icons_Box = [Icons.Chest, Icons.ChestOpen];
        main.obj_Lights = [.. MainMgr.Chests.Select(_ => Kit.Rays(220).Owner)];
        main.img_InvadeBox = [.. MainMgr.Chests.Select(_ => Kit.Icon(Icons.Chest, 110))];
        // The lights and box pictures must exist by now, since each button takes its own by index.
        // A chest stands where its star count falls on the bar: at half of StarGoal the offset is
        // 900 * (0.5 - 0.5) = 0, the middle, and at the full goal it is 450, the right end. The
        // cast to float keeps the division from rounding down to whole numbers.
        main.btn_Rewards = [.. MainMgr.Chests.Select((chest, index) => new Button()
            .With(new Image { Color = Color.Clear }, main.obj_Lights[index], main.img_InvadeBox[index], Kit.Text($"{chest.Stars}", TypeSize.Small).At(0, -66))
            .Size(120).At(BarWidth * ((float)chest.Stars / MainMgr.StarGoal - 0.5f), 10).Sends($"Stars{chest.Stars}", main.Button_Click))];
        return HubScene.Page(main, "军团入侵", "INVADE · CHOOSE A LEVEL", "InvadeClose",
            Kit.Grid(3, TileWidth, TileHeight, main.invade_Levels).At(0, 70),
            Arrow(Icons.Left, Key.Left, -1).At(-530, 70).Sends("InvadeLeft", main.Button_Click),
            Arrow(Icons.Right, Key.Right, 1).At(530, 70).Sends("InvadeRight", main.Button_Click),
            Kit.Plate(main.text_InvadePage = Kit.Text("")).At(0, -272),
            Kit.Group("Progress",
            [
                main.img_InvadeFill = Kit.Bar(Palette.Gold).Size(BarWidth, 40),
                main.text_InvadeStars = Kit.Counter(Icons.Star).At(-BarWidth / 2 - 130, 0),
                .. main.btn_Rewards,
            ]).Size(BarWidth, 120).At(110, -410)).With(
            main.obj_StarReward = Kit.Dialog("星级奖励", "STAR REWARD", Tone.Amber, 660, 580,
                Kit.Rays(400).At(0, 60), Kit.Icon(Icons.Coins, 220).At(0, 70),
                main.text_StarReward = Kit.Title("").At(0, -70),
                Kit.Button("领取", Tone.Confirm, Icons.Check, "CLAIM", Key.Enter).At(Anchor.Bottom, 0, 36).Sends("InvadeReward", main.Button_Click)).Hidden());

        // An arrow fades where the pages stop.
        Button Arrow(Sprite icon, Key key, int step)
        {
            // The step only decides whether the arrow can be pressed, asked anew each frame; the
            // turn itself comes from the name that the arrow sends.
            var arrow = Kit.IconButton(icon, Tone.Violet, key);
            return arrow.With(new EveryFrame(() => arrow.Interactable = main.CanTurnInvadePage(step)));
        }
    }

    /// <summary>The wall that every level is fought under, between two towers.</summary>
    static SKCanvas Fortress(SKCanvas canvas, Color[] sky, Color stone, Color roof, Color grass)
    {
        // The inset of 4 leaves room for the ink border: grown by 4, the window reaches exactly
        // the edges of the 270 by 180 tile.
        var window = Box(4, 4, TileWidth - 8, TileHeight - 8, 20);
        // Six merlons, 26 apart and 18 wide, run from x = 61 to 209, which leaves 11 free at both
        // ends of the wall (50 to 220). They reach down to y = 100, 2 below the wall's top, so no
        // gap shows.
        var wall = Enumerable.Range(0, 6).Aggregate(Box(50, 98, 170, 70), (built, merlon) => built + Box(61 + merlon * 26, 86, 18, 14));
        // Only the left tower is described, with spire and slit centred on x = 38; Pair mirrors
        // each about the tile's middle, 135.
        Shape tower = Box(18, 66, 40, 100, 3), spire = "M12 68 L38 20 L64 68 Z", slit = Box(34, 82, 8, 20, 4);
        return canvas.Flat(window.Grown(4), Palette.Ink).Shaded(window, sky).Within(window, view => view
            .Inked(wall, stone, 2)
            .Inked(Pair(tower), stone, 2).Inked(Pair(spire), roof, 2).Flat(Pair(slit), Palette.Ink)
            .Inked(Oval(TileWidth / 2, TileHeight + 14, TileWidth * 0.75f, 50), grass, 2));

        static Shape Pair(Shape left) => left + left.Mirrored(TileWidth / 2);
    }

    static InvadeLevelItem Level()
    {
        // In both sprite pairs the locked or empty look comes first, and a new tile starts with
        // it.
        var tile = new InvadeLevelItem
        {
            bgs = [LockedTile, OpenTile],
            stars = [Icons.StarEmpty, Icons.Star],
            img_Stars = [.. Enumerable.Range(0, DataMgr.MostStars).Select(_ => Kit.Icon(Icons.StarEmpty, 54))],
        };
        // The tile is attached to the button's own object, so naming or placing the tile moves the
        // whole button.
        tile.button = Kit.Dress(new Button(), null,
            tile.img_Bg = Kit.Picture(LockedTile),
            tile.text_Level = Kit.Title("", TypeSize.Title + 8).At(0, 38),
            tile.obj_Stars = Kit.Row(6, tile.img_Stars).At(0, -52)).OnClick(tile.Clicked).With(tile);
        return tile;
    }
}

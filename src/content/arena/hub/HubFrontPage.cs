/*
 * Builds the hub's main panel from a top bar, a row of arena modes and a row of city entries. One
 * table pairs each mode's tile with its scene, and feeds both the visible row and the
 * ScenePackagingManager's configuration. Arena tiles and most of the top bar send their names to
 * main.Button_Click, whereas the home button and the city tiles call their methods directly. On
 * the way, the coin counter and the daily hint dot are stored in the two managers.
 */
using Ostrim;
using Vardel;
using static Triptych.Content.ArenaCovers;

namespace Triptych.Content;

/// <summary>The hub's main panel: five arena modes, and the ways into the city.</summary>
static class HubFrontPage
{
    const float TileWidth = 258, TileHeight = 500, CityHeight = 250;

    public static SceneObject Build(MainMgr main, DailyMgr daily)
    {
        (string Scene, Button Tile)[] modes =
        [
            (ArenaScene.Game, Mode("Sandbox", "沙盒世界", "SANDBOX", Palette.Azure,
                Kit.Icon(Icons.Planet, 130).At(56, 122), Standee(Outfits.Astronaut, Arsenal.PlacingGun, 290).At(0, -34))),
            (ArenaScene.Battle, Mode("Battle", "团队对战", "TEAM BATTLE", Palette.Orange,
                Kit.Icon(PaperMen.All[0], 220).At(52, 66), Standee(Outfits.Soldier, Arsenal.Carbine, 270).At(-22, -46))),
            (ArenaScene.Run, Mode("Run", "极限跑酷", "RUN", Palette.Green,
                Kit.Icon(Icons.Flag, 130).At(60, 118), Standee(Outfits.Scout, null, 290).At(-6, -34))),
            (ArenaScene.Star, Mode("Star", "星际生存", "STAR ARENA", Palette.Violet,
                Standee(Outfits.Warlord, null, 330).At(6, 34), Standee(Outfits.Heavy, Arsenal.Minigun, 190).At(-24, -92))),
            (ArenaScene.Invade, Mode("Invade", "军团入侵", "INVADE", Palette.Red,
                Standee(Outfits.Ogre, Arsenal.Club, 260).At(30, 56), Standee(Outfits.Knight, Arsenal.Sword, 210).At(-40, -80))),
        ];
        // The table is an array, so the row and the scene configuration below refer to the same
        // tiles. Each SceneConfig takes its name from the tile's owner, which Mode has already
        // named through Sends; a tile left unnamed there would reach the configuration without its
        // key.
        return Kit.Group("Main",
            Kit.Heading("竞技场", "ARENA", TypeSize.Title + 12).At(Anchor.Top, 0, -24),
            TopBar(main, daily),
            Kit.Row(Kit.Gap, modes.Select(mode => mode.Tile)).At(0, 100).Named("Modes"),
            CityRow(main).At(0, -310),
            new ScenePackagingManager { scenesConfig = [.. modes.Select(mode => new SceneConfig(mode.Tile.Owner.Name, mode.Scene, mode.Tile.Owner))] });

        // The name does double duty: it is what the click handler receives and what the scene
        // configuration lists, so "Battle" has to suit both.
        Button Mode(string name, string title, string english, Color color, params Node[] cast) =>
            Kit.Tile(Lettered(Spotlit(color, cast), title, english)).Size(TileWidth, TileHeight).Sends(name, main.Button_Click);
    }

    /// <summary>
    /// Has to run with the managers that will drive the page, since it sets main.text_Coin and
    /// daily.dotHint to the objects made here. The dot is built visible and pulsing; hiding it is
    /// left to whoever holds the reference.
    /// </summary>
    static SceneObject TopBar(MainMgr main, DailyMgr daily) => Kit.Group("TopBar",
        Kit.IconButton(Icons.Home, key: Key.Escape).At(Anchor.TopLeft, Kit.Edge, -Kit.Edge).Named(nameof(MainMgr.Home)).OnClick(main.Home),
        Kit.Row(Kit.Gap,
            main.text_Coin = Kit.Counter(Icons.Coin).Width(190),
            Kit.IconButton(Icons.Video, Tone.Offer).With(Kit.Text("+5", TypeSize.Small, Palette.Gold).At(Anchor.BottomRight, 8, -6))
                .Sends("CoinReward", main.Button_Click),
            Kit.IconButton(Icons.Calendar, Tone.Violet)
                .With(daily.dotHint = Kit.Icon(Skins.RoundButton(Tone.Danger), 36).At(Anchor.TopRight, 4, 4).With(new Flourish { Pulse = 0.12f }).Owner)
                .Sends("Daily", main.Button_Click),
            Kit.IconButton(Icons.Gear).Sends("Setting", main.Button_Click)).At(Anchor.TopRight, -Kit.Edge, -Kit.Edge));

    /// <summary>
    /// One tile of single width and two of double width line up with the five modes above: 1 + 2 +
    /// 2 = 5 widths of 258, or 1290, plus four gaps in either row.
    /// </summary>
    static SceneObject CityRow(MainMgr main) => Kit.Row(Kit.Gap,
        Kit.Dress(new Button(), Skins.Button(Tone.Teal),
            Kit.Icon(Icons.City, 120).At(0, 50), Kit.Lettering("方块之城", english: "VOXEL CITY").At(0, -54))
            .Size(TileWidth, CityHeight).Named(nameof(NewMainMgr.Main_Home)).OnClick(CityHub.Open),
        CityTile(CityCovers.Street, "城市沙盒", "CITY SANDBOX").Named("StartCity").OnClick(() => main.OnClick_StartBtn(NewMainMgr.CityMode)),
        CityTile(CityCovers.Arena, "巨兽爆破", "BOSS FIGHT").Named("StartBurst").OnClick(() => main.OnClick_StartBtn(NewMainMgr.BurstMode)));

    /// <summary>
    /// The width includes the gap that two mode tiles would have between them; without it this row
    /// would end short of the one above. Callers add the name and the click themselves.
    /// </summary>
    static Button CityTile(Sprite cover, string title, string english) => Kit.Tile(
        Kit.Picture(cover).Fill(12).With(Kit.Picture(Skins.Fade, Palette.Ink.WithAlpha(0.8f)).Along(Anchor.Bottom, 130)),
        Kit.Title(title, TypeSize.Button + 2).At(Anchor.BottomLeft, 32, 46),
        Kit.Text(english, TypeSize.Caption, Palette.Teal.Lighter(0.4f)).At(Anchor.BottomLeft, 34, 20),
        Kit.Icon(Skins.RoundButton(Tone.Teal), 76).At(Anchor.BottomRight, -26, 24)
            .With(Kit.Icon(Icons.Play, 44).At(2, 3))).Size(2 * TileWidth + Kit.Gap, CityHeight);
}

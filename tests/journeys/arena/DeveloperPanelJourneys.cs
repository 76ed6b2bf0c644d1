/*
 * Tries the developer panel, which F1 opens when the game starts with Cheats on. One journey
 * checks what its buttons do in the sandbox, another that they do no harm in other scenes, and the
 * last that the panel is absent without the option.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.HubPlay;
using static Triptych.Tests.SandboxPlay;

namespace Triptych.Tests;

public sealed class DeveloperPanelJourneys
{
    [Fact]
    public void ThePanelHandsOutWeaponsTravelsAndWipesTheSaves() => Visit(game =>
    {
        game.Play("key F1\nwait 0.4\ntap Weapon_Cheat9\nwait 0.5");
        Assert.True(Character.CurrentWeapon is { type: WEAPON_TYPE.FIRE, Owner.Active: true });
        game.Play("tap Weapon_Cheat3\nwait 0.5\ntap Max_Damage\ntap Max_Jetpack\ntap Max_Speed\ntap Message_Cheat\nexpect text 信息内容提示测试");
        Assert.Equal((3, 9999), (Character.CurrentWeapon.id, Character.CurrentWeapon.Damage()));

        Vector3[] places = [SandboxPlaces.Spawn, SandboxPlaces.Carrier, SandboxPlaces.PlanetInterior, SandboxPlaces.Starship];
        // Button numbers follow the array. Counting down ends at the spawn, where the measured run
        // below has to start.
        for (var place = places.Length - 1; place >= 0; place--)
        {
            game.Play($"tap Position_Cheat{place}\nwait 1\nexpect text 当前位置");
            Assert.InRange(Vector3.Distance(Me.Owner.Position, places[place]), 0, 1);
        }

        game.Play("key Escape\nwait 0.2\nexpect no control SettingClose\npress Space");
        game.Hold(Key.W, 1);
        // Space was held during the run, so full energy shows that the jetpack cheat works, and
        // the distance shows the speed cheat.
        Assert.Equal((20, Character.FullEnergy), (MathF.Round(Me.Owner.Position.Z), Character.Energy));
        // The tutorial starting again at 1/13 proves that the saves were wiped.
        game.Play("release Space\nkey F1\nwait 0.4\ntap ClearData\ntap Reload\nuntil scene Loading\nuntil text 1/13");
    }, options: new() { Cheats = true });

    [Theory]
    [InlineData(ArenaScene.Hub)]
    [InlineData(ArenaScene.Invade)]
    [InlineData(ArenaScene.Battle)]
    [InlineData(ArenaScene.Run)]
    public void ItsButtonsDoNoHarmInOtherScenes(string scene) => Journey.Play(game =>
    {
        game.Play("wait 2\nkey F1\nwait 0.4\ntap Weapon_Cheat2\nwait 0.5\ntap Weapon_Cheat13\ntap Message_Cheat");
        for (var press = 0; press < 9; press++)
            game.Play("tap NextSavepoint\nwait 0.1");
        // A save point of 0 is checked against point 1, so the index is never below 1.
        if (scene == ArenaScene.Run)
            Assert.InRange(Vector3.Distance(Me.Owner.Position, RunMgr.Instance.currentPoints[Math.Max(DataMgr.SavePoint, 1)]), 0, 3.5f);
        // Comes last because it may move the player away from the save point just checked.
        game.Play("tap Position_Cheat0\nwait 0.5");
    }, new DriveOptions { Scene = scene, Cheats = true });

    [Fact]
    public void ThereIsNoPanelWithoutTheOption() => Journey.Play("wait 2\nexpect no control CheatsOpen", InHub);
}

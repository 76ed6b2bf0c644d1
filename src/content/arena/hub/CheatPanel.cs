/*
 * Builds a hidden dialog of cheats and the button, also on F1, that shows it. Each control is
 * bound directly to a method of CheatTool, with no shared click handler in between; numbered
 * cheats pass on their position in the list. The open and close buttons just switch the popup's
 * Active flag, so the dialog is built once and keeps its state between openings.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The developer panel, behind a small button on the right edge of every scene.</summary>
static class CheatPanel
{
    /// <summary>Up to 6 a number names a gun; beyond that, a place on the rack, of which the star arena's is the longest.</summary>
    const int RackSize = DataMgr.WeaponCount + 1;

    /// <summary>
    /// The index of a place is the argument of Position_Cheat, so reordering these labels without
    /// changing that method would send the player elsewhere.
    /// </summary>
    static readonly string[] Places = ["出生点", "航母", "星球", "星舰"];

    public static SceneObject Build()
    {
        // The empty group comes first because the dialog's close button captures it; the dialog is
        // then added to it.
        var popup = Kit.Group("Cheats").Hidden();
        popup.Add(Kit.Dialog("开发者面板", "CHEATS", Tone.Neutral, 1240, 720,
            Kit.Column(28,
                Kit.Grid(RackSize / 2, 144, 76,
                    Enumerable.Range(0, RackSize).Select(id => Action($"枪 {id}", $"Weapon_Cheat{id}", () => CheatTool.Weapon_Cheat(id)))),
                Kit.Row(Kit.Gap, Places.Select((place, index) => Action(place, $"Position_Cheat{index}", () => CheatTool.Position_Cheat(index)))),
                Kit.Row(Kit.Gap,
                    Action("提示", nameof(CheatTool.Message_Cheat), CheatTool.Message_Cheat),
                    Action("重新加载", nameof(CheatTool.Reload), CheatTool.Reload),
                    Action("下个存档点", nameof(CheatTool.NextSavepoint), CheatTool.NextSavepoint),
                    Action("清空存档", nameof(CheatTool.ClearData), CheatTool.ClearData, Tone.Danger)),
                Kit.Row(48, Flag("极速", CheatTool.Max_Speed), Flag("秒杀", CheatTool.Max_Damage), Flag("无限飞行", CheatTool.Max_Jetpack))).At(0, -20),
            Kit.Close().Named("CheatsClose").OnClick(() => popup.Active = false)));
        return Kit.Canvas(nameof(CheatTool), CanvasOrder.Tutorial + 1, new CheatTool(),
            Kit.HudButton(Icons.Bolt, key: Key.F1, side: 80).At(Anchor.Right, -12, 90).Named("CheatsOpen").OnClick(() => popup.Active = true),
            popup);
    }

    static Button Action(string text, string name, Action action, Tone tone = Tone.Neutral) => Kit.Button(text, tone).Size(268, 90).Named(name).OnClick(action);

    static SceneObject Flag(string text, Action<bool> set)
    {
        // The toggle is named after the method it is given, such as Max_Speed. Pass a method
        // group: a lambda would compile, but yield a generated name.
        var toggle = Kit.Switch(Icons.Check, Icons.Close).Named(set.Method.Name);
        toggle.Changed += set;
        return Kit.Row(14, Kit.Text(text), toggle);
    }
}

using Ostrim;

namespace Triptych.Content;

/// <summary>The settings popup of the hub and of every arena scene.</summary>
static class ArenaSettings
{
    const float RowWidth = 860, RowHeight = 92;

    /// <param name="click">The screen's click handler; the cross sends it "SettingClose".</param>
    /// <param name="main">The hub, if this is its popup.</param>
    /// <param name="buttons">Further ways on, such as back to the hub, in a row beneath the settings.</param>
    public static SceneObject Popup(Action<string> click, MainMgr? main = null, params Node[] buttons) =>
        Kit.Dialog("设置", "SETTINGS", Tone.Violet, MathF.Max(960, 80 + buttons.Length * 320), buttons.Length == 0 ? 570 : 710,
            Kit.Column(14,
                Sliding(CONTROL_TYPE.SOUND, Icons.SoundOn, "音量", "VOLUME", 0, DataMgr.MaxVolume, main),
                Sliding(CONTROL_TYPE.SENSITIVITY, Icons.Aim, "灵敏度", "LOOK SPEED", DataMgr.LeastSensitivity, DataMgr.MostSensitivity),
                Sliding(CONTROL_TYPE.VIEW, Icons.Eye, "视野", "FIELD OF VIEW", 0, DataMgr.MaxView),
                Row(new ControlTool { type = CONTROL_TYPE.VIBRATION }, Icons.Vibration, "震动", "VIBRATION",
                    Kit.Switch(Icons.Check, Icons.Close).At(Anchor.Right, -16).Size(150, 76).Named(nameof(CONTROL_TYPE.VIBRATION)))).At(Anchor.Top, 0, -104),
            Kit.Row(Kit.Gap, buttons.Select(button => button.Width(300))).At(Anchor.Bottom, 0, 44),
            Kit.Close().Sends("SettingClose", click)).Named("Settings");

    static SceneObject Sliding(CONTROL_TYPE type, Sprite icon, string name, string english, int min, int max, MainMgr? main = null)
    {
        var slider = Kit.Slider(Tone.Violet, min, max).At(Anchor.Right, -120).Named($"{type}");
        slider.WholeNumbers = true;
        var value = Kit.Text("", color: Palette.Gold).At(Anchor.Right, -16).Width(96);
        return Row(new ControlTool { type = type, main = main, textCom = value }, icon, name, english, slider, value);
    }

    static SceneObject Row(ControlTool tool, Sprite icon, string name, string english, params Node[] control) => Kit.Card(
    [
        tool,
        Kit.Icon(icon, 56).At(Anchor.Left, 22),
        Kit.Text(name).At(Anchor.Left, 96, 14),
        Kit.Caption(english, TypeSize.Caption - 3).At(Anchor.Left, 96, -20),
        .. control,
    ]).Size(RowWidth, RowHeight);
}

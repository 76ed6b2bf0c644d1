/*
 * Builds the settings dialog and draws the two pictures of its sound switch. Each picture is drawn
 * at first use and then kept. The view receives the switch, the exit button and the close button,
 * and FitsContent sizes the dialog to the column that holds the first two.
 */
using Pellam;
using SkiaSharp;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The main game's settings: the sound switch, and in a battle the way out.</summary>
static class SettingsPanel
{
    const float SwitchWidth = 180, SwitchHeight = 88;
    /// <summary>
    /// BottomRoom is both the column's distance from the dialog's foot and part of the 116 + 52 =
    /// 168 given to FitsContent, so the two uses have to change together.
    /// </summary>
    const float TitleRoom = 116, BottomRoom = 52;

    static Sprite SoundOn => field ??= Switch(Palette.Green, Icons.SoundOn, knobX: SwitchWidth - SwitchHeight / 2);

    static Sprite SoundOff => field ??= Switch(Palette.Navy, Icons.SoundOff, knobX: SwitchHeight / 2);

    public static SceneObject Build()
    {
        var view = new SettingsPanelView();
        var settings = Kit.Column(32,
            Kit.Card(
                Kit.Lettering("声音", Icons.MusicOn, "SOUND").At(Anchor.Left, 36),
                view.soundBtn = new ToggleButton { onSprite = SoundOn, offSprite = SoundOff }
                    .With(new Image(SoundOn)).Size(SwitchWidth, SwitchHeight).At(Anchor.Right, -30)).Size(580, 140),
            view.exitBtn = Kit.Button("退出战斗", Tone.Danger, Icons.Exit, "LEAVE BATTLE").Width(400)).At(Anchor.Bottom, 0, BottomRoom);
        // Over the main menu the way out is hidden, and the panel closes up round the switch.
        return Kit.View(ViewName.SettingsPanel, view, Kit.Dialog("设置", "SETTINGS", Tone.Amber, 700, 440,
            settings, new FitsContent(settings, TitleRoom + BottomRoom), view.closeBtn = Kit.Close()));
    }

    /// <summary>
    /// knobX is the knob's centre: 180 - 44 = 136 for on and 44 for off. With a radius of 39 the
    /// knob then reaches 175 or 5, exactly the ends of the track.
    /// </summary>
    static Sprite Switch(Color track, Sprite icon, float knobX) => Sprite.Draw(SwitchWidth, SwitchHeight, canvas =>
    {
        canvas.Inked(Box(5, 9, SwitchWidth - 10, SwitchHeight - 18, 35), track).Inked(Circle(knobX, SwitchHeight / 2, 39), Palette.Slate.Lighter(0.15f));
        icon.Paint(canvas, SKRect.Create(knobX - 26, SwitchHeight / 2 - 26, 52, 52));
    });
}

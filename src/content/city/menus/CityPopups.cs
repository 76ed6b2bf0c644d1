/*
 * Builds three views as dialogs and plates, and hands their buttons, labels and images to the view
 * components through fields. The labels and the reward icon start empty, since what they show
 * depends on state or on the offer. No click handler is attached here, so what a button does is up
 * to the component that holds it. Settings is the one view that changes with its place, the hub or
 * a play scene.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>The settings, the death screen, and the toasts and video offers of the play scenes.</summary>
static class CityPopups
{
    const float ButtonWidth = 480;

    /// <summary>
    /// Each place leaves out one button, so the column has three either way, and the field of the
    /// missing one is null.
    /// </summary>
    public static SettingView Settings(bool inHub)
    {
        // Made before the view because each label is used twice: inside its switch and as a field
        // through which its text can be changed.
        var (soundText, musicText) = (Kit.Text("", TypeSize.Button), Kit.Text("", TypeSize.Button));
        var view = new SettingView
        {
            type = View.SettingView,
            closeBtn = Kit.Close(),
            soundText = soundText,
            musicText = musicText,
            soundBtn = Switch(Icons.SoundOn, soundText, "SOUND"),
            musicBtn = Switch(Icons.MusicOn, musicText, "MUSIC"),
            // Either would be a trap in the other place: the hub has no game to leave, and privacy would leave a game paused.
            homeBtn = inHub ? null : Kit.Button("返回主页", Tone.Danger, Icons.Home, "HOME").Width(ButtonWidth),
            yinsiBtn = inHub ? Kit.Button("隐私政策", Tone.Neutral, Icons.Info, "PRIVACY").Width(ButtonWidth) : null,
        };
        var dialog = Kit.Dialog("设置", "SETTINGS", Tone.Teal, 660, 560,
            Kit.Column(24, view.soundBtn, view.musicBtn, view.homeBtn, view.yinsiBtn).At(0, -24),
            view.closeBtn);
        // The full backdrop is for the hub; in a play scene the dialog comes without one.
        Kit.View(nameof(SettingView), view, inHub ? Kit.Backdrop(Tone.Teal) : null, dialog);
        return view;
    }

    /// <summary>
    /// Enter is bound to reviving, while retry and home have no key. Rays and skull share the point
    /// (0, 130) so that the rays spread from behind the skull.
    /// </summary>
    public static DeadView Death()
    {
        var view = new DeadView
        {
            type = View.DeadView,
            reviveBtn = Kit.Button("原地复活", Tone.Offer, Icons.Video, "REVIVE", Key.Enter).Size(620, 124),
            retryBtn = Kit.Button("重来", Tone.Teal, Icons.Retry, "RETRY").Width(300),
            homeBtn = Kit.Button("主页", Tone.Neutral, Icons.Home, "HOME").Width(300),
        };
        Kit.View(nameof(DeadView), view, Kit.Dialog("你倒下了", "YOU ARE DOWN", Tone.Danger, 760, 680,
            Kit.Rays(340, Palette.Red.WithAlpha(0.6f)).At(0, 130),
            Kit.Icon(Icons.Skull, 210).At(0, 130).With(new Flourish { Rock = 5, Period = 2.4f }),
            Kit.Column(Kit.Gap, view.reviveBtn, Kit.Row(Kit.Gap, view.retryBtn, view.homeBtn)).At(Anchor.Bottom, 0, 44)));
        return view;
    }

    /// <summary>
    /// One view carries two separate things, the message bar at the top and the reward popup, each
    /// with its own field so that it can be shown alone.
    /// </summary>
    public static MessageView Messages()
    {
        var (message, icon) = (Kit.Text("", TypeSize.Body + 2, Palette.Gold), Kit.Icon(null, 280).At(0, 80));
        var confirm = Kit.Button("领取", Tone.Offer, Icons.Video, "WATCH & TAKE", Key.Enter);
        // Escape declines and Enter accepts, so the offer can be answered from the keyboard.
        var cancel = Kit.Button("不用了", Tone.Neutral, Icons.Close, "NO THANKS", Key.Escape).Width(300);
        var view = new MessageView
        {
            type = View.MessageView,
            message = message,
            messageBar = Kit.Plate(Kit.Icon(Icons.Info, 48), message).At(Anchor.Top, 0, -16).Named("messageBar"),
            rewardIcon = icon,
            rewardConfirm = confirm,
            rewardCancle = cancel,
            rewardPopup = Kit.Dialog("发现补给", "SUPPLIES FOUND", Tone.Offer, 780, 640,
                Kit.Rays(420).At(0, 80),
                icon,
                Kit.Caption("观看视频即可获得", TypeSize.Small).At(0, -110),
                Kit.Row(Kit.Gap, cancel, confirm).At(Anchor.Bottom, 0, 44)),
        };
        Kit.View(nameof(MessageView), view, view.rewardPopup, view.messageBar);
        return view;
    }

    /// <summary>
    /// The state label comes from the caller, which keeps hold of it, and the English line below it
    /// stays fixed. The content is raised by half of Skins.Lip to sit centred on the button's face.
    /// </summary>
    static Button Switch(Sprite icon, Label state, string english) => Kit.Dress(new Button(), Skins.Button(Tone.Teal),
        Kit.Row(16, Kit.Icon(icon, 56), Kit.Column(-6, state, Kit.Text(english, TypeSize.Caption - 2))).At(0, Skins.Lip / 2)).Size(ButtonWidth, 116);
}

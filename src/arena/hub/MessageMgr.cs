/*
 * Runs each overlay as a timed routine that is stopped by its method's name. Show starts Toast,
 * which waits, shrinks the text and hides it. ShowDialog pauses the game and starts CountDown,
 * which ends in Dialog_Yes unless an answer stops it first. Both answers lead to CloseDialog,
 * which lifts the pause.
 */
using Pellam;

namespace Ostrim;

/// <summary>A scene's two overlays: the toast, and the dialog that offers a video and accepts by itself after a countdown.</summary>
public sealed class MessageMgr : Component
{
    const float ShrinkStep = 0.1f;
    const float ShrinkSeconds = 0.01f;
    const float CountdownSeconds = 3;
    const float CountdownStep = 0.1f;

    public SceneObject content = null!;
    public Label message = null!;
    public SceneObject? dialog;
    public SceneObject[] icons = [];
    public Label dialogTitle = null!;
    public Label timeText = null!;

    Action? callback;

    public static MessageMgr Instance { get; private set; } = null!;

    public void Show(string text, float duration)
    {
        // An older toast that ran on would shrink and hide the new text early; stopped halfway, it
        // leaves a scale below 1, hence the reset.
        StopRoutine(nameof(Toast));
        message.Text = text;
        content.LocalScale = Vector3.One;
        content.Active = true;
        StartRoutine(Toast(duration));
    }

    /// <summary>Pauses the game until the offer is taken or refused; the reward is for <paramref name="reward"/> to grant.</summary>
    public void ShowDialog(int icon, string title, Action? reward)
    {
        DataMgr.Paused = true;
        icons.ShowOnly(icon);
        dialogTitle.Text = title;
        dialog?.Active = true;
        callback = reward;
        StopRoutine(nameof(CountDown));
        StartRoutine(CountDown());
    }

    public void Dialog_Yes()
    {
        StopRoutine(nameof(CountDown));
        // The pause lasts until the video calls back. The reward is read from the field only then,
        // and is granted before play resumes.
        Constant.instance.openVideo(() =>
        {
            callback?.Invoke();
            CloseDialog();
        });
    }

    public void Dialog_No()
    {
        // Left running, the countdown would accept the offer that was just refused.
        StopRoutine(nameof(CountDown));
        CloseDialog();
    }

    protected override void OnCreate()
    {
        Instance = this;
        dialog?.Active = false;
    }

    void CloseDialog()
    {
        dialog?.Active = false;
        DataMgr.Paused = false;
    }

    IEnumerator<Wait> Toast(float duration)
    {
        yield return Wait.RealSeconds(duration);
        while (content.LocalScale.X > ShrinkStep)
        {
            content.LocalScale -= new Vector3(ShrinkStep);
            yield return Wait.RealSeconds(ShrinkSeconds);
        }
        content.Active = false;
    }

    IEnumerator<Wait> CountDown()
    {
        for (var timer = CountdownSeconds; ; timer -= CountdownStep)
        {
            // Rounding changes the label near the halves: 2.6 still shows 3, 2.4 shows 2. The test
            // comes after the wait, so the label gets to 0 before the offer is accepted.
            timeText.Text = $"{Maths.RoundToInt(timer)}";
            yield return Wait.RealSeconds(CountdownStep);
            if (timer <= 0)
                break;
        }
        Dialog_Yes();
    }
}

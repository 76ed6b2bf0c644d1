/*
 * Shows the state of the invade mode and reports little back to it. Show_Ready prepares the
 * placing view and Show_Result the final one, and both end in Open_Popup, which swaps the view and
 * fades the field controls. SetDeleting is the one place here that writes InvadeMgr.state. Buttons
 * and budget labels are copied from InvadeMgr when their Update method runs, so that method has to
 * be called after a change there. The passing message and the stars are timed by routines in real
 * seconds.
 */
using Pellam;

namespace Ostrim;

/// <summary>The screen of the invade mode: the placing view, the fight's buttons, the settings and the result.</summary>
public sealed partial class InvadeCanvas : Component
{
    public const float RefusalSeconds = 2;

    const float FirstStarSeconds = 0.1f, NextStarSeconds = 0.3f;

    public static InvadeCanvas Instance = null!;

    /// <summary>In the order of <see cref="INVADE_POPUPS"/>.</summary>
    public SceneObject[] popups = [];

    public SceneObject control = null!;

    /// <summary>Fades the controls over the field away while the settings or the result and their dim are up.</summary>
    public UiGroup? controlFade;
    public SceneObject obj_Humans = null!, obj_enemies = null!;
    public InvadeUIItem[] humans = [], enemies = [];
    public Label text_Budget = null!, text_Number = null!, text_Message = null!;

    /// <summary>The delete button's picture while placing, then while deleting.</summary>
    public Sprite[] icons_Delete = [];

    public Image img_Delete = null!;
    public SceneObject obj_Message = null!, obj_Delete = null!, obj_Pause = null!;

    /// <summary>The button that resumes a paused fight.</summary>
    public SceneObject obj_Start = null!;

    public SceneObject obj_Win = null!, obj_Fail = null!;
    public SceneObject[] obj_Stars = [];
    public SoundClip clip_Click = null!, clip_Win = null!, clip_Fail = null!;
    public SoundSource audio_Click = null!;

    /// <summary>
    /// ExpireMessage reads this when it begins to wait, so it is set before that routine starts.
    /// </summary>
    float time_Duration;

    public InvadeUIItem[] StripOf(INVADE_TYPE side) => side == INVADE_TYPE.HUMAN ? humans : enemies;

    public void PlaySound() => audio_Click.PlayAtVolume(clip_Click);

    public void Open_Popup(INVADE_POPUPS popup)
    {
        // The enum's value is the index, so SETTING, which is 1, shows popups[1]; reordering the
        // enum means reordering the array.
        popups.ShowOnly((int)popup);
        // These two views also report their screen through changeState; READY and NONE fade the
        // controls back in and report nothing.
        var dimmed = popup is INVADE_POPUPS.RESULT or INVADE_POPUPS.SETTING;
        controlFade?.Alpha = dimmed ? 0 : 1;
        if (dimmed)
            Constant.instance.changeState(popup == INVADE_POPUPS.RESULT ? ArenaScreen.Result : ArenaScreen.Settings);
    }

    public void Show_Ready()
    {
        // Puts the state back to READY and clears a message left over from deleting.
        SetDeleting(false);
        obj_Humans.Active = InvadeMgr.Instance.sandbox_Type == INVADE_TYPE.HUMAN;
        obj_enemies.Active = !obj_Humans.Active;
        Update_Marks();
        Update_BudgetInfo();
        Open_Popup(INVADE_POPUPS.READY);
    }

    public void Update_Buttons()
    {
        // The three conditions exclude one another, so at most one of these buttons shows; in OVER
        // and NONE they are all hidden.
        obj_Delete.Active = InvadeMgr.state is INVADE_STATE.READY or INVADE_STATE.DELETE;
        obj_Pause.Active = InvadeMgr.state == INVADE_STATE.START;
        obj_Start.Active = InvadeMgr.state == INVADE_STATE.PAUSE;
    }

    /// <summary>Marks the chosen button of the player's strip.</summary>
    public void Update_Marks()
    {
        // Show_Ready hides the other side's strip, so its buttons need no update.
        if (InvadeMgr.Instance.sandbox_Type == INVADE_TYPE.HUMAN)
            Update_Humans();
        else
            Update_Enemies();
    }

    public void Update_Humans() => Array.ForEach(humans, button => button.Update_State());

    public void Update_Enemies() => Array.ForEach(enemies, button => button.Update_State());

    public void Update_BudgetInfo()
    {
        text_Budget.Text = $"{InvadeMgr.Budget} / {InvadeMgr.Budget_Max}";
        text_Number.Text = $"{InvadeMgr.Number} / {InvadeMgr.Number_Max}";
    }

    /// <summary>Switches between placing and deleting.</summary>
    public void SetDeleting(bool on)
    {
        // Set first, because Update_Buttons below reads it. Whatever state was there is
        // overwritten, so a call in mid-fight would turn START into placing.
        InvadeMgr.state = on ? INVADE_STATE.DELETE : INVADE_STATE.READY;
        img_Delete.Sprite = icons_Delete[on ? 1 : 0];
        if (on)
            Show_ReadyMessage("删除模式", 0);
        else
            Hide_ReadyMessage();
        Update_Buttons();
        Update_Marks();
    }

    /// <summary>With 0 seconds the message stays.</summary>
    public void Show_ReadyMessage(string text, float seconds)
    {
        // Also stops the old message's countdown. Otherwise a 2-second message replaced after 1
        // second would take its successor down 1 second later.
        Hide_ReadyMessage();
        (time_Duration, text_Message.Text, obj_Message.Active) = (seconds, text, true);
        if (seconds > 0)
            StartRoutine(ExpireMessage());
    }

    public void Hide_ReadyMessage()
    {
        // Found by the routine's name, so renaming ExpireMessage is fine only as long as nameof
        // follows it.
        StopRoutine(nameof(ExpireMessage));
        obj_Message.Active = false;
    }

    public void Show_Result(bool win, int stars)
    {
        (obj_Win.Active, obj_Fail.Active) = (win, !win);
        audio_Click.PlayAtVolume(win ? clip_Win : clip_Fail);
        // Stars are counted out for a win alone; after a loss the number is ignored.
        if (win)
            StartRoutine(CountStars(stars));
        Open_Popup(INVADE_POPUPS.RESULT);
    }

    protected override void OnCreate() => Instance = this;

    IEnumerator<Wait> ExpireMessage()
    {
        yield return Wait.RealSeconds(time_Duration);
        obj_Message.Active = false;
    }

    IEnumerator<Wait> CountStars(int stars)
    {
        // No star has the index -1, so they all start hidden.
        obj_Stars.ShowOnly(-1);
        for (var star = 0; star < stars; star++)
        {
            // Three stars appear at 0.1, 0.4 and 0.7 seconds. The array needs at least as many
            // entries as there are stars to show.
            yield return Wait.RealSeconds(star == 0 ? FirstStarSeconds : NextStarSeconds);
            obj_Stars[star].Active = true;
        }
    }
}

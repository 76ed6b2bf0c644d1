using Vardel;

namespace Ostrim;

/// <summary>The tutorial of the run courses: move, jump and, at a marked save point, shoot.</summary>
public sealed class RunGuides : Component
{
    const string DoneKey = "RunGuide";
    const int NoTip = -1, MoveTip = 0, JumpTip = 1, ShootTip = 2;

    public static RunGuides Instance = null!;
    public static bool guiding;

    /// <summary>The last tip that was shown.</summary>
    public static int tip_Index;

    public NewGuideMask mask = null!;
    public RunRects rects = null!;
    public SceneObject[] runTips = [];

    /// <summary>Whether the player has yet to get through the tutorial.</summary>
    public static bool IsDue => SettingsStore.GetInt(DoneKey) == 0;

    /// <summary>Whether a step of this scene's tutorial waits for a press.</summary>
    public static bool IsWaiting => Instance.Exists() && guiding;

    public void TeachMoving() => SetGuideMask(rects.joy_Btn, MoveTip);

    public void TeachShooting() => SetGuideMask(rects.shoot_Btn, ShootTip);

    public void SetGuideMask(UiRect target, int tip)
    {
        guiding = mask.Owner.Active = true;
        mask.SetTarget(target);
        SetGuideTip(tip);
    }

    /// <summary>Shows one tip, or none for -1.</summary>
    public void SetGuideTip(int index)
    {
        if (index >= 0)
            tip_Index = index;
        runTips.ShowOnly(index);
    }

    public void HideGuideMask() => guiding = mask.Owner.Active = false;

    /// <summary>Takes a waiting step off the screen for as long as a result is shown, or brings it back.</summary>
    public void StandAside(bool aside)
    {
        if (!guiding)
            return;
        mask.Owner.Active = !aside;
        SetGuideTip(aside ? NoTip : tip_Index);
    }

    public void GuideClick(SceneObject pressed)
    {
        if (!guiding)
            return;
        HideGuideMask();
        switch (pressed.Name)
        {
            case "Floating Joystick" or "Fixed Joystick":
                SetGuideMask(rects.jump_Btn, JumpTip);
                break;
            case "Jump_Btn":
                SetGuideTip(NoTip);
                break;
            case "Shoot_Btn":
                SetGuideTip(NoTip);
                SettingsStore.SetInt(DoneKey, 1);
                RunCanvas.Instance.Open_Popup(RUN_POPUPS.TIPS);
                break;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => guiding = false;
}

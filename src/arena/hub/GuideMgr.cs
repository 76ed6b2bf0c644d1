using Vardel;

namespace Ostrim;

/// <summary>The sandbox tutorial: thirteen steps that place a paper figure and an ally, and start their fight.</summary>
public sealed class GuideMgr : Component
{
    const int LastStep = 12;
    const float PlacingPitch = 7.5f;
    const float PaperYaw = 10;
    const float AllyYaw = -19;
    const int BottomRightCorner = 3;

    public static GuideMgr Instance = null!;

    /// <summary>Whether a step waits for a press.</summary>
    public static bool guiding;

    public static int tip_Index;

    public NewGuideMask mask = null!;
    public SceneObject hand = null!;
    public Camera_Rotation rotation = null!;
    public GuideRects guideRects = new();

    /// <summary>One for each step.</summary>
    public SceneObject[] guideTips = [];

    UiRect? pointedAt;

    /// <summary>The tutorial, if this scene has it and it is still to be completed.</summary>
    public static GuideMgr? Running => Instance.Exists() && DataMgr.Guide ? Instance : null;

    public static Vector3 GetCornerScreenPos(UiRect target) => target.Corner(BottomRightCorner);

    /// <summary>Sends the player off once the fight that the last step started is won.</summary>
    public static void NoteFightWon()
    {
        if (tip_Index != LastStep)
            return;
        tip_Index = -1;
        MessageMgr.Instance.Show("探索更多的区域，尽情打造属于你的沙盒世界吧", 5);
    }

    public void Begin() => SetGuideMask(guideRects.sandbox_Btn, 0);

    public void SetGuideMask(UiRect target, int tip)
    {
        guiding = mask.Owner.Active = hand.Active = true;
        mask.SetTarget(target);
        pointedAt = target;
        SetGuideTip(tip);
    }

    /// <summary>Shows one step's tip, or none for -1.</summary>
    public void SetGuideTip(int index)
    {
        if (index >= 0)
            tip_Index = index;
        guideTips.ShowOnly(index);
    }

    public void HideGuideMask() => guiding = mask.Owner.Active = hand.Active = false;

    /// <summary>Hears the presses of the guided controls, and ignores those that the step does not ask for.</summary>
    public void GuideClick(SceneObject pressed)
    {
        if (!guiding)
            return;
        switch (pressed.Name, tip_Index)
        {
            case ("Sandbox_Btn", 0):
                mask.Owner.Active = hand.Active = false;
                SetGuideTip(1);
                break;
            case ("Tips_1", _):
                SetGuideMask(guideRects.paper_Btn, 2);
                break;
            case ("Paper", _):
                SetGuideMask(guideRects.select_Btn, 3);
                break;
            case ("SelectItem (2)", 3 or 8):
                SetGuideMask(guideRects.sandbox_Close, tip_Index + 1);
                break;
            case ("Close_Btn", 4):
                AskForShot(PlacingPitch, PaperYaw, 5);
                break;
            case ("Sandbox_Btn", 6):
                SetGuideMask(guideRects.allies_Btn, 7);
                break;
            case ("Allies", _):
                SetGuideMask(guideRects.select1_Btn, 8);
                break;
            case ("Close_Btn", 9):
                AskForShot(PlacingPitch, AllyYaw, 10);
                break;
            case ("MainGun", _):
                // The last step takes only a shot of the main gun and covers every other way to draw it, so a press
                // that came while another weapon was still being drawn must not leave that one in hand.
                if (Character.CurrentWeapon != Character.MainWeapon)
                    Character.Instance.Default_MainWeapon();
                AskForShot(0, 0, LastStep);
                break;
        }
    }

    /// <summary>The placing gun has hit ground that takes a unit.</summary>
    public void NotePlacingShot()
    {
        if (tip_Index is not (5 or 10))
            return;
        GameCanvas.Instance.characterLooked.shootUpEvent?.Invoke();
        SetGuideMask(tip_Index == 5 ? guideRects.sandbox_Btn : guideRects.weapon_Btn, tip_Index + 1);
    }

    public void NoteMainShot()
    {
        if (tip_Index == LastStep)
            CompleteGuide();
    }

    public void CompleteGuide()
    {
        rotation.StopGuideAngle();
        HideGuideMask();
        SetGuideTip(-1);
        DataMgr.Guide = false;
    }

    protected override void OnCreate() => Instance = this;

    // Popups slide in and windows are resized, so the hand keeps following its control.
    protected override void OnAfterFrame()
    {
        // The last step covers every way to draw the main gun again, so if another weapon has come into hand, the
        // step before it asks for the main gun once more.
        if (guiding && tip_Index == LastStep && Character.Instance.Exists() && Character.CurrentWeapon != Character.MainWeapon)
            SetGuideMask(guideRects.weapon_Btn, LastStep - 1);
        if (guiding && pointedAt is not null)
            hand.Position = GetCornerScreenPos(pointedAt);
    }

    protected override void OnDestroy() => guiding = false;

    void AskForShot(float pitch, float yaw, int tip)
    {
        rotation.SetGuideAngle(pitch, yaw);
        SetGuideMask(guideRects.shoot_Btn, tip);
    }
}

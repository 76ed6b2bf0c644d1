/*
 * Turns the name of a pressed button into a step of the invade mode: a move of the match, a change
 * of view or a scene to open. Button_Click is the entry; it hands the cases that depend on the
 * level's state or number to SetDeleting, CloseSettings and OpenNextLevel.
 */
using Vardel;

namespace Ostrim;

// What the screen's buttons do.
public sealed partial class InvadeCanvas
{
    public static void OnClick_StartBtn(int mode) => ModeView.StartMode(mode);

    public void Button_Click(string name)
    {
        PlaySound();
        switch (name)
        {
            // Tested before the plain Start case, so an empty field gets a message and the fight
            // does not begin.
            case "Start" when InvadeMgr.Instance.places.Count == 0:
                Show_ReadyMessage("放置任意单位后开始", RefusalSeconds);
                break;
            case "Start":
                InvadeMgr.Instance.Game_Start();
                Open_Popup(INVADE_POPUPS.NONE);
                break;
            case "Delete":
                SetDeleting(InvadeMgr.state != INVADE_STATE.DELETE);
                break;
            case "Pause":
                InvadeMgr.Instance.Game_Paused();
                break;
            case "Resume":
                InvadeMgr.Instance.Game_Resume();
                break;
            case "Setting":
                DataMgr.Paused = true;
                Open_Popup(INVADE_POPUPS.SETTING);
                break;
            case "SettingClose":
                CloseSettings();
                break;
            case "Retry":
                ArenaScene.Open(ArenaScene.Invade);
                break;
            case "Next":
                OpenNextLevel();
                break;
            case "Levels":
                ArenaScene.OpenHub(MAIN_VIEW.INVADE);
                break;
            default:
                ArenaScene.Follow(name);
                break;
        }
    }

    static void OpenNextLevel()
    {
        // The index counts from 0, so of 90 levels the last is 89; there it stays as it is and the
        // hub opens.
        var isLast = DataMgr.InvadeLevelIndex >= InvadeCampaign.LevelCount - 1;
        if (!isLast)
            DataMgr.InvadeLevelIndex++;
        ArenaScene.Open(isLast ? ArenaScene.Hub : ArenaScene.Invade);
    }

    // The placing view must not come back once the fight is on: its start button would begin the fight afresh.
    void CloseSettings()
    {
        // A decided level stays paused, as its result view comes back.
        DataMgr.Paused = InvadeMgr.state == INVADE_STATE.OVER;
        // DELETE falls to the last arm, and as only the view is opened, deleting stays on.
        Open_Popup(InvadeMgr.state switch
        {
            INVADE_STATE.START or INVADE_STATE.PAUSE => INVADE_POPUPS.NONE,
            INVADE_STATE.OVER => INVADE_POPUPS.RESULT,
            _ => INVADE_POPUPS.READY,
        });
    }
}

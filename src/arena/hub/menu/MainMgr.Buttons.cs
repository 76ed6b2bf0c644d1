/*
 * Turns the name of a pressed hub button into its effect. Button_Click plays the click, then opens
 * a panel through Switch_View, loads a scene, or hands over to the weapon, invade, daily and
 * ranking code. Where a map or weapon has been picked, its index goes into DataMgr before the
 * scene is opened. A name that matches no case gets the click sound and nothing else.
 */
using Pellam;

namespace Ostrim;

// What the hub's buttons do.
public sealed partial class MainMgr
{
    const int VideoCoins = 5;

    public void Button_Click(string name)
    {
        PlayClick();
        switch (name)
        {
            case "Sandbox": Switch_View(MAIN_VIEW.MAP); break;
            case "Run": Switch_View(MAIN_VIEW.RUN); break;
            case "Star" or "WeaponClose": Switch_View(MAIN_VIEW.STAR); break;
            case "Battle": Switch_View(MAIN_VIEW.BATTLE); break;
            case "Setting": Switch_View(MAIN_VIEW.SETTING); break;
            case "Daily": Switch_View(MAIN_VIEW.DAILY); break;
            case "Invade":
                // OfferChest leaves this up until the chest is taken, so an offer that was walked
                // away from would still lie over the panel on the next visit.
                obj_StarReward.Active = false;
                Switch_View(MAIN_VIEW.INVADE);
                break;
            case "RunClose" or "SettingClose" or "StarClose" or "ModelClose" or "InvadeClose" or "BattleClose" or "DailyClose" or "MapClose":
                Switch_View(MAIN_VIEW.MAIN);
                break;

            case "Map1" or "Map2" or "Map3":
                DataMgr.GameMapIndex = IndexIn(name);
                ArenaScene.Open(ArenaScene.Game);
                break;
            case "Run1" or "Run2" or "Run3":
                DataMgr.RunMapIndex = IndexIn(name);
                ArenaScene.Open(ArenaScene.Run);
                break;
            case "Star1" or "Star3":
                DataMgr.StarMapIndex = IndexIn(name);
                Switch_View(MAIN_VIEW.WEAPON);
                break;
            // This map skips the weapon page, so weapon 0 is set here; otherwise the last weapon
            // picked would carry over.
            case "Star2":
                (DataMgr.WeaponIndex, DataMgr.StarMapIndex) = (0, IndexIn(name));
                ArenaScene.Open(ArenaScene.Star);
                break;
            case "BattleStart": ArenaScene.Open(ArenaScene.Battle); break;

            case "Selected": StartWithWeapon(); break;
            // Nothing here unlocks the weapon. It is only used for the start, and SetWeapon falls
            // back to weapon 0 later if it is still locked.
            case "Buy": Constant.instance.openVideo(StartWithWeapon); break;
            case "Prev": TurnWeapons(-1); break;
            case "Next": TurnWeapons(1); break;

            case "InvadeLeft": TurnInvadePage(-1); break;
            case "InvadeRight": TurnInvadePage(1); break;
            case "Stars30": OfferChest(0); break;
            case "Stars60": OfferChest(1); break;
            case "InvadeReward": TakeChest(); break;

            case "CoinReward": Constant.instance.openVideo(() => AddCoins(VideoCoins)); break;
            case "GetDaily": DailyMgr.Instance.GetDailyReward(); break;
            case "Rank1" or "Rank2":
                // ShowRanking counts its tabs from 1, so "Rank1" gives index 0 and then tab 1, the
                // timed one.
                RankMgr.Instance.ShowRanking(IndexIn(name) + 1);
                ChangeState(ArenaScreen.Ranking);
                break;
        }
    }

    // Buttons of a series are numbered from 1.
    static int IndexIn(string name) => name[^1] - '1';

    void PlayClick() => audio_Click.PlayAtVolume(clip_Click);

    void AddCoins(int coins)
    {
        // The stored count changes first, because UpdateCoins reads the label's number back from
        // it.
        DataMgr.ReviveCoinCount += coins;
        UpdateCoins();
    }
}

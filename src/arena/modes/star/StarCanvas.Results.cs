/*
 * Fills the result popup by one of two paths: Set_Result for endless runs and challenges,
 * Set_Ranking for the leaderboard of a ranking run. A challenge also starts ShowProgress, a
 * routine that fills the weapon bar point by point and then lets RedeemProgress trade full bars
 * for weapons. DataMgr.WeaponProgress holds the points, and what is left after the trade stays
 * there.
 */
namespace Ostrim;

// The result popup: a grade with its reward, or the rows of the leaderboard.
public sealed partial class StarCanvas
{
    const int PointsPerWeapon = 100;
    const int PodiumRows = 3;

    /// <summary>
    /// A hundredth of a second per point, so a full bar of 100 takes at least one second.
    /// </summary>
    static readonly Wait waitSecond = Wait.RealSeconds(0.01f);

    /// <summary>The bosses killed, the enemies killed, and the grade.</summary>
    public Label text_Result1 = null!, text_Result2 = null!, text_ResultScore = null!;

    public SceneObject obj_ScoreContent = null!, obj_RankingContent = null!;

    /// <summary>The motion of the leaderboard in which the player has that row.</summary>
    public static string RankingMotion(int row) => $"RankingNo{(row < PodiumRows ? row + 1 : RankMgr.ResultRows)}";

    public void Set_Result(string grade, int coins)
    {
        (text_ResultScore.Text, text_Result1.Text, text_Result2.Text) = (grade, $"{StarMgr.BossCount}", $"{StarMgr.EnemyCount}");
        // A ranking run gets only the labels here; Set_Ranking opens its popup.
        if (StarMgr.CurrentMode(STAR_MODES.RANK))
            return;
        if (StarMgr.IsEndless)
        {
            endless.text_Ranking.Text = $"历史最高排名：{StarGrades.EndlessPlace(DataMgr.HighScores_Endless)}";
            endless.text_ResultScore.Text = $"{DataMgr.StarScore}";
            endless.text_Reward.Text = $"x{coins}";
        }
        else
        {
            ShowChallengeResult();
        }
        Open_Popup(STAR_POPUPS.RESULT);
    }

    public void Set_Ranking(int score)
    {
        var rows = RankMgr.Instance.GetRankingList(score);
        // The list must hold a row marked as the player's: without one the index is -1 and
        // rows[own] throws.
        var own = rows.FindIndex(static row => row.player);
        RankMgr.Instance.Fill(rank.items, rows);
        RankMgr.Instance.Fill([rank.item], [rows[own]]);
        Open_Popup(STAR_POPUPS.RESULT);
        // Row 0 plays RankingNo1 and row 2 RankingNo3; from row 3 on the number is
        // RankMgr.ResultRows.
        rank.com_Animation.CrossFade(RankingMotion(own), 0);
    }

    void ShowChallengeResult()
    {
        var player = Character.Instance;
        challenge.text_ResultScore.Text = $"{Math.Clamp(player.health, 0, player.healthMax)}";
        // With no weapon locked this gives 0, which hides the bar and skips the routine.
        weaponIndex = LockedWeapons().LastOrDefault();
        challenge.weapon_Fill.Owner.Parent!.Active = weaponIndex > 0;
        if (weaponIndex > 0)
            StartRoutine(ShowProgress());
    }

    IEnumerator<Wait> ShowProgress()
    {
        var next = DataMgr.LockWeaponIndex();
        challenge.weapon_Fill.FillAmount = 0;
        if (next > 0)
            (challenge.weapon_Lock.Sprite, challenge.weapon_Icon.Sprite) = (weapon_Masks[next], weapon_Icons[next]);
        for (var points = 1f; points <= Math.Min(DataMgr.WeaponProgress, PointsPerWeapon); points++)
        {
            yield return waitSecond;
            challenge.weapon_Fill.FillAmount = points / PointsPerWeapon;
        }
        // With 250 points the bar first fills to 100, then two rounds take 200 and leave it at 50,
        // half full.
        while (DataMgr.WeaponProgress >= PointsPerWeapon)
            RedeemProgress();
    }

    void RedeemProgress()
    {
        DataMgr.WeaponProgress -= PointsPerWeapon;
        challenge.weapon_Fill.FillAmount = (float)DataMgr.WeaponProgress / PointsPerWeapon;
        if (DataMgr.LockWeaponIndex() is > 0 and var won)
        {
            DataMgr.WeaponUnlock(DataMgr.NewWeaponIndex = won);
            challenge.weapon_New.Active = true;
        }
        // Asked again after the unlock, since the answer may have moved on to another weapon. Zero
        // or less means none is left, and the panel goes.
        if (DataMgr.LockWeaponIndex() is > 0 and var next)
            challenge.weapon_Lock.Sprite = weapon_Masks[next];
        else
            challenge.weapon_Reward.Active = false;
    }
}

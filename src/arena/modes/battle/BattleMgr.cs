namespace Ostrim;

/// <summary>The rules of the team battle.</summary>
public sealed class BattleMgr : Component
{
    public const int HumanTeam = 0;
    public const int PaperTeam = 1;

    public static BattleMgr Instance = null!;

    static int weaponAmmo;

    public BattleMap_Info[] maps = [];

    public static int WeaponAmmo
    {
        get => weaponAmmo;
        set => BattleCanvas.Instance.text_WeaponAmmo.Text = $"{weaponAmmo = value}";
    }

    /// <summary>Where the player comes back to life.</summary>
    public Vector3 RevivePosition() =>
        DataMgr.BattleMapIndex == 1 ? maps[1].spawn_Player0.Position : Get_TeamRandomPos(DataMgr.BattleTeamIndex);

    public Vector3 Get_TeamRandomPos(int team) => throw new NotImplementedException();

    public void Add_Score(SceneObject killer) => throw new NotImplementedException();

    public void Game_Over(bool over) => throw new NotImplementedException();

    public void UpdateVolume() => throw new NotImplementedException();

    protected override void OnCreate() => Instance = this;
}

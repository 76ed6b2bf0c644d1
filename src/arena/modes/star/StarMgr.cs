namespace Ostrim;

/// <summary>The rules of the star arena.</summary>
public sealed class StarMgr : Component
{
    public static StarMgr Instance = null!;
    public static STAR_MODES Star_Mode;
    public static float Add_WeaponDamage, Add_WeaponRate, Add_PlayerSpeed;

    public SceneObject[] spawns = [];

    /// <summary>Whether an endless run is being played now; <see cref="Star_Mode"/> alone outlives its scene.</summary>
    public static bool IsEndless => Instance.Exists() && CurrentMode(STAR_MODES.ENDLESS);

    public static bool CurrentMode(STAR_MODES mode) => Star_Mode == mode;

    public void CreateAllies(bool random, int count, SceneObject? holder) => throw new NotImplementedException();

    public void Game_Over(bool over) => throw new NotImplementedException();

    protected override void OnCreate() => Instance = this;
}

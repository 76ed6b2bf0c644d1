namespace Ostrim;

/// <summary>The HUD of the team battle.</summary>
public sealed class BattleCanvas : Component
{
    public static BattleCanvas Instance = null!;

    public LookJoystick characterLooked = null!;
    public SceneObject obj_Damage = null!, obj_Jump = null!;
    public Image img_WeaponIcon = null!, img_EnergyFill = null!;
    public Label text_WeaponAmmo = null!;

    public void Show_Message(string text) => throw new NotImplementedException();

    protected override void OnCreate() => Instance = this;
}

namespace Ostrim;

/// <summary>The HUD of the star arena.</summary>
public sealed class StarCanvas : Component
{
    public static StarCanvas Instance = null!;

    public LookJoystick characterLooked = null!;
    public Label text_Health = null!;

    public void Update_Health(float health) => text_Health.Text = $"{health}";

    protected override void OnCreate() => Instance = this;
}

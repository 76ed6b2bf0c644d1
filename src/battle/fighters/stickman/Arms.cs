namespace Pellam.Battle;

/// <summary>Points an arm at the mouse while a button is held.</summary>
public sealed class Arms : Component
{
    public int speed = 300;
    public Body2D rb = null!;
    public Camera cam = null!;
    public Key mouseButton;

    protected override void OnFrame()
    {
        if (Input.IsHeld(mouseButton))
            rb.PointTowards(cam.ScreenToWorld(Input.Pointer), speed * Time.PhysicsDelta);
    }
}

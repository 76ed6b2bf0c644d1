namespace Vardel;

/// <summary>How the gravity gun's carry button should look.</summary>
public sealed class GravityMoveState
{
    public bool active;
    public Color color = Color.White;
}

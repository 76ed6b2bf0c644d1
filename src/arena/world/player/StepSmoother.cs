namespace Ostrim;

/// <summary>Shows what is under it between the player's last two physics steps, because frames come more often than steps.</summary>
public sealed class StepSmoother(Character_Movement movement) : Component
{
    protected override void OnFrame() => Owner.Position = movement.Owner.Position - movement.LastStep * (1 - Time.PhysicsBlend);
}

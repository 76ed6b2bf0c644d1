namespace Pellam.Battle;

/// <summary>Keeps one bone of a <see cref="StickmanController"/> turning towards its resting angle.</summary>
public sealed record _Muscle(Body2D bone, float resetRotation, float force)
{
    public void ActivateMuscle() => bone.TurnTowards(resetRotation, force * Time.Delta);
}

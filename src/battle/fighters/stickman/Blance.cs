namespace Pellam.Battle;

/// <summary>Keeps one limb turning towards an angle, which an animation may move.</summary>
public sealed class Blance : Component
{
    public float targetRot;

    /// <summary>Its own body unless given.</summary>
    public Body2D? rb2d;

    public float force;

    protected override void OnFrame() => (rb2d ??= Owner.Require<Body2D>()).TurnTowards(targetRot, force * Time.PhysicsDelta);
}

namespace Pellam.Battle;

/// <summary>Reaches for the target of the parent's <see cref="AI_Walk"/> once it is in range and on this arm's side.</summary>
public sealed class AI_Arms : Component
{
    public Body2D rb2d = null!;
    public float force = 300;
    public SceneObject? player;

    /// <summary>The stickman faces the viewer, so its right arm serves targets on the left.</summary>
    public bool rightarm;

    protected override void OnFrame()
    {
        var walker = Owner.Parent!.Require<AI_Walk>();
        player = walker.target;
        if (player.Exists() && walker.inRange && walker.onRight != rightarm)
            rb2d.PointTowards(player.Position, force * Time.PhysicsDelta);
    }
}

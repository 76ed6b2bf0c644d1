/*
 * Searches the whole scene tree anew in each frame, then drives the animator and the body towards
 * what it found. The results stay in public fields, from which AI_Arms reads the target, the side
 * and whether it is in range.
 */
namespace Pellam.Battle;

/// <summary>Walks a stickman to the nearest object with a tag, and stops within range of it.</summary>
public sealed class AI_Walk : Component
{
    const float Range = 8;

    public SceneObject? target;
    public float dist;
    public SceneObject hips = null!;
    public bool onRight;
    public Animator anim = null!;
    public Body2D rb2d = null!;
    public int touchForce = 6;
    public bool inRange;

    /// <summary>Squared.</summary>
    public float distanceToClosestEnemy;

    public string targetTag = "";

    protected override void OnFrame()
    {
        distanceToClosestEnemy = float.PositiveInfinity;
        foreach (var root in Scenes.Roots)
            Consider(root);
        if (!target.Exists())
            return;

        var way = (target.Position - hips.Position).XY;
        (dist, onRight) = (way.Length(), way.X >= 0);
        inRange = dist <= Range;
        // A target 10 to the left gives -1 and a push of -6; at 8 or nearer the 0 ends the walking
        // animation too.
        var direction = inRange ? 0 : onRight ? 1 : -1;
        anim.SetFloat(Walk.Parameter, direction);
        if (!inRange)
            rb2d.AddForce(Vector2.UnitX * direction * touchForce);
    }

    void Consider(SceneObject candidate)
    {
        // Returning here also leaves out everything beneath an inactive object.
        if (!candidate.Active)
            return;
        // Only a strictly smaller distance wins, so of two equally near objects the first one
        // visited stays the target.
        if (candidate.Tag == targetTag && Vector3.DistanceSquared(candidate.Position,
            hips.Position) is var distance && distance < distanceToClosestEnemy)
            (target, distanceToClosestEnemy) = (candidate, distance);
        for (var i = 0; i < candidate.Children.Count; i++)
            Consider(candidate.Children[i]);
    }
}

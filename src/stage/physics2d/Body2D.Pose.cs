namespace Stage;

// Keeping the body and its object together: the game's moves are carried into the solver, the solver's out to the object.
public sealed partial class Body2D
{
    const float SamePlace = 1e-4f;
    const float SameAngle = 1e-2f;

    Pose2D previous;
    Pose2D pose;
    Pose2D shown;
    int shownVersion;

    internal Pose2D Pose
    {
        get
        {
            if (!IsRunning)
                return Pose2D.Of(Owner);
            FollowObject();
            return pose;
        }
    }

    /// <summary>Carries the body along if somebody else has moved its object.</summary>
    internal void FollowObject()
    {
        if (Owner.PoseVersion == shownVersion)
            return;
        shownVersion = Owner.PoseVersion;
        var now = Pose2D.Of(Owner, shown.Angle);
        var moved = Vector2.Distance(now.Position, shown.Position) > SamePlace;
        var turned = MathF.Abs(now.Angle - shown.Angle) > SameAngle;
        if (!moved && !turned)
            return;

        // The object lags behind the body, so what was left alone must not be read back: a missile that is turned every frame would slow down.
        if (moved)
            pose = pose with { Position = now.Position };
        if (turned)
            pose = pose with { Angle = now.Angle };
        if (!IsKinematic)
            previous = new(moved ? now.Position : previous.Position, turned ? now.Angle : previous.Angle);
        shown = now;
        Teleport();
    }

    internal void FinishStep()
    {
        if (!IsKinematic)
            pose = new(Solid.Position.ToStage(), Solid.Rotation * Maths.RadToDeg);
    }

    internal void ShowBlend(float blend)
    {
        var blended = previous.Lerp(pose, blend);
        if (!IsKinematic && (blended != shown || Owner.PoseVersion != shownVersion))
            Show(blended);
    }

    internal void Show(Pose2D where)
    {
        Owner.Position = where.Position.WithZ(Owner.Position.Z);
        Owner.Angle = where.Angle;
        (shown, shownVersion) = (where, Owner.PoseVersion);
    }

    void Place(Pose2D where)
    {
        (previous, pose, shown, shownVersion) = (where, where, where, Owner.PoseVersion);
        Teleport();
    }

    void Teleport()
    {
        var position = pose.Position.ToSolver();
        Solid.SetTransformIgnoreContacts(ref position, pose.Angle * Maths.DegToRad);
        Solid.Awake = true;
    }
}

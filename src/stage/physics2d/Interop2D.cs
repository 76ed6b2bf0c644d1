/*
 * Copies vectors field by field between the two libraries' types, and builds on that to turn a
 * pose into a solver transform.
 */
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Stage;

/// <summary>Converts between Stage's values and the 2D solver's.</summary>
static class Interop2D
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToStage(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Poses hold degrees but the solver works in radians, so 90 becomes about 1.57.
    /// </summary>
    public static SolverTransform ToSolver(this Pose2D pose) => new(pose.Position.ToSolver(), pose.Angle * Maths.DegToRad);
}

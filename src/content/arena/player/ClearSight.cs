using Pellam;

namespace Triptych.Content;

/// <summary>Draws a camera from its parent's place towards a point above its subject, for as long as scenery would come between the two.</summary>
sealed class ClearSight(SceneObject subject, float height) : Component
{
    const float Clearance = 0.35f;

    /// <summary>Shares of the whole way a second.</summary>
    const float ReturnRate = 2;

    static readonly int Scenery = Layers.AllBut(Layers.Character, Layers.BattleHuman, Layers.BattlePaper);

    float share = 1;

    protected override void OnAfterFrame()
    {
        var anchor = subject.Position + Vector3.Up * height;
        var way = Owner.Parent!.Position - anchor;
        var blocked = Physics3D.SweepSphere(new Ray(anchor, way.Normalized), Clearance, way.Length(), out var hit, Scenery);
        share = MathF.Min(blocked ? hit.Distance / way.Length() : 1, share + ReturnRate * Time.Delta);
        Owner.Position = anchor + way * share;
    }
}

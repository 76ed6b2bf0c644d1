using Pellam;

namespace Triptych.Content;

/// <summary>Slides a camera in along its boom, its parent, for as long as scenery would come between it and the boom's pivot.</summary>
sealed class ClearSight : Component
{
    const float Clearance = 0.35f;
    const float ReturnSpeed = 14;

    static readonly int Scenery = Layers.AllBut(Layers.Character, Layers.BattleHuman, Layers.BattlePaper);

    protected override void OnAfterFrame()
    {
        var boom = Owner.Parent!;
        var length = boom.LocalPosition.Length();
        var blocked = Physics3D.SweepSphere(new Ray(boom.Parent!.Position, -boom.Forward), Clearance, length, out var hit, Scenery);
        Owner.LocalPosition = Vector3.Forward * MathF.Max(blocked ? length - hit.Distance : 0, Owner.LocalPosition.Z - ReturnSpeed * Time.Delta);
    }
}

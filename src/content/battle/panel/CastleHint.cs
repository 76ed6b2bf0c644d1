using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The castle defence has no start button, so until the first pick a line says how it begins.</summary>
sealed class CastleHint(SceneObject plate) : Component
{
    public static SceneObject Build()
    {
        var plate = Kit.Plate(Kit.Column(-2,
            Kit.Text("点下方的角色出兵，攻破红色城堡", TypeSize.Small),
            Kit.Caption("Pick a fighter below to send it against the red castle"))).At(Anchor.Top, 0, -140);
        return Kit.Canvas("Hint", CanvasOrder.Backdrop, plate, new CastleHint(plate));
    }

    protected override void OnFrame() => plate.Active = !GameManager.IsFighting;
}

using Pellam.Battle;

namespace Triptych.Content;

/// <summary>
/// Starts the battle camera on a stretch of the field and zooms out until that fits the window. Whatever the zoom, the ground line
/// stays just above the item lists, and a drag keeps the field under the pointer.
/// </summary>
sealed class FieldFraming(CameraController controller, Func<Between>? stretch, float leastSize) : Component
{
    /// <summary>How far a drag can raise the camera.</summary>
    const float Lift = 4;

    /// <summary>Any further out, the view would reach below the painted ground.</summary>
    const float GreatestSize = 18;

    Camera camera = null!;
    float halfWidth;

    protected override void OnCreate()
    {
        camera = Owner.Require<Camera>();
        var (left, right) = stretch?.Invoke() ?? default;
        halfWidth = (right - left) / 2;
        Owner.Position = Owner.Position with { X = left + halfWidth };
        Zoom(FittingSize);
    }

    protected override void OnAfterFrame()
    {
        if (camera.OrthographicSize != FittingSize)
            Zoom(FittingSize);
    }

    float FittingSize => Math.Clamp(halfWidth * Screen.Size.Y / Screen.Size.X, leastSize, GreatestSize);

    void Zoom(float size)
    {
        var height = BattleStage.EyeHeight * size / BattleStage.ViewSize;
        camera.OrthographicSize = size;
        Owner.Position = Owner.Position with { Y = height };
        (controller.Bottom, controller.Top) = (height, height + Lift);
        controller.moveSpeed = 2 * size / Screen.Height / (CameraController.AxisPerScreenUnit * Time.RealDelta);
    }
}

/*
 * Checks that the camera's conversions between screen and world agree with the matrix used for
 * drawing, and that Camera.Main picks the right camera. The first test sends screen points out
 * into the world and back by several routes, which must meet; the second changes which cameras are
 * available and asks again each time.
 */
namespace Triptych.Tests;

public class CameraTests : WorldTest
{
    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 800, 600)]
    public void ConversionsAgreeWithWhatIsDrawnEvenOffScreen(bool orthographic, int width, int height)
    {
        Screen.Resize(width, height);
        var camera = new SceneObject("Eye") { Position = new(3, 2, -7), Euler = new(20, 35, 5) }.Add(new Camera { Orthographic = orthographic });
        var view = new CameraView();
        view.Aim(camera, width, height);

        // Both places lie above the top edge, at 720 or 600, so the boxes around their points must
        // not be seen.
        foreach (var place in (Vector2[])[new(100, 900), new(-300, 1500)])
        {
            var point = camera.ScreenToWorld(place, 12);
            var clip = Vector4.Transform(point, view.ViewProjection);
            // Dividing by W gives -1 to 1 across the view; shifting and halving makes that 0 to 1,
            // and the screen size turns it into pixels.
            Near.Equal(place, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, 0.01f);
            Near.Equal(place.WithZ(12), camera.WorldToScreen(point), 0.01f);
            var ray = camera.ScreenRay(place);
            // The ray must run through the same point, measured from its own origin.
            Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
            Assert.Equal(Screen.Rect.Contains(place), view.Sees(Bounds.Around(point, new Vector3(0.1f))));
        }
        Assert.True(camera.WorldToScreen(view.Position + view.Forward + view.Right).X > Screen.Width / 2);
        Assert.False(view.Sees(Bounds.Around(view.Position - view.Forward * 3, Vector3.One)));
    }

    [Fact]
    public void TheMainCameraFollowsPriorityAndActivation()
    {
        Camera high = new() { Priority = 1 }, low = new();
        // The overlay has the highest priority but is never the main camera. When the high one is
        // switched off the low one takes over, and with that destroyed none is left.
        foreach (var camera in (Camera[])[high, low, new() { IsOverlay = true, Priority = 9 }])
            Scenes.Add(new SceneObject("Eye", camera));
        Assert.Same(high, Camera.Main);
        high.Owner.Active = false;
        Assert.Same(low, Camera.Main);
        low.Owner.DestroyNow();
        Assert.Null(Camera.Main);
    }
}

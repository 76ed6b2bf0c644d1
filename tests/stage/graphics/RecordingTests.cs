/*
 * Checks that a recording runs its painting callback once, replays the result until
 * Recording.LetGo, and then records anew with the same pixels. The counter in the callback tells
 * replays from recordings, and a weak reference shows whether the old picture was freed.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Triptych.Tests;

// With the renderer's tests, which let every recording go when a scene opens.
[Collection(nameof(WorldTest))]
public class RecordingTests
{
    [Fact]
    public void ALetGoRecordingIsFreedAndRecordedAgainWhenNextDrawnAsItWas()
    {
        var recorded = 0;
        var recording = new Recording(SKRect.Create(40, 30), canvas =>
        {
            recorded++;
            using var paint = new SKPaint { Color = new SKColor(200, 40, 90, 180), IsAntialias = true };
            canvas.DrawCircle(21, 14, 9, paint);
        }, indexed: true);
        // Radius 9 about (21, 14) reaches from 12 to 30 across and 5 to 23 down.
        Assert.Equal(SKRect.Create(12, 5, 18, 18), recording.Covered);
        var first = Painted(recording);
        Assert.Equal(first, Painted(recording));
        Assert.Equal(1, recorded);

        var old = Held(recording);
        Recording.LetGo();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(old.TryGetTarget(out _));

        Assert.Equal(first, Painted(recording));
        Assert.Equal(2, recorded);
        Assert.Contains(first, pixel => pixel != 0);
    }

    static uint[] Painted(Recording recording)
    {
        var pixels = new uint[40 * 30];
        Pixels.PaintInto(pixels, 40, 40, 30, canvas => recording.Draw(canvas));
        return pixels;
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the picture stays in the test's frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SKPicture> Held(Recording recording) => new(recording.Picture());
}

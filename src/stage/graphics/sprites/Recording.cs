using SkiaSharp;

namespace Stage;

/// <summary>
/// A drawing recorded once for the pictures that paint it again and again. It is recorded when it is first drawn, and let
/// go whenever a scene opens, when every picture is packed afresh anyway: content made once for the whole run would
/// otherwise keep every map's and every item's recording, and the native memory of its paths, to the end.
/// </summary>
/// <param name="area">What the drawing may cover; nothing outside it is recorded.</param>
/// <param name="draw">Runs at each recording, perhaps on a worker: it must touch nothing but its canvas and what never changes.</param>
/// <param name="indexed">For a drawing of many parts that is often drawn only in part.</param>
public sealed class Recording(SKRect area, Action<SKCanvas> draw, bool indexed = false)
{
    static readonly Lock gate = new();
    static readonly List<Recording> held = [];

    readonly Lock recording = new();
    SKPicture? picture;

    /// <summary>The bounds of what the drawing covers, as tight as the recorder can tell.</summary>
    public SKRect Covered
    {
        get
        {
            var used = Picture();
            var covered = used.CullRect;
            GC.KeepAlive(used);
            return covered;
        }
    }

    /// <summary>Draws it with its origin at a point of the canvas.</summary>
    public void Draw(SKCanvas canvas, float x = 0, float y = 0)
    {
        var used = Picture();
        canvas.DrawPicture(used, x, y);
        // A picture that was let go meanwhile is freed by its finaliser, which must wait until it has been drawn.
        GC.KeepAlive(used);
    }

    /// <summary>Lets every recording go; the next drawing of each records it again.</summary>
    internal static void LetGo()
    {
        lock (gate)
        {
            foreach (var kept in held)
                Volatile.Write(ref kept.picture, null);
            held.Clear();
        }
    }

    internal SKPicture Picture()
    {
        if (Volatile.Read(ref picture) is { } kept)
            return kept;
        lock (recording)
        {
            if (picture is { } recorded)
                return recorded;
            var made = Record();
            lock (gate)
            {
                picture = made;
                held.Add(this);
            }
            return made;
        }
    }

    SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(area, useRTree: indexed));
        return recorder.EndRecording();
    }
}

/*
 * Turns the boxes round a subject's parts into the camera's own axes to place a camera in front of
 * them, then scans the developed picture for the rectangle that its visible pixels span.
 */
using SkiaSharp;

namespace Stage;

/// <summary>Finds the camera that shows a subject whole, and the part of the picture that the subject really covers.</summary>
internal static class Framing
{
    const int BoxCorners = 8;
    const float SmallestExtent = 0.001f;

    // Faint glows and shadows should not make the subject itself smaller.
    const uint FaintestAlpha = 6;

    public static Camera Fit(IEnumerable<Component> subject, Quaternion turn, float? fieldOfView, float aspect)
    {
        // If no box has a size, DefaultIfEmpty yields one zero point, so points[0] exists.
        var points = subject.OfType<IBounded>().Select(part => part.Bounds).Where(box => box.Size != Vector3.Zero)
            .SelectMany(Corners).Select(corner => turn.Inverted * corner).DefaultIfEmpty().ToList();
        var seen = points.Aggregate(new Bounds(points[0], points[0]), (box, point) => box.Including(point)).Grow(SmallestExtent);
        // Extents of 4 by 1 at aspect 2 give max(1, 4 / 2) = 2, so the width fits too.
        var halfHeight = MathF.Max(seen.Extents.Y, seen.Extents.X / aspect);
        var camera = new Camera { Orthographic = fieldOfView is null, OrthographicSize = halfHeight };
        camera.FieldOfView = fieldOfView ?? camera.FieldOfView;

        // Measured to the nearest face of the box; in perspective, deeper parts look smaller and
        // so fit as well.
        var gap = camera.Orthographic ? halfHeight : halfHeight / camera.HalfHeightAt(1);
        (camera.Near, camera.Far) = (gap / 2, 2 * gap + seen.Size.Z);
        var position = turn * (seen.Center with { Z = seen.Min.Z - gap });
        return new SceneObject("Photographer") { Position = position, Rotation = turn }.Add(camera);
    }

    public static SKRect Covered(Pixels picture)
    {
        int left = picture.Width, top = picture.Height, right = 0, bottom = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            var row = picture.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                if (row[x] >> 24 >= FaintestAlpha)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }
        // Right and bottom are exclusive: a lone pixel at x = 5 spans 4 to 7 with the border. If
        // none counted, right stays 0 and the whole picture is returned.
        return right > left ? new SKRect(left - 1, top - 1, right + 1, bottom + 1) : SKRect.Create(picture.Width, picture.Height);
    }

    /// <summary>
    /// Each bit picks an axis's minimum or maximum: 5 is maximum x and z, minimum y.
    /// </summary>
    static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, BoxCorners).Select(bits => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2));
}

namespace Stage.Desktop;

/// <summary>A ball of the world in front of the camera, as the sun sees it.</summary>
internal readonly record struct ShadowCascade(Matrix4x4 WorldToClip, float TexelSize)
{
    /// <summary>How far ahead of the camera the ball's centre lies, as a share of its radius.</summary>
    const float Lead = 0.65f;

    public static ShadowCascade Ahead(CameraView view, Vector3 toSun, float reach, int resolution)
    {
        var radius = reach / (1 + Lead);
        var texel = 2 * radius / resolution;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-toSun).Inverted);
        var center = Vector3.Transform(view.Position + view.Forward * radius * Lead, toSunSpace);
        // Moving in whole texels keeps the edges of shadows from crawling as the camera moves.
        center = Vector3.Round(center / texel) * texel;
        return new(toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius), texel);
    }

    /// <summary>Whether something in this box can throw a visible shadow into the ball, from inside it or from nearer the sun.</summary>
    public bool Catches(in Bounds box)
    {
        const float SmallestCasterTexels = 6;
        if (box.Size.Length() < TexelSize * SmallestCasterTexels)
            return false;
        var seen = box.Transformed(WorldToClip);
        return seen.Min.Z < 1 && seen.ClosestPoint(Vector3.Zero).XY.LengthSquared() < 1;
    }
}

namespace Stage.Desktop;

/// <summary>A ball of the world in front of the camera, as the sun sees it.</summary>
internal readonly record struct ShadowCascade(Matrix4x4 WorldToClip, float TexelSize)
{
    public const int Resolution = 2048;

    /// <summary>How far ahead of the camera the ball's centre lies, as a share of its radius.</summary>
    const float Lead = 0.65f;

    public static ShadowCascade Ahead(in MeshView view, float reach)
    {
        var radius = reach / (1 + Lead);
        var texel = 2 * radius / Resolution;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-view.Sky.ToSun).Inverted);
        var center = Vector3.Transform(view.Eye + view.Forward * radius * Lead, toSunSpace);
        // Moving in whole texels keeps the edges of shadows from crawling as the camera moves.
        center = Vector3.Round(center / texel) * texel;
        return new(toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius), texel);
    }
}

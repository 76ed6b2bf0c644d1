/*
 * Compiles a shader program for each combination of features when it is first needed, keeps it
 * until Dispose, and fills in its uniforms. Begin stores the view, sky and shadows that UseSky and
 * Use read, so it comes before them for every view. Use sends the view's values once to each
 * program and the material's values every time. The noise texture is bound once, in the
 * constructor, to a unit of its own.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Picks the program for a sky or a material, and tells it what it needs to know.</summary>
internal sealed class MeshShaders : IDisposable
{
    // Beyond the units that batches of sprites use, so that the texture stays bound.
    const int NoiseUnit = 14;

    readonly GL gl;
    readonly bool softShadows;
    readonly uint noise;
    readonly Dictionary<(bool Stars, bool Clouds), ShaderProgram> skies = [];
    readonly Dictionary<(SurfacePattern, Blend?, bool Unlit, bool Shadows), ShaderProgram> surfaces = [];
    /// <summary>
    /// Surface programs that already hold this view's values. Uniforms stay with their program, so
    /// telling each one once is enough.
    /// </summary>
    readonly HashSet<ShaderProgram> informed = [];
    CameraView view = null!;
    Sky sky = null!;
    ShadowMaps? shadows;

    public MeshShaders(GL gl, bool softShadows)
    {
        (this.gl, this.softShadows) = (gl, softShadows);
        noise = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + NoiseUnit);
        gl.BindTexture(TextureTarget.Texture2D, noise);
        gl.TexImage2D<ushort>(TextureTarget.Texture2D, 0, InternalFormat.R16, NoiseImage.Size, NoiseImage.Size, 0,
            PixelFormat.Red, PixelType.UnsignedShort, NoiseImage.Make());
        // Only level 0 is uploaded. The default filter wants mipmaps, and without them the texture
        // would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        // Leaving the noise unit active would let the next BindTexture replace the noise.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Begin(CameraView newView, Sky newSky, ShadowMaps? newShadows)
    {
        (view, sky, shadows) = (newView, newSky, newShadows);
        informed.Clear();
    }

    public void End() => (view, shadows) = (null!, null);

    public void UseSky()
    {
        var kind = (Stars: sky.Stars > 0, Clouds: sky.Clouds > 0);
        if (!skies.TryGetValue(kind, out var program))
            skies[kind] = program = ShaderFiles.Compile(gl, "sky", kind.Stars ? "STARS" : null, kind.Clouds ? "CLOUDS" : null);
        // The sky is drawn at most once for a view, so its program is told everything each time
        // and stays out of the informed set.
        program.Use();
        DescribeAir(program);
        // The reciprocals are the tangents of half the field of view: 60 degrees of height give
        // 0.577. The position is zero because a direction does not depend on where the eye is.
        program.Set("uScreenToDirection", view.Facing(Vector3.Zero, new Vector2(1 / view.Projection.M11, 1 / view.Projection.M22)));
        program.Set("uSunDisc", new Vector4(Rgb(sky.SunDisc), sky.SunDisc.A));
        program.Set("uClouds", new Vector4(Rgb(sky.CloudColor), sky.Clouds));
        program.Set("uStars", new Vector4(Rgb(sky.Nebula), sky.Stars));
    }

    public void Use(Material material)
    {
        // Unlit materials ignore shadows in the key, so they need no second program when shadows
        // come or go.
        var kind = (material.Pattern, material.Blend, material.Unlit, Shadows: shadows is not null && !material.Unlit);
        if (!surfaces.TryGetValue(kind, out var program))
        {
            // A null becomes no define at all, so a blend other than Additive is recognised by the
            // absence of both words.
            var blend = kind.Blend switch { null => "SOLID", Blend.Additive => "ADDITIVE", _ => null };
            surfaces[kind] = program = ShaderFiles.Compile(gl, "surface",
                kind.Pattern.ToString().ToUpperInvariant(), blend, kind.Unlit ? "UNLIT" : null, kind.Shadows ? "SHADOWS" : null,
                softShadows ? "SOFT_SHADOWS" : null);
        }
        program.Use();
        if (informed.Add(program))
            DescribeLight(program);
        program.Set("uTint", new Vector4(Rgb(material.Tint), material.Tint.A));
        program.Set("uEmission", Rgb(material.Emission));
        program.Set("uPattern", new Vector2(1 / material.PatternSize, material.PatternStrength));
        // Fog from 50 to 250 sends 50 and 0.005. An unfogged material sends a slope of 0 and so
        // shares the program.
        program.Set("uFog", new Vector2(sky.FogStart, material.Fogged ? 1 / (sky.FogEnd - sky.FogStart) : 0));
    }

    public void Dispose()
    {
        foreach (var program in skies.Values.Concat(surfaces.Values))
            program.Dispose();
        gl.DeleteTexture(noise);
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Squaring approximates the step from display colour to linear light: 0.5 becomes 0.25.
    /// </summary>
    static Vector3 Energy(Color color) => Rgb(color) * Rgb(color);

    void DescribeAir(ShaderProgram program)
    {
        program.Set("uEye", view.Position);
        program.Set("uToSun", sky.ToSun);
        program.Set("uZenith", Rgb(sky.Zenith));
        program.Set("uHorizon", Rgb(sky.Horizon));
        program.Set("uNadir", Rgb(sky.Nadir));
        program.Set("uTime", Time.Now);
        program.Set("uNoise", NoiseUnit);
    }

    void DescribeLight(ShaderProgram program)
    {
        DescribeAir(program);
        program.Set("uWorldToClip", view.ViewProjection);
        program.Set("uSunlight", Energy(sky.Sunlight));
        program.Set("uSkyLight", Energy(sky.SkyLight));
        program.Set("uGroundLight", Energy(sky.GroundLight));
        // Null needs no uniforms, since Use then picks programs without SHADOWS.
        shadows?.HandTo(program);
    }
}

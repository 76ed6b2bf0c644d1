using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>
/// Compiles the embedded shaders. Each combination of features is a program of its own, because a software renderer pays
/// for branches that are not taken.
/// </summary>
internal static class ShaderFiles
{
    public static ShaderProgram Compile(GL gl, string name, params string?[] features)
    {
        var defines = string.Concat(features.OfType<string>().Select(feature => $"#define {feature}\n"));
        return new ShaderProgram(gl, defines + Read($"{name}.vert"), defines + Read("air.glsl") + Read($"{name}.frag"));
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFiles).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}

/*
 * Compiles a vertex and a fragment shader, links them into one OpenGL program and sets its
 * uniforms by name. The constructor does all the building and throws with the driver's log if
 * compiling or linking fails, so a finished object is ready for Use. The Set overloads find their
 * uniform through Location, which asks the driver once for each name.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. Uniforms are set while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// GLSL wants the version before anything else, so the sources passed in must not bring their
    /// own. It also makes a source's first line the second one that the compiler counts.
    /// </summary>
    const string Header = "#version 330 core\n";

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is kept like any other; OpenGL ignores
    /// a value set there.
    /// </summary>
    public int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>The shader multiplies it from the left: <c>matrix * vector</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Header + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader: it lives on while attached, and goes when the program is
        // deleted.
        gl.DeleteShader(shader);
    }
}

using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Puts a <see cref="DrawList"/> into the bound target, with one draw call for each batch.</summary>
internal sealed unsafe class ListPass : IDisposable
{
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in int cornerSlot;
        uniform mat4 viewProjection;
        out vec2 uv;
        out vec4 color;
        flat out int slot;
        void main()
        {
            gl_Position = viewProjection * vec4(position, 1.0);
            uv = cornerUv;
            color = cornerColor;
            slot = cornerSlot;
        }
        """;

    readonly Gpu gpu;
    readonly GL gl;
    readonly Dictionary<(int Textures, bool FixedLevel), ShaderProgram> programs = [];
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public ListPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var stride = (uint)sizeof(PackedVertex);
        int uvAt = sizeof(Vector3), colorAt = uvAt + sizeof(Vector2), slotAt = colorAt + sizeof(uint);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, null);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)uvAt);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)colorAt);
        gl.VertexAttribIPointer(3, 1, VertexAttribIType.Int, stride, (void*)slotAt);
        for (var attribute = 0u; attribute <= 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
        gl.BindVertexArray(0);

        // A software renderer draws every run with one texture or none, at a level chosen here: the programs for those are
        // compiled now, so that a window that is still waiting for its world has them ready for the first frame.
        if (gpu.IsThrifty)
        {
            Program(0, fixedLevel: true);
            Program(1, fixedLevel: true);
        }
    }

    /// <summary>Paints and uploads the list's textures. That may take photographs, so it comes before any target is bound.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var texture in list.Textures)
            gpu.Textures.Bind(texture, unit: 0);
    }

    public void Draw(DrawList list, in Matrix4x4 viewProjection, bool depthTested)
    {
        if (list.Indices.IsEmpty)
            return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        if (depthTested)
            gl.Enable(EnableCap.DepthTest);
        else
            gl.Disable(EnableCap.DepthTest);

        foreach (var batch in list.Batches)
        {
            if (gpu.IsThrifty)
                DrawRuns(list, batch, viewProjection);
            else
                DrawTriangles(list.Textures.Slice(batch.FirstTexture, batch.TextureCount), batch.FirstIndex, batch.IndexCount, viewProjection);
        }
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    // A software renderer reads every texture of a batch for every pixel, and is slow at choosing mipmap levels. Both cost it far
    // more than further draw calls do.
    void DrawRuns(DrawList list, DrawBatch batch, in Matrix4x4 viewProjection)
    {
        var halfSize = (list.View is { } view ? new Vector2(view.PixelWidth, view.PixelHeight) : new Vector2(Screen.PixelWidth, Screen.PixelHeight)) / 2;
        Matrix4x4? toPixels = list.View is { Camera.Orthographic: false } ? null : viewProjection * Matrix4x4.CreateScale(halfSize.WithZ(0));
        for (var first = batch.FirstIndex; first < batch.FirstIndex + batch.IndexCount;)
        {
            var run = TextureRun.From(list, batch, first, toPixels);
            var textures = run.Slot == PackedVertex.Untextured ? [] : list.Textures.Slice(batch.FirstTexture + run.Slot, 1);
            DrawTriangles(textures, first, run.IndexCount, viewProjection, toPixels is null ? null : run.Level);
            first += run.IndexCount;
        }
    }

    void DrawTriangles(ReadOnlySpan<Texture> textures, int firstIndex, int indexCount, in Matrix4x4 viewProjection, int? level = null)
    {
        for (var unit = 0; unit < textures.Length; unit++)
            gpu.Textures.Bind(textures[unit], unit);
        var program = Program(textures.Length, fixedLevel: level is not null);
        program.Use();
        program.Set("viewProjection", viewProjection);
        if (level is { } fixedLevel)
            program.Set("level", (float)fixedLevel);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        gpu.DrawCalls++;
    }

    ShaderProgram Program(int textureCount, bool fixedLevel)
    {
        if (!programs.TryGetValue((textureCount, fixedLevel), out var program))
            programs[(textureCount, fixedLevel)] = program = Compile(textureCount, fixedLevel);
        return program;
    }

    // GLSL 3.30 cannot index samplers by a variable, hence the branches. A triangle has one slot throughout, so they do not
    // upset the choice of mipmap level. The bias leans towards the sharper level.
    ShaderProgram Compile(int textureCount, bool fixedLevel)
    {
        var slots = Enumerable.Range(0, textureCount).ToList();
        var program = new ShaderProgram(gl, VertexShader, $$"""
            {{string.Concat(slots.Select(slot => $"uniform sampler2D image{slot};\n"))}}
            uniform float level;
            in vec2 uv;
            in vec4 color;
            flat in int slot;
            out vec4 result;
            const float bias = -0.5;
            void main()
            {
                vec4 texel = vec4(1.0);
                {{string.Concat(slots.Select(Reading))}}
                result = texel * color;
            }
            """);
        program.Use();
        foreach (var slot in slots)
            program.Set($"image{slot}", slot);
        return program;

        string Reading(int slot) => (gpu.IsThrifty ? "" : $"if (slot == {slot}) ")
            + (fixedLevel ? $"texel = textureLod(image{slot}, uv, level);\n" : $"texel = texture(image{slot}, uv, bias);\n");
    }
}

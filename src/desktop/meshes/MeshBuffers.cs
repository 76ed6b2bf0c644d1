/*
 * Keeps one vertex array, vertex buffer and index buffer for each mesh drawn, and draws runs of
 * instances from one instance buffer that all batches share. SetInstances fills that buffer first;
 * each Draw then binds its mesh's copy through Bind, which allocates and uploads only when needed,
 * and aims the instance attributes at the batch's run. Bind stamps the copy with the current
 * frame, and Sweep goes by that stamp to free what has gone unused.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Keeps copies of meshes on the graphics card for as long as they are drawn, and issues the draw calls.</summary>
internal sealed unsafe class MeshBuffers(Gpu gpu) : IDisposable
{
    /// <summary>Games drop meshes without a word, so a copy that goes unused for this many frames is given up too.</summary>
    const int FramesKept = 600;
    /// <summary>
    /// Slots 0 to 2 advance per vertex; 3 to 5 hold three four-float vectors per instance, 6 and 7
    /// four bytes each.
    /// </summary>
    const uint FirstInstanceSlot = 3, TintSlot = 6, FlashSlot = 7;

    readonly GpuCopies<Mesh, Copy> copies = new();
    readonly JobList<ushort> shortIndices = new();
    readonly GL gl = gpu.Gl;
    readonly uint instanceBuffer = gpu.Gl.GenBuffer();

    public int Count => copies.Count;

    /// <summary>What the copies of vertices and indices take.</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            for (var i = 0; i < copies.Count; i++)
                bytes += copies[i].Copy.Bytes;
            return bytes;
        }
    }

    /// <summary>
    /// Replaces the whole buffer. A batch's First counts into this span, so pass the instances that
    /// the batches were built with.
    /// </summary>
    public void SetInstances(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(in MeshBatch batch)
    {
        var indexType = Bind(batch.Mesh).IndexType;
        // Bind may leave a vertex buffer bound, and each attribute pointer records whichever array
        // buffer is bound when it is set.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var stride = (uint)sizeof(MeshInstance);
        // An offset into the buffer, not an address: the draw call takes no first instance, so the
        // pointers carry it. With First = 10, slot 3 starts at 10 strides, slots 4 and 5 at 16 and
        // 32 bytes more, tint at 48 and flash at 52.
        var start = (byte*)(batch.First * stride);
        for (var slot = FirstInstanceSlot; slot < TintSlot; slot++, start += sizeof(Vector4))
            gl.VertexAttribPointer(slot, 4, VertexAttribPointerType.Float, false, stride, start);
        gl.VertexAttribPointer(TintSlot, 4, VertexAttribPointerType.UnsignedByte, true, stride, start);
        gl.VertexAttribPointer(FlashSlot, 4, VertexAttribPointerType.UnsignedByte, true, stride, start + sizeof(uint));
        // A mirroring matrix reverses the winding of its triangles, so the front face flips with
        // it.
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)batch.Mesh.Indices.Length, indexType, null, (uint)batch.Count);
        gpu.DrawCalls++;
    }

    /// <summary>Frees the copies of meshes that are gone or long unseen, and if given a frame, of those unseen since then.</summary>
    public void Sweep(long? unusedSince = null)
    {
        // Backwards, because Free removes the entry at i.
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var (mesh, copy) = copies[i];
            // Without a frame the last comparison is false. A copy last used in frame 100 stays
            // through frame 700 and goes at 701.
            if (mesh is null or { IsDisposed: true } || gpu.Frame - copy.LastUsed > FramesKept || copy.LastUsed < unusedSince)
                Free(i);
        }
    }

    public void Dispose()
    {
        for (var i = copies.Count - 1; i >= 0; i--)
            Free(i);
        gl.DeleteBuffer(instanceBuffer);
        shortIndices.Dispose();
    }

    Copy Bind(Mesh mesh)
    {
        if (!copies.TryGet(mesh, out var copy))
            copies.Add(mesh, copy = Allocate());
        // The index buffer's binding belongs to the vertex array, so this also directs the index
        // upload below to this copy.
        gl.BindVertexArray(copy.Layout);
        copy.LastUsed = gpu.Frame;
        if (copy.Version == mesh.Version)
            return copy;
        copy.Version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        copy.IndexType = mesh.HasShortIndices ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        if (mesh.HasShortIndices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, Shortened(mesh.Indices), BufferUsageARB.StaticDraw);
        else
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        copy.Bytes = (long)mesh.Vertices.Length * sizeof(MeshVertex) + (long)mesh.Indices.Length * (mesh.HasShortIndices ? sizeof(ushort) : sizeof(int));
        return copy;
    }

    /// <summary>
    /// The result lies in a list that the next call reuses, so upload it first. The cast keeps only
    /// 16 bits, hence the HasShortIndices test before it.
    /// </summary>
    ReadOnlySpan<ushort> Shortened(ReadOnlySpan<int> indices)
    {
        var shortened = shortIndices.Reset(indices.Length);
        for (var i = 0; i < shortened.Length; i++)
            shortened[i] = (ushort)indices[i];
        return shortened;
    }

    Copy Allocate()
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        var stride = (uint)sizeof(MeshVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, null);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)(2 * sizeof(Vector3)));
        // The instance slots are only enabled here; Draw sets their pointers anew for each batch.
        for (uint slot = 0; slot <= FlashSlot; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribDivisor(slot, slot < FirstInstanceSlot ? 0u : 1u);
        }
        return copy;
    }

    void Free(int index)
    {
        var copy = copies[index].Copy;
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
        copies.RemoveAt(index);
    }

    sealed record Copy(uint Layout, uint Vertices, uint Indices)
    {
        public int Version { get; set; } = -1;
        public DrawElementsType IndexType { get; set; }
        public long LastUsed { get; set; }
        public long Bytes { get; set; }
    }
}

/*
 * Uploads a mesh once, as an index buffer and one interleaved vertex buffer, and draws triangles
 * from them. The constructor fills both buffers and records their layout in a vertex array, so a
 * draw only has to bind that array. The mesh is not read again afterwards, so later changes to it
 * do not show here.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
sealed class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly GpuObject array, vertexBuffer, indexBuffer;

    public unsafe GpuMesh(Gpu gpu, Mesh mesh)
    {
        gl = gpu.Gl;
        // The vertex array remembers the index buffer bound while it is current, so it has to be
        // bound first.
        gl.BindVertexArray(array = gpu.NewVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gpu.NewBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // Laid out outside the managed heap and freed at once: a pooled array would be kept for the process.
        var count = mesh.Positions.Length;
        var vertices = (Vertex*)NativeMemory.Alloc((nuint)count, (nuint)Unsafe.SizeOf<Vertex>());
        try
        {
            for (var i = 0; i < count; i++)
                vertices[i] = VertexOf(mesh, i);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gpu.NewBuffer());
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * Unsafe.SizeOf<Vertex>()), vertices,
                BufferUsageARB.StaticDraw);
        }
        finally
        {
            // BufferData has copied the vertices by the time it returns, so the block is not
            // needed any more.
            NativeMemory.Free(vertices);
        }

        var stride = Unsafe.SizeOf<Vertex>();
        nint offset = 0;
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, stride, ref offset);
        gpu.Attribute(1, 3, VertexAttribPointerType.Float, stride, ref offset);
        gpu.Attribute(2, 2, VertexAttribPointerType.Float, stride, ref offset);
        gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, ref offset);
        // Light and Glow lie side by side and go as one attribute of four floats, at offset 36 of
        // the 52-byte vertex.
        gpu.Attribute(4, 4, VertexAttribPointerType.Float, stride, ref offset);
    }

    public unsafe void Draw(int indexCount)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws runs of the indices, each given by its count and its offset in bytes, in one call.</summary>
    public unsafe void Draw(ReadOnlySpan<int> counts, ReadOnlySpan<nint> offsets)
    {
        gl.BindVertexArray(array);
        fixed (int* count = counts)
        fixed (nint* offset = offsets)
        {
            gl.MultiDrawElements(
                PrimitiveType.Triangles, (uint*)count, DrawElementsType.UnsignedInt, (void**)offset, (uint)counts.Length);
        }
    }

    public void Dispose()
    {
        array.Dispose();
        vertexBuffer.Dispose();
        indexBuffer.Dispose();
    }

    static Vertex VertexOf(Mesh mesh, int index)
    {
        // One slot serves two kinds of light: a lightmap position in X and Y where the mesh has
        // one, otherwise the light baked into the vertex.
        var light = mesh.LightmapUvs.Length > 0 ? new Vector3(mesh.LightmapUvs[index], 0) : At(mesh.BakedLight, Vector3.Zero);
        return new Vertex(
            mesh.Positions[index],
            At(mesh.Normals, Vector3.UnitY),
            At(mesh.Uvs, Vector2.Zero),
            ColorForms.Pack(At(mesh.Colors, Color.White).Rgba),
            light,
            At(mesh.Glow, 0));

        // An empty array means that the mesh lacks the attribute; any other needs an entry for
        // each position.
        T At<T>(T[] values, T neutral) => values.Length > 0 ? values[index] : neutral;
    }

    /// <summary>
    /// The order and sizes of the fields must match the Attribute calls in the constructor.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, Vector3 Light, float Glow);
}

using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>
/// Takes a frame's quads to the graphics card in one go, and draws runs of them. Its buffers keep their size and are
/// written over, so that the driver need not make new storage for each upload; they grow only for a frame with more
/// quads than any before.
/// </summary>
sealed class QuadStream
{
    const int FirstCapacity = 1024;
    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly GpuObject array, vertexBuffer;
    int capacity;

    public QuadStream(Gpu gpu)
    {
        gl = gpu.Gl;
        gl.BindVertexArray(array = gpu.NewVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.NewBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gpu.NewBuffer());

        var stride = Unsafe.SizeOf<QuadVertex>();
        nint offset = 0;
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, stride, ref offset);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, stride, ref offset);
        gpu.Attribute(2, 4, VertexAttribPointerType.Float, stride, ref offset);
    }

    public unsafe void Upload(QuadList quads)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        if (quads.Count > capacity)
            Grow(Math.Max(FirstCapacity, quads.Count * 2));
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, quads.Vertices);
    }

    public unsafe void Draw(int first, int count)
    {
        var start = first * QuadIndices.Length * sizeof(int);
        gl.BindVertexArray(array);
        gl.DrawRangeElements(PrimitiveType.Triangles, (uint)first * 4, (uint)(first + count) * 4 - 1,
            (uint)(count * QuadIndices.Length), DrawElementsType.UnsignedInt, (void*)start);
    }

    unsafe void Grow(int quads)
    {
        capacity = quads;
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(quads * 4 * Unsafe.SizeOf<QuadVertex>()), null,
            BufferUsageARB.DynamicDraw);

        var indices = new int[quads * QuadIndices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadIndices.Length * 4 + QuadIndices[i % QuadIndices.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}

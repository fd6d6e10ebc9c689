using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>Takes a frame's quads to the graphics card in one go, and draws runs of them.</summary>
sealed class QuadStream
{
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

    public void Upload(QuadList quads)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        if (quads.Count <= capacity)
            return;

        capacity = quads.Count * 2;
        var indices = new int[capacity * QuadIndices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadIndices.Length * 4 + QuadIndices[i % QuadIndices.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public unsafe void Draw(int first, int count)
    {
        var start = first * QuadIndices.Length * sizeof(int);
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count * QuadIndices.Length), DrawElementsType.UnsignedInt, (void*)start);
    }
}

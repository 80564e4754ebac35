/*
 * Keeps a vertex array object together with the vertex and index buffers it reads. The factories
 * create all three and record the attribute layout, whose locations and types have to agree with
 * the shader's inputs. Callers then fill the buffers, and the mesh must be bound when triangles
 * are drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A vertex buffer and an index buffer with their layout.</summary>
internal sealed class GpuMesh : IGpuCopy
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    private GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array comes first because it remembers the index buffer bound while it is
        // current. It does not remember the vertex buffer that way; each attribute pointer
        // captures that one.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    public int LastUsed { get; set; }

    public static GpuMesh ForWorld(GL gl)
    {
        var mesh = new GpuMesh(gl);
        var stride = (uint)Marshal.SizeOf<Vertex>();
        mesh.Attribute(0, 3, VertexAttribPointerType.Float, stride, Marshal.OffsetOf<Vertex>(nameof(Vertex.Position)));
        mesh.Attribute(1, 3, VertexAttribPointerType.Float, stride, Marshal.OffsetOf<Vertex>(nameof(Vertex.Normal)));
        mesh.Attribute(2, 2, VertexAttribPointerType.Float, stride, Marshal.OffsetOf<Vertex>(nameof(Vertex.Uv)));
        mesh.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, Marshal.OffsetOf<Vertex>(nameof(Vertex.Color)));
        mesh.Attribute(4, 3, VertexAttribPointerType.UnsignedByte, stride, Marshal.OffsetOf<Vertex>(nameof(Vertex.Gloss)));
        gl.EnableVertexAttribArray(5);
        // The integer variant hands the two bytes to the shader as whole numbers, where Attribute
        // would turn them into floats.
        gl.VertexAttribIPointer(5, 2, VertexAttribIType.UnsignedByte, stride, Marshal.OffsetOf<Vertex>(nameof(Vertex.Bone)));
        return mesh;
    }

    public static GpuMesh ForCanvas(GL gl)
    {
        var mesh = new GpuMesh(gl);
        var stride = (uint)Marshal.SizeOf<UiVertex>();
        // These offsets are counted by hand, at bytes 0, 8 and 16, so they must change along with
        // the fields of UiVertex.
        mesh.Attribute(0, 2, VertexAttribPointerType.Float, stride, 0);
        mesh.Attribute(1, 2, VertexAttribPointerType.Float, stride, 2 * sizeof(float));
        mesh.Attribute(2, 4, VertexAttribPointerType.Float, stride, 4 * sizeof(float));
        return mesh;
    }

    /// <summary>For a shader that makes up its own corners.</summary>
    public static GpuMesh Empty(GL gl) => new(gl);

    public void Bind() => gl.BindVertexArray(layout);

    public void SetVertices<T>(ReadOnlySpan<T> data, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void SetIndices<T>(ReadOnlySpan<T> data, BufferUsageARB usage) where T : unmanaged
    {
        // The index buffer's binding belongs to the current vertex array, so without this the data
        // would land in another mesh's buffer. CanvasPass also relies on the mesh staying bound
        // for its draws.
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Attribute(uint location, int count, VertexAttribPointerType type, uint stride, nint offset)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes are scaled to the range 0 to 1, so 255 arrives as 1 and 51 as 0.2; floats pass
        // unchanged.
        gl.VertexAttribPointer(location, count, type, normalized: type != VertexAttribPointerType.Float, stride, offset);
    }
}

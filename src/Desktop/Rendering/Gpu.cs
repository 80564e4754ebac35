using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>
/// The OpenGL context with its copies of the game's shaders, meshes and textures. Large textures are sent as soon as they
/// are made, mostly while a scene loads; small ones, quick to send, wait for their first use, so that a hundred icons of
/// the shop take no memory before the shop opens. Copies long unused are let go.
/// </summary>
internal sealed class Gpu : IDisposable
{
    /// <summary>From about this many pixels, sending a texture takes a noticeable share of a frame.</summary>
    private const int SentAheadPixels = 256 * 256;

    private const int IdleFramesKept = 3600;
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<(string, Features), ShaderProgram> programs = [];
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];

    // Weakly: a texture made and dropped before the next frame, or while nothing is drawn, is not kept for this.
    private readonly Queue<WeakReference<Texture>> unsent = [];
    private readonly Action<Texture> noteMade;
    private readonly GL gl;
    private ShaderProgram? programInUse;
    private int frame;

    public Gpu(GL gl)
    {
        this.gl = gl;
        noteMade = texture => unsent.Enqueue(new WeakReference<Texture>(texture));
        Texture.Made += noteMade;
    }

    public GL Gl => gl;

    public ShaderProgram Use(string name, Features features = Features.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = new ShaderProgram(gl, name, features);
        if (program != programInUse)
            gl.UseProgram(program.Handle);
        return programInUse = program;
    }

    public void Bind(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copy))
        {
            meshes[mesh] = copy = GpuMesh.ForWorld(gl);
            copy.SetVertices<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
            copy.SetIndices<int>(mesh.Indices, BufferUsageARB.StaticDraw);
        }

        copy.LastUsed = frame;
        copy.Bind();
    }

    public void Bind(Texture texture) => CopyOf(texture).Bind();

    public GpuTexture CopyOf(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var copy))
            textures[texture] = copy = new GpuTexture(gl, texture);
        copy.LastUsed = frame;
        return copy;
    }

    /// <summary>Sends the large textures made since the last frame, before anything waits for them.</summary>
    public void SendNewTextures()
    {
        while (unsent.TryDequeue(out var made))
        {
            if (made.TryGetTarget(out var texture) && texture.IsSentAhead && !texture.IsCameraTarget && texture.Width * texture.Height >= SentAheadPixels)
                Bind(texture);
        }
    }

    public void Dispose() => Texture.Made -= noteMade;

    public unsafe void DrawTriangles(int firstIndex, int indexCount) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));

    /// <summary>Every shader puts out premultiplied alpha.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        gl.BlendFunc(BlendingFactor.One, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        Sweep(meshes);
        Sweep(textures);
    }

    private void Sweep<TKey, TCopy>(Dictionary<TKey, TCopy> copies) where TKey : notnull where TCopy : IGpuCopy
    {
        foreach (var (original, copy) in copies)
        {
            if (frame - copy.LastUsed <= IdleFramesKept)
                continue;

            copy.Dispose();
            copies.Remove(original);
        }
    }
}

/// <summary>Something that <see cref="Gpu"/> keeps while it is used.</summary>
internal interface IGpuCopy : IDisposable
{
    int LastUsed { get; set; }
}

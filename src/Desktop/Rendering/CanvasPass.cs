/*
 * Draws the interface's batches in list order over what the target already holds. Draw sends the
 * list's vertices and indices into one reused mesh, then sets a clip rectangle, shader, blend and
 * texture for each batch before drawing its range of indices. The scissor test is switched off
 * again at the end, since it would clip later drawing and clears.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws the interface over the finished picture.</summary>
internal sealed class CanvasPass(Gpu gpu)
{
    private readonly GpuMesh mesh = GpuMesh.ForCanvas(gpu.Gl);

    public void Draw(UiDrawList list, Surface target)
    {
        if (list.Batches.IsEmpty)
            return;

        var scale = new Vector2(target.Width, target.Height) / Screen.Size;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        target.Bind();
        mesh.SetVertices(list.Vertices, BufferUsageARB.StreamDraw);
        mesh.SetIndices(list.Indices, BufferUsageARB.StreamDraw);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Intersection(screen);
            var corner = Vector2.Round(clip.Min * scale);
            // A negative size would turn into a huge number in the unsigned cast below, so it is
            // held at zero.
            var size = Vector2.Max(Vector2.Round(clip.Max * scale) - corner, Vector2.Zero);
            gpu.Gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            gpu.Use("Canvas", batch.Texture is null ? Features.None : Features.Textured).SetOptions(Screen.Size.AsVector4());
            gpu.SetBlend(batch.Additive ? Blend.Additive : Blend.Alpha);
            if (batch.Texture is not null)
                gpu.Bind(batch.Texture);
            gpu.DrawTriangles(batch.FirstIndex, batch.IndexCount);
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }
}

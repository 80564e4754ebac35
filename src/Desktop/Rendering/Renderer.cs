/*
 * Builds each frame in a fixed order: new textures are sent, cameras with a target film into it,
 * the camera on screen is drawn, and the interface goes on top. DrawToWindow and TakePicture share
 * that path through Draw and differ in the surface they pass. One Gpu serves both passes and holds
 * the cached copies, which age only when DrawToWindow ends a frame.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>Draws the running game's frame: cameras that film into textures, the camera on screen, and the interface.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly WorldPass world;
    private readonly CanvasPass canvas;
    private readonly GpuMesh noCorners;
    private Surface? window;
    private Surface? unfinished;

    public Renderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        world = new WorldPass(gpu);
        canvas = new CanvasPass(gpu);
        noCorners = GpuMesh.Empty(gl);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>In the last frame, shadow pass included.</summary>
    public int TriangleCount { get; private set; }

    public void DrawToWindow(int width, int height)
    {
        // With no window yet, the left side is null and differs from any width, so Height is not
        // read. The old surface needs no disposal, as it wraps framebuffer 0 and owns nothing.
        if (window?.Width != width || window.Height != height)
            window = Surface.Window(gl, width, height);
        Draw(window);
        gpu.EndFrame();
    }

    /// <summary>
    /// Draws the whole frame anew at a multiple of the interface's size rather than copying the
    /// window, so a scale of 2 gives real detail.
    /// </summary>
    public Texture TakePicture(int scale)
    {
        using var picture = Surface.Picture(gl, Screen.Width * scale, Screen.Height * scale);
        Draw(picture);
        return picture.Read();
    }

    public void Dispose() => gpu.Dispose();

    private void Draw(Surface target)
    {
        gpu.SendNewTextures();
        TriangleCount = 0;
        for (var i = 0; i < Camera.Filming.Count; i++)
        {
            if (Camera.Filming[i] is not { Target: { } texture, FilmsThisFrame: true } filming)
                continue;

            var copy = gpu.CopyOf(texture);
            // Marks the current version as seen; otherwise the next Bind of this texture would
            // take it for changed and wipe what was just filmed.
            copy.TakeChange();
            TriangleCount += world.Draw(filming, copy.Surface!);
        }

        if (Camera.OnScreen is { } camera)
        {
            DrawOnScreen(camera, target);
        }
        else
        {
            target.Bind();
            target.Clear(Color.Black);
        }

        canvas.Draw(UiSystem.Draw(), target);
    }

    private void DrawOnScreen(Camera camera, Surface target)
    {
        var hasFinish = camera.Crosshatch is not null || GraphicsSettings.SmoothsEdges;
        // The finishing shader reads its source as a texture, which a multisampled surface does
        // not have, so finishing rules out multisampling.
        var samples = hasFinish ? 1 : GraphicsSettings.Samples;
        if (!hasFinish && samples == 1)
        {
            TriangleCount += world.Draw(camera, target);
            return;
        }

        // Kept from frame to frame and made again only when the size or sample count differs.
        if (unfinished is null || (unfinished.Width, unfinished.Height, unfinished.Samples) != (target.Width, target.Height, samples))
        {
            unfinished?.Dispose();
            unfinished = Surface.Picture(gl, target.Width, target.Height, samples);
        }

        TriangleCount += world.Draw(camera, unfinished);
        if (hasFinish)
            Finish(unfinished, target, camera.Crosshatch);
        else
            unfinished.CopyTo(target);
    }

    private void Finish(Surface source, Surface target, Crosshatch? crosshatch)
    {
        target.Bind();
        gpu.SetBlend(Blend.Opaque);
        gpu.Use("Finish", crosshatch is null ? Features.None : Features.Crosshatch)
            .SetOptions(new Vector4(1f / source.Width, 1f / source.Height, crosshatch?.Width ?? 0, crosshatch?.Clock ?? 0));
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        // Three vertices are drawn without any vertex data, but a core profile still demands a
        // bound vertex array.
        noCorners.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

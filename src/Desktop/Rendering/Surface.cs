/*
 * Wraps an OpenGL framebuffer with its size and whatever is attached to it. Window stands for
 * framebuffer 0 and owns no objects, Picture has colour and depth, and ShadowMap has depth alone.
 * Setting up attachments and wiping go through Offstage, which puts the previous draw framebuffer
 * back, so both can happen while another surface is being drawn. Bind, CopyTo and Read leave their
 * bindings changed.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Something to draw on: the window, a picture, or a shadow map.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];

    private Surface(GL gl, int width, int height, uint framebuffer) =>
        (this.gl, Width, Height, this.framebuffer) = (gl, width, height, framebuffer);

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; private init; } = 1;
    /// <summary>
    /// Zero for the window and for multisampled pictures.
    /// </summary>
    public uint Texture { get; private set; }

    public static Surface Window(GL gl, int width, int height) => new(gl, width, height, 0);

    /// <summary>With more than one sample it has no texture, and can only be copied.</summary>
    public static Surface Picture(GL gl, int width, int height, int samples = 1)
    {
        // Samples is set before the attachments are made, because AttachBuffer reads it.
        var surface = new Surface(gl, width, height, gl.GenFramebuffer()) { Samples = samples };
        surface.Offstage(() =>
        {
            if (samples > 1)
                surface.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            else
                surface.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
            surface.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        });
        return surface;
    }

    public static Surface ShadowMap(GL gl, int size)
    {
        var surface = new Surface(gl, size, size, gl.GenFramebuffer());
        surface.Offstage(() =>
        {
            surface.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
            // Sampling now yields the result of a depth comparison instead of the depth itself.
            // The call reaches the right texture because AttachTexture leaves it bound.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            // There is no colour attachment, and OpenGL 3.3 counts the framebuffer as incomplete
            // unless its draw and read buffers are off.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        });
        return surface;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport is not part of the framebuffer, so it has to follow each change of surface.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Color color)
    {
        // Clearing obeys the depth mask, so a pass that left it off would keep the old depth.
        gl.DepthMask(true);
        // The colour is premultiplied like the shaders' output: white at half alpha clears to 0.5
        // in all four channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Clears it in the middle of drawing on another surface.</summary>
    public void Wipe() => Offstage(() =>
    {
        // Clears obey the scissor test, and CanvasPass may bind a camera's texture while clipping,
        // which would leave part of it unwiped. Only colour is cleared here; depth stays as it
        // was.
        var clipping = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        if (clipping)
            gl.Enable(EnableCap.ScissorTest);
    });

    public void CopyTo(Surface target)
    {
        target.Bind();
        // Bind set both framebuffer bindings to the target, and this moves only the reading one
        // back, so the target stays ready for further drawing. Both sides use this surface's size,
        // since a multisampled source cannot be scaled.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Engine.Graphics.Texture Read()
    {
        // The flag makes Gpu.SendNewTextures pass over this picture.
        var picture = new Engine.Graphics.Texture(Width, Height) { IsSentAhead = false };
        var rowBytes = picture.Pixels.Length / Height;
        Bind();
        for (var y = 0; y < Height; y++)
            gl.ReadPixels(0, Height - 1 - y, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan(y * rowBytes));
        // Blending can leave any alpha behind, so the picture is made opaque.
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += Engine.Graphics.Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>
    /// OpenGL ignores deletion of name 0, so this also works where there is no texture or own
    /// framebuffer.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Offstage(Action work)
    {
        var before = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        work();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, before);
    }

    private void AttachTexture(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels)
    {
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Null reserves the storage without filling it.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, channels, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, mipmaps: false, repeats: false);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples asks for ordinary storage. Colour and depth take the same count, as a
        // framebuffer with differing counts is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)(Samples > 1 ? Samples : 0), format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

using Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>There is no display, or it cannot give us OpenGL 3.3.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>The native window. It shows whatever game is running, and must be used from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const float DotsPerInchAtScaleOne = 96;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;
    private readonly EventPump events;
    private bool mouseLocked;

    /// <exception cref="NoWindowException"/>
    public GameWindow(string title, int width = 1280, int height = 720, bool fullscreen = false)
    {
        NativeHeap.StopTrimming();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException("there is no display to open a window on");

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, width, height, flags | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoWindowException($"OpenGL 3.3 is not available ({SDL_GetError()})");

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        events = new EventPump(window, MeasureScreen);
        MeasureScreen();
    }

    public bool CloseRequested => events.CloseRequested;

    /// <summary>Off while a script plays, so that the real mouse and keys neither disturb it nor are captured.</summary>
    public bool TakesInput { get; init; } = true;

    /// <summary>In the last picture drawn, shadow pass included.</summary>
    public int TriangleCount => renderer.TriangleCount;

    /// <summary>Hands what the player has done to the engine. Call it before each frame.</summary>
    public void PumpEvents()
    {
        if (TakesInput && mouseLocked != Mouse.Locked)
            SDL_SetWindowRelativeMouseMode(window, mouseLocked = Mouse.Locked);
        events.Pump(TakesInput);
    }

    /// <summary>Shows the current frame, and writes the screenshots that the game has asked for.</summary>
    public void Draw()
    {
        while (Screenshots.TryTake(out var request))
            TrySavePng(request.Path, request.Scale);

        var (width, height) = PixelSize();
        renderer.DrawToWindow(width, height);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the current frame into a file, at <see cref="Screen.Size"/> times <paramref name="scale"/>.</summary>
    public void SavePng(string path, int scale = 1) => renderer.TakePicture(scale).SavePng(path);

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void TrySavePng(string path, int scale)
    {
        try
        {
            SavePng(path, scale);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot {path} could not be written: {error.Message}");
        }
    }

    private (int Width, int Height) PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (Math.Max(1, width), Math.Max(1, height));
    }

    private void MeasureScreen()
    {
        var (width, height) = PixelSize();
        Screen.Resize(width, height, SDL_GetWindowDisplayScale(window) * DotsPerInchAtScaleOne);
    }
}

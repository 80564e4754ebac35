namespace Engine.Input;

/// <summary>The window's drawable area, in pixels.</summary>
public static class Screen
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>0 when it is not known.</summary>
    public static float Dpi { get; private set; }

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>For whoever owns the window. The size outlasts a run, as the window does.</summary>
    public static void Resize(int width = DefaultWidth, int height = DefaultHeight, float dpi = 0) =>
        (Width, Height, Dpi) = (Math.Max(1, width), Math.Max(1, height), dpi);
}

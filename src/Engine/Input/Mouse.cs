namespace Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse in this frame, in pixels from the screen's bottom left.</summary>
public static class Mouse
{
    internal static readonly PressTable<MouseButton> Buttons = new();

    static Mouse() => StaticState.OnReset(() => (Position, Delta, Wheel, Locked) = (default, default, 0, false));

    public static Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame, also while locked. Up is positive.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches since the last frame. Away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>A locked mouse is hidden, stays where it is and only reports movement.</summary>
    public static bool Locked { get; set; }

    public static bool IsHeld(MouseButton button) => Buttons[button].IsHeld;

    public static bool WasPressed(MouseButton button) => Buttons[button].WasPressed;

    public static bool WasReleased(MouseButton button) => Buttons[button].WasReleased;
}

namespace Engine.Input;

public enum PadButton
{
    South, East, West, North,
    Back, Start, LeftStick, RightStick, LeftShoulder, RightShoulder,
    Up, Down, Left, Right,
}

/// <summary>Sticks run from -1 to 1, with right and up positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger,
}

/// <summary>All gamepads as one, in this frame.</summary>
public static class Gamepad
{
    private const float DeadZone = 0.18f;

    internal static readonly PressTable<PadButton> Buttons = new();
    internal static readonly float[] RawAxes = new float[Enum.GetValues<PadAxis>().Length];

    static Gamepad() => StaticState.OnReset(() => Array.Clear(RawAxes));

    /// <summary>Exactly 0 near rest, and rising smoothly from there.</summary>
    public static float Axis(PadAxis axis)
    {
        var raw = RawAxes[(int)axis];
        return MathF.Abs(raw) <= DeadZone ? 0 : MathF.CopySign(Scalar.InverseLerp(DeadZone, 1, MathF.Abs(raw)), raw);
    }

    public static bool IsHeld(PadButton button) => Buttons[button].IsHeld;

    public static bool WasPressed(PadButton button) => Buttons[button].WasPressed;

    public static bool WasReleased(PadButton button) => Buttons[button].WasReleased;
}

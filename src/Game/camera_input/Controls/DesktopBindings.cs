using static Game.GlobalComponent.DesktopSource;

namespace Game.GlobalComponent;

/// <summary>
/// The keyboard, mouse and gamepad behind the named axes and buttons. A source counts only while an on-screen control stands
/// for its name, so that each panel's rules hold for keys too and one key can serve a different name in each panel.
/// </summary>
public static class DesktopBindings
{
    /// <summary>A full stick turns the view this share of its rotation speed per second.</summary>
    private const float StickLookRate = 0.4f;

    /// <summary>
    /// The mouse's travel, in pixels, that turns the view as far as a swipe across the longer side of a window of the game's
    /// first size does. Fixed, so that the same hand movement turns the view alike in a small window and on a large screen.
    /// </summary>
    private const float MouseLookPixels = 1280;

    private static readonly DesktopSource MouseLeft = new MouseSource(MouseButton.Left);
    private static readonly DesktopSource MouseRight = new MouseSource(MouseButton.Right);
    private static readonly DesktopSource RightTrigger = new TriggerSource(PadAxis.RightTrigger);
    private static readonly DesktopSource LeftTrigger = new TriggerSource(PadAxis.LeftTrigger);

    private static readonly Dictionary<string, DesktopSource[]> Buttons = new()
    {
        ["Aim"] = [MouseLeft, MouseRight, RightTrigger, LeftTrigger],
        ["Fire"] = [MouseLeft, RightTrigger],
        ["Fire2"] = [MouseRight, LeftTrigger],
        ["Crouch"] = [Keys(Key.C), Pad(PadButton.East)],
        ["Walk"] = [Keys(Key.LeftAlt)],
        ["Jump"] = [Keys(Key.Space), Pad(PadButton.South)],
        ["Sprint"] = [Keys(Key.LeftShift), Pad(PadButton.LeftStick)],
        ["ShootRope"] = [Keys(Key.Q), Pad(PadButton.West)],
        ["Fly"] = [new TapSource(Keys(Key.F)), new TapSource(Pad(PadButton.RightShoulder))],
        ["SuperKick"] = [Keys(Key.G), Pad(PadButton.LeftShoulder)],
        ["Action"] = [Keys(Key.T), Pad(PadButton.Up)],
        ["TurnLeft"] = [Keys(Key.Z), Pad(PadButton.LeftShoulder)],
        ["TurnRight"] = [Keys(Key.X), Pad(PadButton.RightShoulder)],
        [ActionNames.GetIn] = [Keys(Key.E), Pad(PadButton.North)],
        [ActionNames.GetOut] = [Keys(Key.E), Pad(PadButton.North)],
        [ActionNames.Metro] = [Keys(Key.E), Pad(PadButton.North)],
        [ActionNames.Pause] = [Keys(Key.Escape), Pad(PadButton.Start)],
        [ActionNames.Map] = [Keys(Key.M), Pad(PadButton.Back)],
        [ActionNames.Weapons] = [Keys(Key.Tab), Pad(PadButton.Down)],
        [ActionNames.HealthKit] = [Keys(Key.Digit1)],
        [ActionNames.BodyArmor] = [Keys(Key.Digit2)],
        [ActionNames.Shop] = [Keys(Key.B)],
        [ActionNames.Upgrades] = [Keys(Key.U)],
        [ActionNames.Continue] = [Keys(Key.Space), Keys(Key.Enter), Pad(PadButton.South)],
    };

    /// <summary>The key that each name is known by on screen, for the caps beside the buttons.</summary>
    public static string? KeyCap(string name) => name switch
    {
        "Fire" => "LMB",
        "Aim" or "Fire2" => "RMB",
        _ => Buttons.TryGetValue(name, out var sources) ? CapOf(sources[0]) : null,
    };

    public static bool IsHeld(string name) => AnySource(name, static source => source.IsHeld);

    public static bool WasPressed(string name) => AnySource(name, static source => source.WasPressed);

    public static bool WasReleased(string name) => AnySource(name, static source => source.WasReleased);

    // Asked for many names every frame: a loop, where a query would make a closure for each question.
    private static bool AnySource(string name, Func<DesktopSource, bool> state)
    {
        if (Usable(name) is not { } sources) return false;
        foreach (var source in sources)
        {
            if (state(source) && !TakenByContinue(name, source)) return true;
        }

        return false;
    }

    /// <summary>
    /// While a dialog or a hint waits to be moved on, its keys move it on and do nothing else: the Space that closes a hint
    /// does not also make the hero jump.
    /// </summary>
    private static bool TakenByContinue(string name, DesktopSource source) =>
        name != ActionNames.Continue && Buttons[ActionNames.Continue].Contains(source) && OnScreenControls.IsUsable(ActionNames.Continue);

    /// <summary>Exactly 0 at rest, so that anything that waits for a still stick sees one.</summary>
    public static float Axis(string name)
    {
        if (!AxisIsLive(name)) return 0;
        return name switch
        {
            "Horizontal" => Unit(Keyed(Key.D, Key.A) + Keyed(Key.Right, Key.Left) + Gamepad.Axis(PadAxis.LeftX)),
            "Vertical" => Unit(Keyed(Key.W, Key.S) + Keyed(Key.Up, Key.Down) + Gamepad.Axis(PadAxis.LeftY)),
            "Horizontal_R" or "Mouse X" => Look(Mouse.Delta.X, PadAxis.RightX, name == "Mouse X"),
            "Vertical_R" or "Mouse Y" => Look(Mouse.Delta.Y, PadAxis.RightY, name == "Mouse Y"),
            "Lean" => Unit(Keyed(Key.LeftShift, Key.LeftControl) + Padded(PadButton.RightShoulder, PadButton.LeftShoulder)),
            "Vertical_Heli" => Unit(Keyed(Key.Space, Key.LeftControl) + Padded(PadButton.RightShoulder, PadButton.LeftShoulder)),
            "Radio" => Unit(Keyed(Key.Period, Key.Comma) + Padded(PadButton.Right, PadButton.Left)),
            "MapZoom" or "Mouse ScrollWheel" => name == "MapZoom" ? -Mouse.Wheel : Mouse.Wheel,
            _ => 0,
        };
    }

    /// <summary>Names without an on-screen writer of their own, which the hardware always serves.</summary>
    private static bool AxisIsLive(string name) =>
        name is "Mouse X" or "Mouse Y" or "MapZoom" or "Mouse ScrollWheel" || VirtualInput.HasAxis(name);

    private static DesktopSource[]? Usable(string name) =>
        Buttons.TryGetValue(name, out var sources) && OnScreenControls.IsUsable(name) ? sources : null;

    /// <summary>The mouse by its travel, the same in every size of window; a stick by its deflection over time.</summary>
    private static float Look(float mousePixels, PadAxis stick, bool mouseOnly)
    {
        var mouse = Mouse.Locked ? mousePixels / MouseLookPixels : 0;
        return mouseOnly || mouse != 0 ? mouse : Gamepad.Axis(stick) * Time.Delta * StickLookRate;
    }

    private static float Unit(float value) => Scalar.Clamp(value, -1, 1);

    private static float Keyed(Key positive, Key negative) =>
        Character.Utils.GUIUtils.IsTyping ? 0 : (Keyboard.IsHeld(positive) ? 1 : 0) - (Keyboard.IsHeld(negative) ? 1 : 0);

    private static float Padded(PadButton positive, PadButton negative) =>
        (Gamepad.IsHeld(positive) ? 1 : 0) - (Gamepad.IsHeld(negative) ? 1 : 0);

    private static DesktopSource Keys(Key key) => new KeySource(key);

    private static DesktopSource Pad(PadButton button) => new PadSource(button);

    private static string CapOf(DesktopSource source) => source switch
    {
        KeySource { Key: var key } => key switch
        {
            Key.LeftShift => "Shift",
            Key.LeftAlt => "Alt",
            Key.LeftControl => "Ctrl",
            Key.Escape => "Esc",
            >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
            _ => key.ToString(),
        },
        TapSource { Inner: var inner } => CapOf(inner),
        _ => "",
    };
}

namespace Engine.Input;

/// <summary>
/// Where the window, or a script in its place, reports what the player does. A frame takes the reports in order, and leaves
/// the rest for the next as soon as one would undo a change of its own: a click shorter than a frame is still a click.
/// </summary>
public static class Devices
{
    private static readonly Queue<Report> Reports = [];

    static Devices() => StaticState.OnReset(() =>
    {
        Reports.Clear();
        Screen.HasFocus = true;
    });

    private enum Kind
    {
        Key,
        MouseButton,
        MouseMove,
        MouseWheel,
        PadButton,
        PadAxis,
        Touch,
        Focus,
    }

    public static void ReportKey(Key key, bool down) => Reports.Enqueue(new Report(Kind.Key, (int)key, down));

    public static void ReportMouseButton(MouseButton button, bool down) => Reports.Enqueue(new Report(Kind.MouseButton, (int)button, down));

    /// <summary>Both in pixels, with y up.</summary>
    public static void ReportMouseMove(Vector2 position, Vector2 delta) =>
        Reports.Enqueue(new Report(Kind.MouseMove, Position: position, Amount: delta));

    public static void ReportMouseWheel(float notches) => Reports.Enqueue(new Report(Kind.MouseWheel, Amount: new Vector2(notches)));

    public static void ReportPadButton(PadButton button, bool down) => Reports.Enqueue(new Report(Kind.PadButton, (int)button, down));

    public static void ReportPadAxis(PadAxis axis, float value) => Reports.Enqueue(new Report(Kind.PadAxis, (int)axis, Amount: new Vector2(value)));

    /// <summary>A finger that lands or moves is down; one that lifts is not.</summary>
    public static void ReportTouch(int id, Vector2 position, bool down) => Reports.Enqueue(new Report(Kind.Touch, id, down, position));

    public static void ReportFocus(bool focused) => Reports.Enqueue(new Report(Kind.Focus, On: focused));

    internal static void BeginFrame()
    {
        (Mouse.Delta, Mouse.Wheel) = (default, 0);
        Touchscreen.BeginFrame();
        while (Reports.TryPeek(out var report) && TryApply(report)) Reports.Dequeue();
    }

    private static bool TryApply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key: return TrySet(Keyboard.Keys[(Key)report.Code], report.On);
            case Kind.MouseButton: return TrySet(Mouse.Buttons[(MouseButton)report.Code], report.On);
            case Kind.PadButton: return TrySet(Gamepad.Buttons[(PadButton)report.Code], report.On);
            case Kind.Touch: return Touchscreen.TryApply(report.Code, report.Position, report.On);
            case Kind.MouseMove: return TryMoveMouse(report.Position, report.Amount);
            case Kind.MouseWheel: Mouse.Wheel += report.Amount.X; break;
            case Kind.PadAxis: Gamepad.RawAxes[report.Code] = report.Amount.X; break;
            case Kind.Focus: SetFocus(report.On); break;
        }

        return true;
    }

    private static bool TrySet(PressState state, bool down)
    {
        if (state.ChangedThisFrame && state.IsDown != down) return false;
        state.Set(down);
        return true;
    }

    private static bool TryMoveMouse(Vector2 position, Vector2 delta)
    {
        if (!Mouse.Locked)
        {
            // A click belongs to the place where it was made.
            if (Mouse.Buttons[MouseButton.Left].ChangedThisFrame) return false;
            Mouse.Position = position;
        }

        Mouse.Delta += delta;
        return true;
    }

    private static void SetFocus(bool focused)
    {
        if (Screen.HasFocus == focused) return;
        Screen.HasFocus = focused;
        if (!focused)
        {
            // Their releases will go to some other window.
            Keyboard.Keys.ReleaseAll();
            Mouse.Buttons.ReleaseAll();
        }

        Stage.Broadcast(Hooks.AppFocus, focused);
    }

    private readonly record struct Report(Kind Kind, int Code = 0, bool On = false, Vector2 Position = default, Vector2 Amount = default);
}

namespace Game.GlobalComponent;

/// <summary>
/// The aim button inside the look area: while it is held the view turns with the aim pad and the body aims and fires;
/// let go, and the look pad takes over again.
/// </summary>
public sealed class LookControlsSwitcher : Component, IPressListener, IDragListener, IOnScreenControl
{
    public TouchPad? TouchPad { get; set; }
    public JoyPad? JoyPad { get; set; }
    public ButtonHandler? ButtonHandler { get; set; }
    public string[] InputButtons { get; set; } = ["Aim", "Fire"];

    public bool IsUsable => IsRunning;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (TouchPad is null || JoyPad is null || ButtonHandler is null) return;
        TouchPad.Enabled = false;
        JoyPad.Enabled = true;
        JoyPad.OnPointerDown(pointer);
        foreach (var name in InputButtons) ButtonHandler.Press(name);
    }

    public void OnDrag(PointerEvent pointer) => JoyPad?.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreate()
    {
        TouchPad ??= Object.Parent?.FindInChildren<TouchPad>(includeInactive: true);
        JoyPad ??= Object.Find<JoyPad>();
        ButtonHandler ??= Object.Find<ButtonHandler>();
        var missing = TouchPad is null ? "TouchPad" : JoyPad is null ? "JoyPad" : ButtonHandler is null ? "ButtonHandler" : null;
        if (missing is null) return;
        Log.Error($"Can't find `{missing}`");
        Enabled = false;
    }

    protected override void OnStart() => JoyPad?.StartPad();

    protected override void OnEnable()
    {
        JoyPad?.ResetJoypadPosition();
        foreach (var name in InputButtons) OnScreenControls.Show(name, this);
    }

    protected override void OnDisable()
    {
        foreach (var name in InputButtons) OnScreenControls.Hide(name, this);
        Release();
    }

    protected override void OnAppFocus(bool focused) => Release();

    private void Release()
    {
        if (JoyPad is null || TouchPad is null || ButtonHandler is null) return;

        // The pad may belong to a panel that is closing; waking its look pad then would keep the look axes taken.
        JoyPad.Enabled = false;
        if (Object.IsActive) TouchPad.Enabled = true;
        JoyPad.ResetJoyPad();
        foreach (var name in InputButtons) ButtonHandler.Release(name);
    }
}

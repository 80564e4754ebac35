namespace Game.GlobalComponent;

/// <summary>
/// Holds a named button down while its on-screen control is pressed, and lets go when the control is hidden, so that a
/// button whose press hides its own panel is not held for ever.
/// </summary>
public sealed class ButtonHandler : Component, IPressListener, IOnScreenControl
{
    private readonly HashSet<string> held = [];

    /// <summary>The button that a press on this control holds; empty for a handler that others press through.</summary>
    public string ButtonName { get; set; } = "";

    public bool IsUsable => IsRunning && (Object.Find<Control>() is not { } control || control.IsUsable);

    public void Press(string name)
    {
        if (held.Add(name)) VirtualInput.Press(name);
    }

    public void Release(string name)
    {
        if (held.Remove(name)) VirtualInput.Release(name);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ButtonName != "" && IsUsable) Press(ButtonName);
    }

    public void OnPointerUp(PointerEvent pointer) => Release(ButtonName);

    protected override void OnEnable()
    {
        if (ButtonName != "") OnScreenControls.Show(ButtonName, this);
    }

    protected override void OnDisable()
    {
        OnScreenControls.Hide(ButtonName, this);
        foreach (var name in held) VirtualInput.Release(name);
        held.Clear();
    }
}

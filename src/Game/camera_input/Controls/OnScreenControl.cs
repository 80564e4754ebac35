namespace Game.GlobalComponent;

/// <summary>
/// A control on screen that stands for named buttons. A key counts for a name only while such a control is shown and can be
/// used, so hidden buttons keep their rules for keys and gamepads too.
/// </summary>
public interface IOnScreenControl
{
    /// <summary>Shown, enabled and not locked by its group.</summary>
    bool IsUsable { get; }
}

/// <summary>Which on-screen controls stand for which button names now.</summary>
public static class OnScreenControls
{
    private static readonly Dictionary<string, List<IOnScreenControl>> Shown = [];

    static OnScreenControls() => StaticState.OnReset(Shown.Clear);

    public static void Show(string name, IOnScreenControl control)
    {
        if (!Shown.TryGetValue(name, out var controls)) Shown[name] = controls = [];
        if (!controls.Contains(control)) controls.Add(control);
    }

    public static void Hide(string name, IOnScreenControl control)
    {
        if (Shown.TryGetValue(name, out var controls)) controls.Remove(control);
    }

    public static bool IsUsable(string name)
    {
        if (!Shown.TryGetValue(name, out var controls)) return false;
        foreach (var control in controls)
        {
            if (control.IsUsable) return true;
        }

        return false;
    }
}

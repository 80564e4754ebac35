namespace Engine.Input;

/// <summary>A named axis, held by the one control that writes it.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name => name;
    public float Value { get; set; }
}

/// <summary>The named axes and buttons that on-screen controls write and the game reads.</summary>
public static class VirtualInput
{
    private static readonly Dictionary<string, VirtualAxis> Axes = [];
    private static readonly PressTable<string> Buttons = new();

    static VirtualInput() => StaticState.OnReset(Axes.Clear);

    /// <summary>A name has one writer: a second registration is refused, and the axis it gives back is read by nobody.</summary>
    public static VirtualAxis RegisterAxis(string name)
    {
        var axis = new VirtualAxis(name);
        if (!Axes.TryAdd(name, axis)) Log.Error($"There is already a virtual axis named {name} registered.");
        return axis;
    }

    /// <summary>Only the axis that holds the name gives it up.</summary>
    public static void RemoveAxis(VirtualAxis? axis)
    {
        if (axis is not null && Axes.GetValueOrDefault(axis.Name) == axis) Axes.Remove(axis.Name);
    }

    public static bool HasAxis(string name) => Axes.ContainsKey(name);

    /// <summary>0 while no control has registered the name.</summary>
    public static float Axis(string name) => Axes.GetValueOrDefault(name)?.Value ?? 0;

    public static void Press(string button) => Buttons[button].Set(true);

    public static void Release(string button) => Buttons[button].Set(false);

    public static bool IsHeld(string button) => Buttons[button].IsHeld;

    public static bool WasPressed(string button) => Buttons[button].WasPressed;

    public static bool WasReleased(string button) => Buttons[button].WasReleased;
}

namespace Game.GlobalComponent;

/// <summary>Which directions a stick or pad writes.</summary>
public enum AxisOption
{
    Both = 0,
    OnlyHorizontal = 1,
    OnlyVertical = 2,
}

/// <summary>How a pad turns a finger's movement into axis values.</summary>
public enum ControlStyle
{
    /// <summary>The direction from where the control rests.</summary>
    Absolute = 0,

    /// <summary>The direction from where the finger landed.</summary>
    Relative = 1,

    /// <summary>The direction of the last movement.</summary>
    Swipe = 2,

    /// <summary>The last movement as a share of the longer screen side.</summary>
    Look = 3,
}

/// <summary>A pair of named axes that a control writes while it is enabled.</summary>
internal sealed class AxisPair
{
    private VirtualAxis? horizontal, vertical;

    public void Register(AxisOption option, string horizontalName, string verticalName)
    {
        if (option is AxisOption.Both or AxisOption.OnlyHorizontal) horizontal = VirtualInput.RegisterAxis(horizontalName);
        if (option is AxisOption.Both or AxisOption.OnlyVertical) vertical = VirtualInput.RegisterAxis(verticalName);
    }

    public void Write(Vector2 value)
    {
        if (horizontal is not null) horizontal.Value = value.X;
        if (vertical is not null) vertical.Value = value.Y;
    }

    public void Remove()
    {
        VirtualInput.RemoveAxis(horizontal);
        VirtualInput.RemoveAxis(vertical);
        (horizontal, vertical) = (null, null);
    }
}

/// <summary>Screen pixels and canvas units for the sticks.</summary>
internal static class StickSpace
{
    public static float LongerScreenSide => MathF.Max(Screen.Width, Screen.Height);

    /// <summary>Keeps a direction that is not in use at the other point's coordinate.</summary>
    public static Vector2 Restrict(Vector2 point, Vector2 keep, AxisOption option) => option switch
    {
        AxisOption.OnlyHorizontal => point with { Y = keep.Y },
        AxisOption.OnlyVertical => point with { X = keep.X },
        _ => point,
    };
}

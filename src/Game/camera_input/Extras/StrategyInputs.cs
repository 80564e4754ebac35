namespace Game.Character.Input;

/// <summary>Which mouse axis turns the view while "RotatePan" is held, and which way.</summary>
public enum MousePanRotDirection
{
    Horizontal_R = 1,
    Horizontal_L = -1,
    Vertical_U = 2,
    Vertical_D = -2,
}

/// <summary>How the role-playing preset moves the body.</summary>
public enum MoveMethod
{
    Waypoint = 0,
    Stick = 1,
}

/// <summary>What the role-playing and strategy presets share: turning, zooming and jumping.</summary>
public abstract class StrategyInput : GameInput
{
    public MousePanRotDirection MouseRotateDirection { get; set; } = MousePanRotDirection.Horizontal_R;

    public override void UpdateInput(Input[] inputs)
    {
        mouseFilter.AddSample(Mouse.Position);
        if (InputWrapper.GetButton("RotatePan"))
        {
            var axis = MathF.Abs((int)MouseRotateDirection) == 2 ? InputWrapper.GetAxis("Mouse Y") : InputWrapper.GetAxis("Mouse X");
            SetInput(inputs, InputType.Rotate, new Vector2(axis * MathF.Sign((int)MouseRotateDirection), 0));
        }

        var zoom = InputWrapper.Mobile
            ? InputWrapper.GetZoom("Zoom")
            : InputWrapper.GetAxis("Mouse ScrollWheel") + InputWrapper.GetAxis("ZoomIn") - InputWrapper.GetAxis("ZoomOut");
        if (MathF.Abs(zoom) > float.Epsilon) SetInput(inputs, InputType.Zoom, zoom);

        var turn = (InputWrapper.GetButton("RotateRight") ? 1 : 0) - (InputWrapper.GetButton("RotateLeft") ? 1 : 0);
        if (InputWrapper.Mobile && MathF.Abs(InputWrapper.GetRotation("Rotate")) > float.Epsilon) turn = (int)MathF.Sign(InputWrapper.GetRotation("Rotate"));
        if (turn != 0) SetInput(inputs, InputType.Rotate, new Vector2(turn, 0));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton("Jump"));
        UpdateMovement(inputs);
    }

    protected abstract void UpdateMovement(Input[] inputs);
}

/// <summary>The role-playing preset: a stick, or clicks on the ground that set a waypoint.</summary>
public sealed class RPGInput : StrategyInput
{
    public MoveMethod MoveOption { get; set; } = MoveMethod.Waypoint;

    public override InputPreset PresetType => InputPreset.RPG;

    protected override void UpdateMovement(Input[] inputs)
    {
        if (MoveOption == MoveMethod.Stick)
        {
            padFilter.AddSample(InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));
            SetInput(inputs, InputType.Move, padFilter.value);
            return;
        }

        if (InputWrapper.GetButtonDown("Waypoint") && FindWaypointPosition(Mouse.Position, out var point))
            SetInput(inputs, InputType.WaypointPos, point);
    }
}

/// <summary>The strategy preset: pan by dragging with "Pan" held, or with the touch layer's pan.</summary>
public sealed class RTSInput : StrategyInput
{
    /// <summary>Seconds since the pan last moved.</summary>
    public float panTimeout { get; private set; }

    public override InputPreset PresetType => InputPreset.RTS;

    protected override void UpdateMovement(Input[] inputs)
    {
        panTimeout += Time.Delta;
        var pan = InputWrapper.Mobile ? InputWrapper.GetPan("Pan") : InputWrapper.GetButton("Pan") ? mouseFilter.value : Vector2.Zero;
        if (pan == Vector2.Zero) return;
        panTimeout = 0;
        SetInput(inputs, InputType.Pan, pan);
    }
}

namespace Game.Character.Input;

/// <summary>A preset for code that feeds the hub itself. Its writes ignore the groups, and nothing clears them.</summary>
public sealed class CustomInput : GameInput
{
    public override bool ResetInputArray => false;

    public override InputPreset PresetType => InputPreset.Custom;

    public override void UpdateInput(Input[] inputs)
    {
    }

    public void OnPan(Vector2 pan) => Write(InputType.Pan, pan);

    public void OnZoom(float zoom) => Write(InputType.Zoom, zoom);

    public void OnRotate(Vector2 rotate) => Write(InputType.Rotate, rotate);

    public void OnMove(Vector2 move) => Write(InputType.Move, move);

    public void OnAim(bool aim) => Write(InputType.Aim, aim);

    public void OnFire(bool fire) => Write(InputType.Fire, fire);

    public void OnCrouch(bool crouch) => Write(InputType.Crouch, crouch);

    public void OnWalk(bool walk) => Write(InputType.Walk, walk);

    public void OnSprint(bool sprint) => Write(InputType.Sprint, sprint);

    public void OnJump(bool jump) => Write(InputType.Jump, jump);

    public void OnDie(bool die) => Write(InputType.Die, die);

    /// <summary>Points the waypoint at the ground under the mouse; over the sky nothing is written.</summary>
    public void OnWaypoint()
    {
        if (FindWaypointPosition(Mouse.Position, out var point)) Write(InputType.WaypointPos, point);
    }

    private static void Write(InputType type, InputValue value)
    {
        var input = InputManager.Instance.GetInput(type);
        input.Value = value;
        input.Valid = true;
    }
}

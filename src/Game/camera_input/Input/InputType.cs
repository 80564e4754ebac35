namespace Game.Character.Input;

/// <summary>The inputs that the hub hands on, by their index in its records.</summary>
public enum InputType
{
    Pan = 0,
    Zoom = 1,
    Rotate = 2,
    Move = 3,
    Reset = 4,
    Aim = 5,
    Fire = 6,
    Crouch = 7,
    Walk = 8,
    Sprint = 9,
    Jump = 10,
    Die = 11,
    WaypointPos = 12,
    ShootRope = 13,
    MeleeArm = 14,
    MeleeFoot = 15,
    Fly = 16,
    Action = 17,

    /// <summary>Has a record like the others, which nothing writes.</summary>
    InputLast = 18,
}

/// <summary>Inputs that are switched on and off together: the camera's (<c>Pan</c> to <c>Aim</c>) and the body's (<c>Fire</c> to <c>Action</c>).</summary>
public enum InputGroup
{
    CameraMove = 0,
    Character = 1,
    All = 2,
    None = 3,
}

/// <summary>The kinds of input preset.</summary>
public enum InputPreset
{
    ThirdPerson = 0,
    RTS = 1,
    RPG = 2,
    Orbit = 3,
    FPS = 4,
    Custom = 5,
}

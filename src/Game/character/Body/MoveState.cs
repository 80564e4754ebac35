namespace Game.Character;

/// <summary>The player's move state of a step; each has its own camera set.</summary>
public enum MoveState
{
    Default = 0,
    Aim = 1,
    Crouch = 2,
    Sprint = 3,
    Fly = 4,
    FlySprint = 5,
    FlyAim = 6,
}

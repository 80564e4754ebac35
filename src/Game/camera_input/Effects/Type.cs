namespace Game.Character.CameraEffects;

/// <summary>The kinds of camera effect that can be asked for by kind. The fall impact is made by its class.</summary>
public enum Type
{
    Explosion = 0,
    Stomp = 1,
    Earthquake = 2,
    Yes = 3,
    No = 4,
    FireKick = 5,
    SprintShake = 6,
}

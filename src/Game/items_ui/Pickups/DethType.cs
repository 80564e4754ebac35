namespace Game.Items;

/// <summary>How the player died, for the achievements that count deaths.</summary>
public enum DethType
{
    None = 0,
    Drowing = 1,
    Falling = 2,
    Explosion = 3,
    CarAccident = 4,
    Shooting = 5,
}

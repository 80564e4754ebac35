namespace Game.Character;

/// <summary>The names of the hero's own sounds in <see cref="Player.Sounds"/>.</summary>
public static class PlayerSounds
{
    public const string RopeShoot = "RopeShoot";
    public const string KickHumen = "KickHumen";
    public const string KickCar = "KickCar";
    public const string KickObj = "KickObj";
    public const string TransformationMain = "TransformationMain";
    public const string Fail = "Fail";
    public const string LowStamina = "LowStamina";
}

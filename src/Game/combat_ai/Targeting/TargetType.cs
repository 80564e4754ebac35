namespace Game.Weapons;

/// <summary>What a shot ray found.</summary>
public enum TargetType
{
    /// <summary>A living entity that is not friendly to the shooter.</summary>
    Enemy = 0,

    /// <summary>Anything else that was hit.</summary>
    Default = 1,

    UseObject = 2,

    /// <summary>Nothing was hit.</summary>
    None = 3,
}

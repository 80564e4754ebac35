namespace Game.Weapons;

/// <summary>How the pending attack request aims.</summary>
public enum AttackMethod
{
    None = -1,
    Attack = 0,
    AttackByDirection = 1,
    AttackEntity = 2,
}

namespace Game.Weapons;

/// <summary>What a gun can do right now, as the animation and the NPC brains ask it.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle = 0,
    Shoot = 1,
    Recharge = 2,
    ShootInFriendly = 3,
}

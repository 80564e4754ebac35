/*
 * Numbers the moves that MeleeWeapon.GetMeleeAttackState hands out and MeleeWeapon.MeleeAttack
 * matches again as a plain int to find the triggers to swing, so two moves sharing a number would
 * strike together.
 */
namespace Game.Weapons;

/// <summary>A melee move. The number is what the animator's integer "Melee" carries.</summary>
public enum MeleeAttackState
{
    /// <summary>
    /// Returned when the weapon has no moves; Idle means it is still on cooldown.
    /// </summary>
    None = -2,
    Idle = -1,
    PunchLeft1 = 0,
    PunchLeft2 = 1,
    PunchLeft3 = 2,
    PunchRight1 = 3,
    PunchRight2 = 4,
    PunchRight3 = 5,
    PunchRight4 = 6,
    StabRight1 = 20,
    StabRight2 = 21,
    StabRight3 = 22,
    DoubleArmHit1 = 30,
    DoubleArmHit2 = 31,
    DoubleArmHit3 = 32,
    BattleAxeHit1 = 40,
    BattleAxeHit2 = 41,
    LowKickLeft1 = 100,
    LowKickRight1 = 101,
    HighKickLeft1 = 102,
    HighKickRight1 = 103,
    HighKickRight2 = 104,
    HighKick360Right1 = 105,
    GroundSmash = 125,
}

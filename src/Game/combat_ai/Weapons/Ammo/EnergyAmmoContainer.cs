/*
 * Reads the count live from the player's stamina, cut to a whole number; IsPlayer must be set
 * before OnCreate, or the inherited stored count is used.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Weapons;

/// <summary>A reserve that is the player's stamina itself.</summary>
public class EnergyAmmoContainer : JointAmmoContainer
{
    private CharacterStat? stamina;

    public bool IsPlayer { get; set; }

    public override int GetAmmoCount() => IsPlayer && stamina is not null ? (int)stamina.Current : ammoCount;

    protected override void OnCreate()
    {
        if (IsPlayer) stamina = PlayerManager.Instance?.Player?.stats.stamina;
    }
}

using Game.Character;

namespace Game.Weapons;

/// <summary>The pending attack request: it stays until the next request replaces it.</summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod { get; set; } = AttackMethod.None;
    public HitEntity? Victim { get; set; }
    public Vector3 Direction { get; set; }
}

using Game.Character;

namespace Game.Weapons;

/// <summary>What one shot ray found. The targeting service fills the same record for every cast.</summary>
public sealed class CastResult
{
    public SceneObject? TargetObject { get; set; }
    public Vector3 HitPosition { get; set; }
    public TargetType TargetType { get; set; } = TargetType.None;
    public HitEntity? HitEntity { get; set; }

    /// <summary>The ray's direction.</summary>
    public Vector3 HitVector { get; set; }

    /// <summary>From the ray's origin to <see cref="HitPosition"/>.</summary>
    public float RayLength { get; set; }
}

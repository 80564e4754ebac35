/*
 * Each fixed step refreshes the water state, and every slowUpdateTime seconds SlowUpdate compares
 * the body's height with waterHeight from the base sensor, then either clears IsInWater or calls
 * Drowning, and updates the emitter. Nothing is done to a body until Init has supplied one.
 */
namespace Game.Character;

/// <summary>Makes an NPC body or a ragdoll drown once it is deep enough under water.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    public const float slowUpdateTime = 0.25f;

    public Emitter? WaterEffect { get; set; }

    /// <summary>How far below the surface the body's origin must be to drown.</summary>
    public float DepthForDrowning { get; set; } = 1.6f;

    public int DrowningDamageMult { get; set; } = 1;

    private HitEntity? currentHitEntity;
    /// <summary>
    /// Starts full, so the first fixed step updates at once.
    /// </summary>
    private float sinceUpdate = slowUpdateTime;

    public void Init(HitEntity hitEntity)
    {
        CheckSurface();
        currentHitEntity = hitEntity;
    }

    public void SlowUpdate()
    {
        if (currentHitEntity is null) return;
        // With the surface at 10 and a depth of 1.6, drowning starts at a height of 8.4 or lower.
        if (currentHitEntity.Object.Position.Y + DepthForDrowning > waterHeight) currentHitEntity.IsInWater = false;
        else currentHitEntity.Drowning(waterHeight - DepthForDrowning, 1);
        WaterEffects();
    }

    public void WaterEffects()
    {
        if (WaterEffect is null || currentHitEntity is null) return;
        if (currentHitEntity.Object.Position.Y + 0.2f > waterHeight)
        {
            WaterEffect.Stop();
            return;
        }

        WaterEffect.Play();
        WaterEffect.Object.Position = Object.Position.WithY(waterHeight);
    }

    protected override void OnCreate() => WaterEffect?.Stop();

    protected override void OnFixedStep()
    {
        CheckSurface();
        sinceUpdate += Time.Delta;
        if (sinceUpdate < slowUpdateTime) return;
        // Subtracting instead of zeroing carries the overrun into the next interval.
        sinceUpdate -= slowUpdateTime;
        SlowUpdate();
    }
}

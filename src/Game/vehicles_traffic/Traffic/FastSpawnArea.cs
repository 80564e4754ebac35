using Game.GlobalComponent;

namespace Game.Traffic;

/// <summary>A stretch of the city where transformer cars come on and on while the player is in it.</summary>
public sealed class FastSpawnArea : Component
{
    /// <summary>Seconds the player counts as inside after the last contact.</summary>
    public const float dt = 1.0f;

    private static float lastTimeTriggerStay;

    static FastSpawnArea() => StaticState.OnReset(() => lastTimeTriggerStay = 0);

    public bool DebugLog { get; set; }

    public static bool PlayerInArea => lastTimeTriggerStay != 0 && Time.Now - lastTimeTriggerStay < dt;

    protected override void OnOverlapStay(Collider other)
    {
        if (DebugLog) Log.Info(other.Object.Name);
        if (other.Object.Tag != Tags.Player && other.Owner.Tag != Tags.Player) return;
        if (DebugLog) Log.Info("Игрок в зоне.");
        lastTimeTriggerStay = Time.Now;
    }
}

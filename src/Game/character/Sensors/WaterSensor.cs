using Game.GlobalComponent;

namespace Game.Character;

/// <summary>Above ground, above water, in water: what a surface probe found below a body in this step.</summary>
public record struct SurfaceStatePack(bool AboveGround, bool AboveWater, bool InWater)
{
    public void SetTypePack(bool aboveGround, bool aboveWater, bool inWater) => (AboveGround, AboveWater, InWater) = (aboveGround, aboveWater, inWater);
}

/// <summary>Knows whether its body is inside a water volume, and the surface height of the volume entered.</summary>
public class WaterSensor : Component
{
    public const float defaultSurfaceHeight = -1000;

    public bool DebugLog { get; set; }
    public float waterHeight { get; protected set; } = defaultSurfaceHeight;

    protected SurfaceStatePack currSurfaceStatePack;
    protected int waterTriggersCount;
    protected Collider? lastEnteredTrigger;

    public bool InWater => currSurfaceStatePack.InWater;
    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;
    public float CurrWaterSurfaceHeight => waterHeight;

    public virtual void Init() => CheckSurface();

    /// <summary>Out of every volume, with no surface known.</summary>
    public virtual void Reset()
    {
        waterTriggersCount = 0;
        lastEnteredTrigger = null;
        currSurfaceStatePack = default;
        waterHeight = defaultSurfaceHeight;
    }

    public virtual void CheckSurface() => currSurfaceStatePack.InWater = waterTriggersCount > 0;

    protected override void OnFixedStep() => CheckSurface();

    /// <summary>A water volume's origin is its surface.</summary>
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Layer != Layers.Water || other == lastEnteredTrigger) return;
        waterHeight = other.Object.Position.Y;
        waterTriggersCount++;
        lastEnteredTrigger = other;
        if (DebugLog) Log.Info($"{Object.Name} entered water {other.Object.Name}");
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Object.Layer != Layers.Water) return;
        if (lastEnteredTrigger == other) lastEnteredTrigger = null;
        waterTriggersCount = Math.Max(0, waterTriggersCount - 1);
        if (DebugLog) Log.Info($"{Object.Name} left water {other.Object.Name}");
    }
}

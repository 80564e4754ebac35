/*
 * CheckSurface takes InWater from the base class's trigger count, then casts a ray down and keeps
 * the highest ground and water among the hits. A height holds its last value when a step finds
 * nothing, so read it together with AboveGround, AboveWater or InWater.
 */
using Game.GlobalComponent;

namespace Game.Character;

/// <summary>Probes straight down each fixed step for ground and water below the body.</summary>
public class SurfaceSensor : WaterSensor
{
    private const int MaxHits = 10;

    private readonly List<CastHit> surfaceRaycastHits = [];

    public int SurfaceLayerMask { get; set; } = Layers.StaticMask | Layers.Mask(Layers.Default, Layers.Water, Layers.BigDynamic);

    /// <summary>Where the probe starts, from the sensor's position.</summary>
    public Vector3 TransformPositionOffset { get; set; }

    public float CheckingRayLenght { get; set; } = 3;

    public float CurrGroundSurfaceHeight { get; private set; } = defaultSurfaceHeight;

    public bool AboveGround
    {
        get => currSurfaceStatePack.AboveGround;
        set => currSurfaceStatePack.AboveGround = value;
    }

    public bool AboveWater => currSurfaceStatePack.AboveWater;

    public override void CheckSurface()
    {
        base.CheckSurface();
        surfaceRaycastHits.Clear();
        Cast.RayAll(Object.Position + TransformPositionOffset, Vector3.Down, surfaceRaycastHits, CheckingRayLenght, SurfaceLayerMask);
        // The cut comes before the own-collider test, so the body's own colliders count towards
        // the limit.
        if (surfaceRaycastHits.Count > MaxHits) surfaceRaycastHits.RemoveRange(MaxHits, surfaceRaycastHits.Count - MaxHits);

        // Cleared before the loop, because there each flag also tells whether this step has a
        // height yet: the first hit replaces the old height, later ones only raise it. An old 5
        // with hits at 1 and 1.4 ends as 1.4.
        currSurfaceStatePack.AboveGround = false;
        currSurfaceStatePack.AboveWater = false;
        foreach (var hit in surfaceRaycastHits)
        {
            if (IsOwn(hit.Collider)) continue;
            var height = hit.Point.Y;
            if (hit.Collider.Object.Layer == Layers.Water)
            {
                // Inside a volume the height taken on entering it stands.
                if (!InWater) waterHeight = currSurfaceStatePack.AboveWater ? Math.Max(waterHeight, height) : height;
                currSurfaceStatePack.AboveWater = true;
            }
            else if (!hit.Collider.IsTrigger)
            {
                CurrGroundSurfaceHeight = currSurfaceStatePack.AboveGround ? Math.Max(CurrGroundSurfaceHeight, height) : height;
                currSurfaceStatePack.AboveGround = true;
            }
        }

        // Done after the loop, which sets the flag on any water hit: a body in water doesn't count
        // as above it.
        if (InWater) currSurfaceStatePack.AboveWater = false;
    }

    /// <summary>The body's own capsule and sensors are not ground.</summary>
    private bool IsOwn(Collider collider) => collider.Object.IsUnder(Object.Root);
}

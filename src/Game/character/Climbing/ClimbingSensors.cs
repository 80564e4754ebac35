using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>Two forward probes, at the head and lower down: both touching is a wall; only the lower one is its top edge.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>Seconds without a check after which the wall is forgotten.</summary>
    private const float ForgetAfter = 0.5f;

    public float RaycastLength { get; set; } = 1;
    public bool DrawDebug { get; set; }
    public required SceneObject TopPoint { get; set; }
    public required SceneObject BottomPoint { get; set; }
    public SceneObject? playerTransform { get; set; }
    public int HookLayerMask { get; set; } = Layers.Mask(Layers.SimpleStaticObject, Layers.ComplexStaticObject);

    /// <summary>Checks in a row without a wall that still count as a wall, so a window does not drop the climber.</summary>
    public int maxNoWallTick { get; set; } = 10;

    /// <summary>Seconds the probes stay off after a jump off the wall.</summary>
    public float disableTime { get; set; } = 1;

    private bool prevHasWall;
    private int timer;
    private bool disabled;
    private float lastCheckTime;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (Time.Now - lastCheckTime > ForgetAfter) prevHasWall = false;
        if (disabled)
        {
            (hasWall, shouldClimbToTop, prevHasWall) = (false, false, false);
            return;
        }

        var forward = (playerTransform ?? Object.Root).Forward;
        var top = Cast.Ray(TopPoint.Position, forward, RaycastLength, HookLayerMask, triggers: false);
        var bottom = Cast.Ray(BottomPoint.Position, forward, RaycastLength, HookLayerMask, triggers: false);
        hasWall = top && bottom;
        shouldClimbToTop = bottom && !top;

        if (!hasWall && prevHasWall)
        {
            if (timer < maxNoWallTick)
            {
                hasWall = true;
                timer++;
            }
            else
            {
                timer = 0;
            }
        }

        prevHasWall = hasWall;
        lastCheckTime = Time.Now;
    }

    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        After(disableTime, EnableSensors);
    }

    public void EnableSensors() => disabled = false;
}

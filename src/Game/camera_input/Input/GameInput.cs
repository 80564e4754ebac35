namespace Game.Character.Input;

/// <summary>An input preset: it reads its sources once a frame and writes the hub's inputs. It sits on the hub's object.</summary>
public abstract class GameInput : Component
{
    public InputFilter mouseFilter { get; private set; } = new(10, 0.5f);
    public InputFilter padFilter { get; private set; } = new(10, 0.6f);

    /// <summary>Seconds since the last middle-button press, for the double click of the orbiting presets.</summary>
    protected float doubleClickTimeout;

    /// <summary>True: the hub clears every input before this preset runs.</summary>
    public virtual bool ResetInputArray => true;

    public abstract InputPreset PresetType { get; }

    public abstract void UpdateInput(Input[] inputs);

    /// <summary>Writes an input, unless its group is switched off.</summary>
    public static void SetInput(Input[] inputs, InputType type, InputValue value)
    {
        var input = inputs[(int)type];
        if (!input.Enabled) return;
        input.Value = value;
        input.Valid = true;
    }

    /// <summary>The nearest solid point under a screen pixel: what a click on the ground points at.</summary>
    public static bool FindWaypointPosition(Vector2 screenPoint, out Vector3 point)
    {
        point = Vector3.Zero;
        if (CameraManager.Instance?.ViewCamera is not { } camera) return false;

        var hits = new List<CastHit>();
        var ray = camera.ScreenPointToRay(screenPoint);
        if (Cast.RayAll(ray.Origin, ray.Direction, hits) == 0) return false;

        foreach (var hit in hits)
        {
            if (CollisionSystem.CameraCollision.Classify(hit.Collider) != CollisionSystem.ViewCollision.CollisionClass.Collision) continue;
            point = hit.Point;
            break;
        }

        return true;
    }

    protected override void OnCreate()
    {
        mouseFilter = new InputFilter(10, 0.5f);
        padFilter = new InputFilter(10, 0.6f);
    }
}

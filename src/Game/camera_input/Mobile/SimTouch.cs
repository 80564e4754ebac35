namespace Game.Character.Input.Mobile;

public enum TouchStatus
{
    Invalid = 0,
    Start = 1,
    Stationary = 2,
    Moving = 3,
    End = 4,
}

/// <summary>One tracked finger of the touch layer, by its id.</summary>
public sealed class SimTouch(int fingerId)
{
    /// <summary>The key that lets the mouse stand for a second finger.</summary>
    public static readonly Key SimulationKey = Key.LeftAlt;

    public int FingerId { get; } = fingerId;
    public Vector2 Position { get; private set; }
    public Vector2 StartPosition { get; private set; }
    public TouchStatus Status { get; private set; } = TouchStatus.Invalid;
    public int TapCount { get; private set; }
    public float DeltaTime { get; private set; }
    public Vector2 DeltaPosition { get; private set; }

    /// <summary>Seconds within which a release counts as a tap.</summary>
    public float TapTimeWindow { get; set; } = 0.3f;

    public float PressTime { get; private set; }

    /// <summary>Pixels a finger must travel in a frame to count as moving.</summary>
    public float MoveThreshold { get; set; } = 0.5f;

    private Vector2 lastPosition;
    private float tapTimeout;
    private bool lastMouseStatus;

    public bool IsActive => Status is TouchStatus.Start or TouchStatus.Stationary or TouchStatus.Moving;

    /// <summary>Follows the screen's finger of this id; a finger that has gone ends, then becomes invalid.</summary>
    public void Update(IReadOnlyList<Touch> touches)
    {
        foreach (var touch in touches)
        {
            if (touch.Id != FingerId) continue;
            Follow(touch.Position, touch.Phase, touch.TapCount);
            return;
        }

        Status = Status switch
        {
            TouchStatus.Invalid => TouchStatus.Invalid,
            TouchStatus.End => TouchStatus.Invalid,
            _ => TouchStatus.End,
        };
    }

    /// <summary>The mouse as this finger: the left button, with <see cref="SimulationKey"/> held for the second finger.</summary>
    public void UpdateFromMouse()
    {
        var wanted = FingerId == 0 ? !Keyboard.IsHeld(SimulationKey) : Keyboard.IsHeld(SimulationKey);
        var down = wanted && Mouse.IsHeld(MouseButton.Left);
        tapTimeout += Time.RealDelta;
        if (down)
        {
            Follow(Mouse.Position, lastMouseStatus ? TouchPhase.Moved : TouchPhase.Began, TapCount);
            if (!lastMouseStatus) tapTimeout = 0;
        }
        else if (lastMouseStatus)
        {
            Status = TouchStatus.End;
            if (tapTimeout < TapTimeWindow) TapCount++;
        }
        else if (Status == TouchStatus.End) Status = TouchStatus.Invalid;

        lastMouseStatus = down;
    }

    private void Follow(Vector2 position, TouchPhase phase, int tapCount)
    {
        DeltaPosition = position - lastPosition;
        DeltaTime = Time.RealDelta;
        Position = position;
        TapCount = tapCount;
        switch (phase)
        {
            case TouchPhase.Began:
                (Status, StartPosition, lastPosition, PressTime, DeltaPosition) = (TouchStatus.Start, position, position, 0, Vector2.Zero);
                break;
            case TouchPhase.Moved or TouchPhase.Resting:
                Status = TouchStatus.Stationary;
                if (DeltaPosition.Length() > MoveThreshold) (Status, lastPosition) = (TouchStatus.Moving, position);
                PressTime += Time.RealDelta;
                break;
            case TouchPhase.Ended:
                Status = TouchStatus.End;
                break;
        }
    }
}

/// <summary>The fingers that the touch layer follows, with ids 0 to n - 1.</summary>
public sealed class TouchProcessor
{
    public TouchProcessor(int count) => touches = [.. Enumerable.Range(0, count).Select(id => new SimTouch(id))];

    public SimTouch[] touches { get; }

    public void ScanInput()
    {
        foreach (var touch in touches) touch.Update(Touchscreen.Touches);
    }

    public SimTouch? GetTouch(int index) => index >= 0 && index < touches.Length ? touches[index] : null;

    public IEnumerable<SimTouch> Active => touches.Where(touch => touch.IsActive);
}

namespace Game.UI;

/// <summary>The full map's touch area: a long press sets the player's own mark, a tap reaches the station under it.</summary>
public sealed class TouchPadForUserMark : Component, IPressListener
{
    public const float DraggingTolerance = 10;
    private const float TimerStep = 0.01f;

    private bool touching;
    private float touchTimer;
    private Vector2 lastPointerPosition;
    private Vector3 lastMarkPosition;

    public required MiniMap Map { get; init; }

    /// <summary>The rectangle that shows the map camera's picture.</summary>
    public required UiRect MainRect { get; init; }

    /// <summary>Counted in steps of 0.01 a frame, so the default wants 100 frames.</summary>
    public float TouchTime { get; set; } = 1;

    /// <summary>From a pixel on the map's picture to metres from the map camera's centre, with north up.</summary>
    public Vector3 MapOffset(Vector2 pixel)
    {
        var rect = MainRect.ScreenRect;
        var metresPerPixel = 2 * Map.MiniMapCamera.OrthographicSize / MathF.Max(1, rect.Height);
        var offset = (pixel - rect.Center) * metresPerPixel;
        return new Vector3(offset.X, 0, offset.Y);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        lastPointerPosition = pointer.Position;
        lastMarkPosition = MapOffset(pointer.Position);
        touching = true;

        // Short taps must not add up to a long press.
        touchTimer = 0;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (touching) Map.MarkOnClick(MapOffset(pointer.Position));
        touching = false;
    }

    protected override void OnFrame()
    {
        if (!touching) return;

        if (Vector2.Distance(Mouse.Position, lastPointerPosition) > DraggingTolerance)
        {
            touching = false;
            return;
        }

        touchTimer += TimerStep;
        if (touchTimer < TouchTime) return;

        Map.LocateUserMark(lastMarkPosition);
        touching = false;
    }
}

/// <summary>
/// Moves a door's leaf between its closed and open places as the door asks, and tells the door when the leaf arrives; the
/// door's sound plays as the leaf starts to move.
/// </summary>
public sealed class SlidingDoorLeaf : Component
{
    private DoorAnimator.DoorState lastState = DoorAnimator.DoorState.Stopped;

    public required DoorAnimator Door { get; init; }
    public required SceneObject Leaf { get; init; }
    public Vector3 ClosedPosition { get; init; }
    public Vector3 OpenPosition { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 2.5f;

    protected override void OnFrame()
    {
        var state = Door.State;
        if (state != lastState && state is DoorAnimator.DoorState.Opening or DoorAnimator.DoorState.Closing)
        {
            (Door as DoorOpenerOnlyPlayer)?.TurnSoundOn();
        }

        lastState = state;
        if (state is not (DoorAnimator.DoorState.Opening or DoorAnimator.DoorState.Closing)) return;
        var goal = state == DoorAnimator.DoorState.Opening ? OpenPosition : ClosedPosition;
        var to = goal - Leaf.LocalPosition;
        var step = Speed * Time.Delta;
        if (to.Length() <= step)
        {
            Leaf.LocalPosition = goal;
            if (state == DoorAnimator.DoorState.Opening) Door.m_IsFullOpen = true;
            else Door.m_IsFullClose = true;
            return;
        }

        Leaf.LocalPosition += Vector3.Normalize(to) * step;
    }
}

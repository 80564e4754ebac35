/// <summary>
/// A door leaf driven by its animator's "Open" and "Close" flags. Its clips report the end positions, on which the door
/// tells that it is fully open or closed.
/// </summary>
public class DoorAnimator : Component
{
    public enum DoorState
    {
        Opening = 0,
        FullOpen = 1,
        Closing = 2,
        FullClose = 3,
        Stopped = 4,
    }

    private Animator? m_Animator;
    private DoorState m_State = DoorState.Stopped;

    /// <summary>Set by the door's clips when the leaf reaches its end positions.</summary>
    public bool m_IsFullOpen { get; set; }

    public bool m_IsFullClose { get; set; }

    public event Action? OnDoorOpen;
    public event Action? OnDoorClose;

    public bool IsFullOpen => m_IsFullOpen;
    public bool IsFullClose => m_IsFullClose;

    public DoorState State
    {
        get => m_State;
        set => m_State = value;
    }

    public Animator? MyAnimator => m_Animator ??= Object.FindInChildren<Animator>(includeInactive: true);

    public virtual bool CanOpen => m_State != DoorState.FullOpen;

    public virtual bool CanClose => m_State != DoorState.FullClose;

    public void Open()
    {
        if (CanOpen) OpenDoor();
    }

    public void Close()
    {
        if (CanClose) CloseDoor();
    }

    public virtual void OpenDoor()
    {
        if (MyAnimator is { } animator)
        {
            animator.Enabled = true;
            animator.SetBool("Open", true);
            animator.SetBool("Close", false);
        }

        // The leaf leaves its closed end at once, so a later close is told again.
        m_IsFullClose = false;
        m_State = m_IsFullOpen ? DoorState.FullOpen : DoorState.Opening;
    }

    /// <summary>Closing wakes a stopped animator too, or the door would never move.</summary>
    public virtual void CloseDoor()
    {
        if (MyAnimator is { } animator)
        {
            animator.Enabled = true;
            animator.SetBool("Open", false);
            animator.SetBool("Close", true);
        }

        m_IsFullOpen = false;
        m_State = m_IsFullClose ? DoorState.FullClose : DoorState.Closing;
    }

    protected override void OnAfterFrame()
    {
        if (m_IsFullOpen && m_State != DoorState.FullOpen)
        {
            m_State = DoorState.FullOpen;
            MyAnimator?.SetBool("Open", false);
            OnDoorOpen?.Invoke();
        }

        if (m_IsFullClose && m_State != DoorState.FullClose)
        {
            m_State = DoorState.FullClose;
            MyAnimator?.SetBool("Close", false);
            OnDoorClose?.Invoke();
        }
    }
}

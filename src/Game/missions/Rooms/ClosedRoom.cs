/// <summary>An interior the player enters through an animated door, such as the arena. At most one is current.</summary>
public class ClosedRoom : Component
{
    private static ClosedRoom? m_current;

    static ClosedRoom() => StaticState.OnReset(() => (m_current, OnChangeCurrent) = (null, null));

    /// <summary>Raised with the new current room, or none.</summary>
    public static event Action<ClosedRoom?>? OnChangeCurrent;

    public static ClosedRoom? Current
    {
        get => m_current.IsAlive ? m_current : m_current = null;
        private set
        {
            if (value == Current) return;
            m_current = value;
            OnChangeCurrent?.Invoke(value);
        }
    }

    public Action? m_OnEnterEvent { get; set; }
    public Action? m_OnExitEvent { get; set; }

    public virtual bool CanEnter => Current != this;

    public void Enter()
    {
        if (!CanEnter) return;
        Current?.Exit();
        Current = this;
        m_OnEnterEvent?.Invoke();
        EnterFunction();
    }

    public void Exit()
    {
        if (Current != this) return;
        Current = null;
        m_OnExitEvent?.Invoke();
        ExitFunction();
    }

    protected virtual void EnterFunction() { }

    protected virtual void ExitFunction() { }

    protected override void OnDestroy()
    {
        if (m_current == this) Current = null;
    }
}

/// <summary>Marks an arena's door.</summary>
public sealed class ArenaDoor : Component;

/*
 * Gives callers one fixed place to drive the arena game while the manager behind it comes and
 * goes. Calls go to the manager registered through Include, and its events come back through
 * private forwarders, some of which also update m_activated and m_currentGameMode. Those two
 * fields bridge the gap when a manager is replaced or excluded. Listeners that subscribe here keep
 * hearing events after such a change, but a StaticState reset clears them and they must subscribe
 * again.
 */
namespace Zorvik.GameModes;

/// <summary>
/// The arena modes as the interface and the rules see them. It remembers a wish to activate and the chosen mode while no
/// manager is there, and passes the registered manager's events on as its own.
/// </summary>
public static class Manager
{
    private static IGameModeManager? m_currentManager;
    private static bool m_activated;
    private static GameMode? m_currentGameMode;

    static Manager() => StaticState.OnReset(() =>
    {
        (m_currentManager, m_activated, m_currentGameMode) = (null, false, null);
        (OnActivate, OnDeactivate, OnRestart, OnFinal, OnChangeGameMode) = (null, null, null, null, null);
    });

    public static event Action? OnActivate;
    public static event Action? OnDeactivate;
    public static event Action? OnRestart;
    public static event Action? OnFinal;
    public static event Action<GameMode?>? OnChangeGameMode;

    public static GameMode? CurrentMod
    {
        get => m_currentManager?.CurrentMod;
        set
        {
            m_currentGameMode = value;
            if (m_currentManager is not null) m_currentManager.CurrentMod = value;
        }
    }

    public static bool IsActivated => m_currentManager?.IsActivated ?? m_activated;

    public static void Activate()
    {
        // Set before the manager is asked, so with no manager the wish waits for Include and
        // OnActivate is not raised yet.
        m_activated = true;
        if (m_currentManager is { IsActivated: false }) m_currentManager.Activate();
    }

    public static void Deactivate()
    {
        m_activated = false;
        if (m_currentManager is { IsActivated: true }) m_currentManager.Deactivate();
    }

    public static void Restart()
    {
        if (m_currentManager is { IsActivated: true }) m_currentManager.Restart();
    }

    public static void Final()
    {
        if (m_currentManager is { IsActivated: true }) m_currentManager.Final();
    }

    public static void Include(IGameModeManager? manager)
    {
        // Read before the field is overwritten; it decides below whether the activation is
        // announced.
        var first = m_currentManager is null;
        if (m_currentManager is not null)
        {
            RemoveForwarders(m_currentManager);
            // The outgoing manager's activation carries over to its successor, or waits here if
            // the new manager is null.
            m_activated = m_currentManager.IsActivated;
            m_currentGameMode = m_currentManager.CurrentMod;
        }

        m_currentManager = manager;
        if (manager is null) return;

        if (first)
        {
            // The activation wished before any manager existed reaches the listeners.
            manager.OnActivate += OnActivateInvoke;
            if (m_activated) manager.Activate();
        }
        else
        {
            // Taking over from another manager does not announce the activation again.
            if (m_activated) manager.Activate();
            manager.OnActivate += OnActivateInvoke;
        }

        manager.OnChangeGameMode += OnChangeGameModeInvoke;
        manager.OnDeactivate += OnDeactivateInvoke;
        manager.OnRestart += OnRestartInvoke;
        manager.OnFinal += OnFinalInvoke;
        // Only a real difference is announced: going from mode A to a manager set to A is silent,
        // while one set to B raises the event with B.
        if (m_currentGameMode != manager.CurrentMod) OnChangeGameModeInvoke(manager.CurrentMod);
    }

    public static void Exclude(IGameModeManager manager)
    {
        // A manager that has already been replaced can exclude itself late without removing its
        // successor.
        if (manager != m_currentManager) return;
        RemoveForwarders(manager);
        // m_activated is left alone, so if it is true the next manager included is activated and,
        // being first again, announced.
        m_currentManager = null;
    }

    private static void RemoveForwarders(IGameModeManager manager)
    {
        manager.OnDeactivate -= OnDeactivateInvoke;
        manager.OnActivate -= OnActivateInvoke;
        manager.OnRestart -= OnRestartInvoke;
        manager.OnFinal -= OnFinalInvoke;
        manager.OnChangeGameMode -= OnChangeGameModeInvoke;
    }

    private static void OnActivateInvoke()
    {
        m_activated = true;
        OnActivate?.Invoke();
    }

    private static void OnDeactivateInvoke()
    {
        m_activated = false;
        OnDeactivate?.Invoke();
    }

    private static void OnRestartInvoke() => OnRestart?.Invoke();

    private static void OnFinalInvoke() => OnFinal?.Invoke();

    private static void OnChangeGameModeInvoke(GameMode? mode)
    {
        m_currentGameMode = mode;
        OnChangeGameMode?.Invoke(mode);
    }
}

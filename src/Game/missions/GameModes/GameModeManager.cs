/*
 * Holds the interpreters of the current mode and calls them as the game is activated, runs,
 * restarts and ends. Mode changes arrive from the VariableGameModeGetter through CurrentMod, which
 * swaps the interpreters and then raises OnChangeGameMode. While the manager is active a swap also
 * begins and ends rules; otherwise it only loads them for a later Activate.
 */
namespace Zorvik.GameModes;

/// <summary>Runs the current arena mode: begins its interpreters, lets them work every frame, restarts and ends them.</summary>
public sealed class GameModeManager : Component, IGameModeManager
{
    /// <summary>
    /// The loops that call rules go over a copy, because a rule may change the mode, which refills
    /// this list and would break a loop over it.
    /// </summary>
    private readonly List<RuleInterpreter> ValidateRuleInterpreters = [];
    private bool m_activated;
    private GameMode? m_CurrentGameMode;

    public VariableGameModeGetter? m_VariableGameMode { get; init; }

    public event Action? OnActivate;
    public event Action? OnDeactivate;
    public event Action? OnRestart;
    public event Action? OnFinal;
    public event Action<GameMode?>? OnChangeGameMode;

    public bool IsActivated => m_activated;

    public IReadOnlyList<RuleInterpreter> Interpreters => ValidateRuleInterpreters;

    public GameMode? CurrentMod
    {
        get => m_CurrentGameMode;
        set
        {
            if (value == m_CurrentGameMode) return;
            UpdateRuleInterpreters(value);
            // Set after the swap, so rules begun or ended by it still read the old mode from
            // CurrentMod.
            m_CurrentGameMode = value;
            OnChangeGameMode?.Invoke(value);
        }
    }

    public void ChangeGameMOde(GameMode? mode) => CurrentMod = mode;

    public void Activate()
    {
        if (m_activated) return;
        // Set before the rules begin, so a rule that calls Final from RuleBegin is heard, and a
        // nested Activate returns at once.
        m_activated = true;
        foreach (var interpreter in ValidateRuleInterpreters.ToArray()) interpreter.RuleBegin();
        OnActivate?.Invoke();
    }

    public void Deactivate()
    {
        if (!m_activated) return;
        m_activated = false;
        foreach (var interpreter in ValidateRuleInterpreters.ToArray()) interpreter.RuleEnd();
        OnDeactivate?.Invoke();
    }

    public void Restart()
    {
        if (m_activated)
        {
            foreach (var interpreter in ValidateRuleInterpreters.ToArray()) interpreter.RuleRestart();
        }
        else
        {
            // Restarting an idle manager begins the rules instead, so listeners get OnActivate and
            // then OnRestart.
            Activate();
        }

        OnRestart?.Invoke();
    }

    /// <summary>Only tells that the game is over; the mode runs on until it is restarted or ended.</summary>
    public void Final()
    {
        if (m_activated) OnFinal?.Invoke();
    }

    protected override void OnCreate()
    {
        Manager.Include(this);
        if (m_VariableGameMode is null) return;
        m_VariableGameMode.ChangeGameMode += ChangeGameMOde;
        // The event tells only of later changes, so a mode chosen before this point is read here.
        CurrentMod = m_VariableGameMode.GetGameMode();
    }

    protected override void OnFrame()
    {
        if (!m_activated || m_CurrentGameMode is null) return;
        foreach (var interpreter in ValidateRuleInterpreters.ToArray()) interpreter.RuleProcess();
    }

    protected override void OnDestroy()
    {
        if (m_VariableGameMode is not null) m_VariableGameMode.ChangeGameMode -= ChangeGameMOde;
        // Comes before Exclude, so the rules end while the manager is still included.
        Deactivate();
        Manager.Exclude(this);
    }

    /// <summary>While active, newcomers are begun before the dropped ones are ended; the ones in both run on untouched.</summary>
    private void UpdateRuleInterpreters(GameMode? mode)
    {
        var old = m_activated ? ValidateRuleInterpreters.ToArray() : [];
        ValidateRuleInterpreters.Clear();
        ValidateRuleInterpreters.AddRange(GameMode.Collect(mode));
        // Loads every interpreter before any of them begins, even while inactive; one already
        // loaded in this run returns at once.
        foreach (var interpreter in ValidateRuleInterpreters) interpreter.EnsureLoaded();
        if (!m_activated) return;

        // Going from rules A and B to B and C begins C, then ends A, and leaves B alone.
        foreach (var interpreter in ValidateRuleInterpreters.Where(added => !old.Contains(added)).ToArray()) interpreter.RuleBegin();
        foreach (var interpreter in old.Where(dropped => !ValidateRuleInterpreters.Contains(dropped))) interpreter.RuleEnd();
    }
}

/*
 * Runs as a small state machine whose state is static, while the fingers and buttons belong to the
 * one live component. Setting State raises OnChangeState and then lets that component's Handle
 * arrange the screen. The class itself moves only to End and None; the earlier steps are set by
 * its callers. In the roulette step SpinHandler waits for a spin, ClickRouletteBack then sets End,
 * and End records completion and falls through to None, which undoes every lock and finger.
 */
using Roulette;

namespace Zorvik.GameModes;

/// <summary>
/// The guided first visit to the arena: each state points fingers at the buttons to press next and locks those that lead
/// away. On the way the player gets one free survival spin, which is taken back if it was not used.
/// </summary>
public sealed class ArenaTutorial : Component
{
    public const string CompletedKey = "ArenaTutorial";

    public enum TutorialState
    {
        None = 0,
        ClickTutorial = 1,
        WinArena = 2,
        RoulettleClick = 3,
        End = 4,
    }

    private static ArenaTutorial? instance;
    private static TutorialState m_State;
    /// <summary>
    /// Null means the preference has not been read yet.
    /// </summary>
    private static bool? m_ArenaIsCompited;
    /// <summary>
    /// These keep a handler from being added twice and make detaching harmless when repeated.
    /// </summary>
    private bool spinHandlerAttached, backListenerAttached;

    /// <summary>
    /// Static values outlive the component, so a reset must clear them all, the event's listeners
    /// included.
    /// </summary>
    static ArenaTutorial() => StaticState.OnReset(() =>
    {
        (instance, m_State, m_ArenaIsCompited) = (null, TutorialState.None, null);
        (SpinWasGiven, RouletteWas, OnChangeState) = (false, false, null);
    });

    public static event Action<TutorialState>? OnChangeState;

    /// <summary>The free spin was added and not yet taken back.</summary>
    public static bool SpinWasGiven { get; private set; }

    /// <summary>A spin happened in the roulette step.</summary>
    public static bool RouletteWas { get; private set; }

    public SceneObject? m_FingerToTutorial { get; init; }
    public SceneObject? m_FingerToRestart { get; init; }
    public SceneObject? m_FingerToBackInMenu { get; init; }
    public SceneObject? m_FingerToBackInGame { get; init; }
    public SceneObject? m_FingerToRoulette { get; init; }
    public SceneObject? m_FingerToBackRoulette { get; init; }
    public UiButton? m_EnterStartButton { get; init; }
    public UiButton? m_EnterBackButton { get; init; }
    public UiButton? m_EnterTutorialButton { get; init; }
    public UiButton? m_ResultBackButton { get; init; }
    public UiButton? m_ResultRestartButton { get; init; }
    public UiButton? m_RouletteBackButton { get; init; }
    public RoulettePanel? roulettePanel { get; init; }

    public static ArenaTutorial? Instance => instance.IsAlive ? instance : null;

    public static TutorialState State
    {
        get => m_State;
        set
        {
            // Setting the same state again does nothing, so a step's effects, such as the added
            // spin, do not repeat. With no live component only the value and the event change, and
            // OnCreate catches up later.
            if (value == m_State) return;
            m_State = value;
            OnChangeState?.Invoke(value);

            // A listener may have moved the state on already; the handler serves the state that stands now.
            if (m_State == value) Instance?.Handle(value);
        }
    }

    public static bool IsCompleted
    {
        get => m_ArenaIsCompited ??= Preferences.Has(CompletedKey) && Preferences.GetInt(CompletedKey) > 0;
        set
        {
            m_ArenaIsCompited = value;
            Preferences.Set(CompletedKey, value ? 1 : 0);
        }
    }

    public static void ClearAll()
    {
        if (Preferences.Has(CompletedKey)) Preferences.Delete(CompletedKey);
        // Dropping the cached value makes the next IsCompleted read the preferences again. The
        // current step is not touched.
        m_ArenaIsCompited = null;
    }

    /// <summary>
    /// Opens the back button that the roulette step had locked, and detaches itself so that only
    /// the first spin counts.
    /// </summary>
    public void SpinHandler()
    {
        Interactable(m_RouletteBackButton, true);
        DetachSpinHandler();
        Show(m_FingerToBackRoulette, true);
        RouletteWas = true;

        // The free spin is spent: a later take-back must not touch a spin the player earned.
        SpinWasGiven = false;
    }

    public void ClickRouletteBack()
    {
        if (!RouletteWas) return;
        // With a live component this runs through End to None before returning, so the listener is
        // already detached and RouletteWas cleared; the lines below cover the case without one.
        State = TutorialState.End;
        DetachBackListener();
        RouletteWas = false;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // A second component removes its own object. Its OnDestroy then leaves the shared
            // state alone, as it never became the instance.
            Object.Destroy();
            return;
        }

        instance = this;
        // Serves a step that was set while no component was there to show it.
        if (m_State != TutorialState.None) Handle(m_State);
    }

    /// <summary>
    /// A take-back that found no controller, or no spin to take, leaves SpinWasGiven set, so it is
    /// tried again here.
    /// </summary>
    protected override void OnStart() => TakeBackFreeSpin();

    protected override void OnDestroy()
    {
        if (instance != this) return;
        State = TutorialState.None;
        // The setter skips Handle if the state was None already or the instance no longer counts
        // as alive, so the cleanup is called directly too. Running it twice is harmless. The
        // instance is cleared last because the setter looks it up.
        Handle(TutorialState.None);
        instance = null;
    }

    private void Handle(TutorialState state)
    {
        switch (state)
        {
            case TutorialState.ClickTutorial:
                Show(m_FingerToTutorial, true);
                Show(m_EnterTutorialButton?.Object, true);
                Interactable(m_EnterStartButton, false);
                Interactable(m_EnterBackButton, false);
                break;
            case TutorialState.WinArena:
                Show(m_FingerToRestart, true);
                Interactable(m_ResultBackButton, false);
                break;
            case TutorialState.RoulettleClick:
                if (SurvivalRouletteController.Instance is { } spins) spins.Spins += 1;
                SpinWasGiven = true;
                Show(m_FingerToTutorial, false);
                Show(m_FingerToRestart, false);
                Show(m_FingerToBackInMenu, true);
                Show(m_FingerToBackInGame, true);
                Show(m_FingerToRoulette, true);
                Interactable(m_ResultRestartButton, false);
                Interactable(m_ResultBackButton, true);
                Interactable(m_EnterTutorialButton, false);
                Interactable(m_EnterBackButton, true);
                // The player cannot leave the roulette until SpinHandler has seen a spin.
                Interactable(m_RouletteBackButton, false);
                AttachSpinHandler();
                AttachBackListener();
                break;
            case TutorialState.End:
                IsCompleted = true;
                // Must come before the move to None, whose cleanup would otherwise take the spin
                // back; a player who reaches End keeps it.
                SpinWasGiven = false;
                // This sets State from inside its own setter, so listeners hear End first and then
                // None.
                State = TutorialState.None;
                break;
            // None lands here. It starts from no assumption about the step left behind, hiding all
            // fingers and unlocking all buttons.
            default:
                TakeBackFreeSpin();
                Show(m_EnterTutorialButton?.Object, false);
                foreach (var finger in Fingers) Show(finger, false);
                foreach (var button in Buttons) Interactable(button, true);
                DetachSpinHandler();
                DetachBackListener();
                RouletteWas = false;
                break;
        }
    }

    private IEnumerable<SceneObject?> Fingers =>
        [m_FingerToTutorial, m_FingerToRestart, m_FingerToBackInMenu, m_FingerToBackInGame, m_FingerToRoulette, m_FingerToBackRoulette];

    private IEnumerable<UiButton?> Buttons =>
        [m_EnterStartButton, m_EnterBackButton, m_EnterTutorialButton, m_ResultBackButton, m_ResultRestartButton, m_RouletteBackButton];

    private static void TakeBackFreeSpin()
    {
        // Requiring at least one spin keeps the count from going below zero.
        if (!SpinWasGiven || SurvivalRouletteController.Instance is not { Spins: >= 1 } spins) return;
        spins.Spins -= 1;
        SpinWasGiven = false;
    }

    private void AttachSpinHandler()
    {
        if (spinHandlerAttached || roulettePanel is null) return;
        roulettePanel.OnSpin += SpinHandler;
        spinHandlerAttached = true;
    }

    private void DetachSpinHandler()
    {
        if (!spinHandlerAttached || roulettePanel is null) return;
        roulettePanel.OnSpin -= SpinHandler;
        spinHandlerAttached = false;
    }

    private void AttachBackListener()
    {
        if (backListenerAttached || m_RouletteBackButton is null) return;
        m_RouletteBackButton.Clicked += ClickRouletteBack;
        backListenerAttached = true;
    }

    private void DetachBackListener()
    {
        if (!backListenerAttached || m_RouletteBackButton is null) return;
        m_RouletteBackButton.Clicked -= ClickRouletteBack;
        backListenerAttached = false;
    }

    private static void Show(SceneObject? target, bool shown)
    {
        if (target is not null) target.Active = shown;
    }

    private static void Interactable(UiButton? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }
}

/*
 * Starts and ends parts of an arena game: one interpreter loads a scene next to the current one, a
 * second also places and revives the player, and a third shows a dialog after a delay. RuleBegin
 * starts a load unless one is still held, and OnLoaded resumes the game once the scene notice or
 * the waiting panel reports it. RuleEnd unloads the scene and drops the held load, while a restart
 * leaves the scene in place. The interpreters are assets, so their fields carry over from one game
 * to the next.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Zorvik.GameModes.Inheritors;

/// <summary>Loads the arena beside the city for the length of the mode, across restarts.</summary>
public class LoadSceneInterpreter : RuleInterpreter
{
    private SceneLoad? asyncLoadSceneOperation;
    private SceneLoad? asyncUnloadSceneOperation;
    private bool m_loaded;
    private int listeningInRun = -1;

    [Scene]
    public required string m_LoadableScene { get; init; }

    /// <summary>The arena's scene while it is loaded, found by its name.</summary>
    public Scene? LoadableScene => Stage.FindScene(m_LoadableScene);

    public bool SceneIsLoaded() => m_loaded;

    public override void RuleBegin()
    {
        Listen();
        m_loaded = LoadableScene is { IsLoaded: true };
        // A load that finished but left no loaded scene behind is dropped; otherwise the next line
        // would return and the arena would not be loaded again.
        if (asyncLoadSceneOperation is { IsDone: true } && !m_loaded) asyncLoadSceneOperation = null;
        if (asyncLoadSceneOperation is not null) return;
        asyncLoadSceneOperation = Stage.LoadAdditive(m_LoadableScene);
        WaitingPanelController.Instance?.StartWaiting(OnLoaded, SceneIsLoaded);
    }

    public override void RuleEnd()
    {
        if (LoadableScene is not { IsLoaded: true }) return;
        asyncUnloadSceneOperation = Stage.Unload(m_LoadableScene);
        // Forgetting the load lets the next RuleBegin load the scene again.
        asyncLoadSceneOperation = null;
    }

    /// <summary>Runs twice per load, from the notice and from the waiting panel; every step of it may.</summary>
    public virtual void OnLoaded()
    {
        GameplayUtils.ResumeGame();
        ContinueGame();
    }

    public void ContinueGame()
    {
        // An active waiting panel leaves the pause menu as it is, so only a call made after the
        // panel is gone closes it.
        if (WaitingPanelController.Instance is { IsActivate: true }) return;
        UIGame.Instance?.ClosePauseMenu();
    }

    protected override void OnAssetLoaded() => Listen();

    private void Listen()
    {
        // Both OnAssetLoaded and RuleBegin come here, so the run number keeps the handlers from
        // being added twice in one run.
        if (listeningInRun == StaticState.Run) return;
        listeningInRun = StaticState.Run;
        Stage.SceneLoaded.Add(null, scene =>
        {
            if (scene.Name != m_LoadableScene) return;
            m_loaded = true;
            OnLoaded();
        });
        Stage.SceneUnloaded.Add(null, scene =>
        {
            if (scene.Name == m_LoadableScene) m_loaded = false;
        });
    }
}

/// <summary>Loads the arena and puts the player at its entry, alive.</summary>
public sealed class TeleportLoadSceneInterpreter : LoadSceneInterpreter
{
    private const int SettleFrames = 50;

    public SpatialPoint playerPoint { get; init; }

    public override void RuleBegin()
    {
        base.RuleBegin();
        ResurrectIfDead();
    }

    public override void RuleRestart() => ResurrectIfDead();

    public override void OnLoaded()
    {
        base.OnLoaded();
        // Asks for ContinueGame once more after the wait, since the call in base.OnLoaded does
        // nothing while a waiting panel is active.
        WaitingPanelController.Instance?.StartWaiting(ContinueGame, SettleFrames);
        PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(playerPoint.Position, playerPoint.Rotation);
        ResurrectIfDead();
    }

    public bool PlayerInPosition() =>
        PlayerInteractionsManager.Instance?.Player is { } player && Vector3.Distance(player.Object.Position, playerPoint.Position) < 1;

    private static void ResurrectIfDead()
    {
        if (PlayerInteractionsManager.Instance?.Player is { Dead: true } player) player.Resurrect();
    }
}

/// <summary>Shows the tutorial's dialog a moment after the tutorial game begins.</summary>
public sealed class TutorialInterpreter : RuleInterpreter
{
    private bool dialogPending;
    private bool routinePending;

    /// <summary>Seconds before the dialog shows; 0 or less shows none.</summary>
    public float m_DeferredCall { get; init; } = 2;

    public Game.DialogSystem.Dialog? m_TutorialDialog { get; init; }

    public override void RuleBegin() => Begin();

    public override void RuleRestart() => Begin();

    /// <summary>
    /// The routine itself is not stopped; it wakes, finds nothing pending and shows no dialog.
    /// </summary>
    public override void RuleEnd() => dialogPending = false;

    private void Begin()
    {
        // A restart during the delay starts no second routine: with a delay of 2, a restart after
        // 1.5 seconds shows the dialog 0.5 seconds later.
        if (!routinePending && Game.DialogSystem.DialogManager.HasInstance)
        {
            routinePending = true;
            Game.DialogSystem.DialogManager.Instance.Run(ShowLater());
        }

        ArenaTutorial.State = ArenaTutorial.TutorialState.WinArena;
        dialogPending = true;
    }

    private IEnumerator<Wait> ShowLater()
    {
        if (m_DeferredCall > 0) yield return Wait.Seconds(m_DeferredCall);
        if (dialogPending && m_TutorialDialog is not null) Game.DialogSystem.DialogManager.Instance.StartDialog(m_TutorialDialog);
        dialogPending = false;
        routinePending = false;
    }
}

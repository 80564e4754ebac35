/*
 * Runs the HUD's top-level flow: pausing, the pause menu, the end of a level and the return to the
 * menu scene. PanelManager changes the panels while GameplayUtils freezes and resumes the game.
 * Win and Loose both go through Complete, which acts once until isCompleted is cleared, and a win
 * also updates LevelsProfile. The widgets are optional, and the Set methods skip those that are
 * absent.
 */
using Game.GlobalComponent;

namespace Game.UI;

/// <summary>The HUD's root: the game, pause, win and lose panels, and the way back to the menu.</summary>
public sealed class UIGame : Component
{
    public const string MenuSceneName = "Menu";

    /// <summary>
    /// Static, so it outlives the scene's UIGame. OnCreate clears it for each new HUD; otherwise
    /// Complete would return at once in the next level.
    /// </summary>
    private static bool isCompleted;

    static UIGame() => StaticState.OnReset(() => isCompleted = false);

    public static UIGame? Instance => Manager<UIGame>.Current;

    public static bool IsCompleted => isCompleted;

    public required MenuPanelManager PanelManager { get; init; }
    public PanelAnimator? GamePanel { get; init; }
    public PanelAnimator? PausePanel { get; init; }
    public PanelAnimator? LoosePanel { get; init; }
    public PanelAnimator? WinPanel { get; init; }
    public Label? Timer { get; init; }
    public Label? Score { get; init; }
    public Slider? ProgeressBar { get; init; }
    public Slider? HpBar { get; init; }
    public WinnerStarsController? WinStars { get; init; }

    /// <summary>Filled and shown by an achievement's unlock.</summary>
    public SceneObject? achievmentUI { get; set; }

    public Key ScreenshotKey { get; set; } = Key.Keypad0;
    public bool HDScreenshots { get; set; }

    /// <summary>Played when the win or lose panel opens.</summary>
    public Action? WinSound { get; set; }

    public Action? LoseSound { get; set; }

    public Signal OnPausePanelOpen { get; } = new();
    public Signal OnExitInMenu { get; } = new();

    /// <summary>The level whose stars a win records.</summary>
    public static int CurrentLevel { get; set; } = 1;

    /// <summary>
    /// Listeners are told before the game freezes. ChooseWeaponPanel pauses through here too, so
    /// the signal does not prove that PausePanel is opening.
    /// </summary>
    public void Pause()
    {
        OnPausePanelOpen.Raise();
        GameplayUtils.PauseGame();
    }

    public void Resume() => GameplayUtils.ResumeGame();

    /// <summary>Opens the pause menu over a frozen game; not over another screen, nor on the press that closed one.</summary>
    public void OpenPauseMenu()
    {
        if (GameplayUtils.OnPause || BackButton.BackKeyUsed || PanelManager.GetCurrentPanel() != GamePanel) return;

        Pause();
        PanelManager.OpenPanel(PausePanel);
    }

    public void ClosePauseMenu()
    {
        PanelManager.OpenPanel(GamePanel);
        Resume();
    }

    public void Win() => Complete(true, 2);

    public void Loose() => Complete(false, 0);

    public void Complete(bool won, int starsCount)
    {
        if (isCompleted) return;

        isCompleted = true;
        GameplayUtils.PauseGame();
        if (!won)
        {
            PanelManager.OpenPanel(LoosePanel);
            LoseSound?.Invoke();
            return;
        }

        PanelManager.OpenPanel(WinPanel);
        WinSound?.Invoke();
        WinStars?.SetStarts(starsCount);
        var record = LevelsProfile.GetLevelInfo(CurrentLevel);
        // Stars only go up: a win with 2 leaves a record of 3 alone. The copy keeps the record's
        // other values.
        if (record.StarsCount < starsCount) LevelsProfile.SetLevelInfo(CurrentLevel, record with { StarsCount = starsCount });
        // The next level is opened with 0 stars only while it is unavailable, since writing over
        // an open one would wipe its stars.
        if (!LevelsProfile.GetLevelInfo(CurrentLevel + 1).IsAvailable) LevelsProfile.SetLevelInfo(CurrentLevel + 1, new LevelInfo(0, true));
    }

    public void ExitInMenu() =>
        UniversalYesNoPanel.Instance?.DisplayOffer("Exit game", "Are you sure?", LeaveForMenu, null, false);

    public void SetProgress(float value) => ProgeressBar?.Value = value;

    public void SetHP(float value) => HpBar?.Value = value;

    public void SetTime(float time)
    {
        var span = TimeSpan.FromSeconds(time);
        // 75.38 s gives "01:15.3", the tenths cut off and not rounded. Total minutes are used so
        // that an hour reads 60 and not 00.
        Timer?.Text = $"{(int)span.TotalMinutes:00}:{span.Seconds:00}.{span.Milliseconds / 100}";
    }

    public void SetScore(int score) => Score?.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        GameplayUtils.ResumeGame();
        isCompleted = false;
        Manager<UIGame>.Replace(this);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(ScreenshotKey)) GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
    }

    private void LeaveForMenu()
    {
        OnExitInMenu.Raise();
        // The pause menu's freeze is lifted before the load, so that it is not carried into the
        // menu scene.
        GameplayUtils.ResumeGame();
        Stage.Load(MenuSceneName);
    }
}

/// <summary>The stars of the win panel.</summary>
public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars { get; init; } = [];

    public void SetStarts(int starsCount)
    {
        // A count of 2 lights the first two stars; a count above the array's length lights them
        // all.
        for (var i = 0; i < Stars.Length; i++) Stars[i].Active = i < starsCount;
    }
}

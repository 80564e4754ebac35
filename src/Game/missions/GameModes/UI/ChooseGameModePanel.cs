/*
 * Lets the player pick, start and end an arena mode. A button's click reaches
 * SelectGameModeButton, which sets Manager.CurrentMod and redraws the table, the description and
 * the button sizes; StartGame, RestartGame and EndGame then drive Manager. When a game finishes,
 * Manager.OnFinal makes GameModeUI open the result panel and free the cursor. ChooseGameModePanel
 * remembers the last button, so reopening it selects the same mode again.
 */
using Game.Character.Utils;
using Game.UI;

namespace Zorvik.GameModes.UI;

/// <summary>One mode's button on the choosing screen.</summary>
public sealed class GameModeButton : Component
{
    private VisualGameMode? m_visualGameMode;

    public required UiButton m_Button { get; init; }
    public Picture? m_ModeIcon { get; init; }
    public Label? m_NameText { get; init; }
    public Picture? m_ProgressIcon { get; init; }

    /// <summary>Grows when the button is the chosen one.</summary>
    public SceneObject? m_ScalableElement { get; init; }

    public GameMode? Mode => m_visualGameMode?.Mode;
    public UiButton Button => m_Button;

    public VisualGameMode? VisualMode
    {
        get => m_visualGameMode;
        set
        {
            m_visualGameMode = value;
            UpdateVisual();
        }
    }

    public void SetVisualMode(VisualGameMode visual) => VisualMode = visual;

    public void UpdateVisual()
    {
        if (m_ModeIcon is not null) m_ModeIcon.Sprite = m_visualGameMode?.ModeIcon;
        if (m_NameText is not null) m_NameText.Text = m_visualGameMode?.ModeName ?? "";
    }

    public void SetSelecteStatus(bool selected)
    {
        if (m_ScalableElement is not null) m_ScalableElement.LocalScale = Vector3.One * (selected ? 1.08f : 1);
    }

    protected override void OnEnable()
    {
        if (m_ProgressIcon is null) return;
        // The badge is read anew whenever the button is enabled, so a change made while the screen
        // was closed shows on reopening; without a badge the picture is hidden.
        var badge = m_visualGameMode?.ProgressIcon;
        m_ProgressIcon.Sprite = badge;
        m_ProgressIcon.Object.Active = badge is not null;
    }
}

/// <summary>The screen where the player picks an arena mode and sees its leaderboard.</summary>
public sealed class ChooseGameModePanel : Component
{
    private GameModeButton? lastSelected;

    public Label? m_Description { get; init; }
    public ResultTableShower? m_ResultTableShower { get; init; }
    public required GameModeButton[] m_GameModeButtons { get; init; }

    public GameModeButton? Selected => lastSelected;

    public void SelectGameModeButton(GameModeButton button)
    {
        // A button without a visual mode sets the current mode to null and empties the
        // description.
        Manager.CurrentMod = button.Mode;
        m_ResultTableShower?.ShowTable(button.VisualMode?.ResultTable);
        foreach (var other in m_GameModeButtons) other.SetSelecteStatus(other == button);
        if (m_Description is not null) m_Description.Text = button.VisualMode?.Description ?? "";
        lastSelected = button;
    }

    public void StartGame()
    {
        // Manager.Activate does nothing to a manager that is already active, so a running game is
        // restarted instead.
        if (Manager.IsActivated) Manager.Restart();
        else Manager.Activate();
    }

    public void RestartGame() => Manager.Restart();

    public void EndGame() => Manager.Deactivate();

    protected override void OnCreate()
    {
        // Each pass of the loop has its own button variable, so every handler selects its own
        // button.
        foreach (var button in m_GameModeButtons) button.Button.Clicked += () => SelectGameModeButton(button);
    }

    protected override void OnEnable()
    {
        if (m_GameModeButtons.Length == 0) return;
        SelectGameModeButton(lastSelected ?? m_GameModeButtons[0]);
    }
}

/// <summary>The arena's screens: the choosing panel and the result panel, one at a time.</summary>
public sealed class GameModeUI : Component
{
    public MenuPanelManager? m_ParrentPanelManager { get; init; }
    public required MenuPanelManager m_PanelManager { get; init; }
    public required PanelAnimator m_ChoosePanel { get; init; }
    public required PanelAnimator m_ResultPanel { get; init; }
    public PanelAnimator? OwnPanel { get; init; }

    public void ShowChoosePanel()
    {
        Show();
        m_PanelManager.OpenPanel(m_ChoosePanel);
    }

    public void ShowResultPanel()
    {
        Show();
        m_PanelManager.OpenPanel(m_ResultPanel);
    }

    /// <summary>Back to the game: the screens go and the mouse looks again.</summary>
    public void Hide()
    {
        m_PanelManager.CloseCurrentPanel();
        if (OwnPanel is not null) OwnPanel.Object.Active = false;
        CursorLocking.EndFree(this);
    }

    protected override void OnCreate() => Manager.OnFinal += ShowResultPanel;

    protected override void OnDestroy()
    {
        Manager.OnFinal -= ShowResultPanel;
        // Gives the cursor back if the object is destroyed while a screen is open and Hide has not
        // run.
        CursorLocking.EndFree(this);
    }

    private void Show()
    {
        CursorLocking.Free(this);
        // The cursor is freed before this check, so it is free even when the screens were already
        // open.
        if (Object.IsActive && (OwnPanel is null || OwnPanel.Object.IsActive)) return;
        // The parent manager opens the own panel only when both are set; otherwise the own panel's
        // object, or this one if there is no own panel, is simply activated.
        if (OwnPanel is not null && m_ParrentPanelManager is not null) m_ParrentPanelManager.OpenPanel(OwnPanel);
        else (OwnPanel?.Object ?? Object).Active = true;
    }
}

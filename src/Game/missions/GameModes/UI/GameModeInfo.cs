/*
 * Draws the running mode's status into shared labels and a slider. When a mode is activated or
 * changed, GameModeInfo ends the InfoManagers in use and begins those whose IsProcess accepts the
 * mode; OnFrame then updates them until the mode is deactivated. SurvivalInfoManager polls
 * SurvivalTimer and ZombiePosionTimer on each update, while WaveInfoManager waits for ArenaWave's
 * event. Both write to the same panel, so each shows the parts it needs in BeginProcess and hides
 * them in EndProcess.
 */
using System.Globalization;
using Zorvik.GameModes.Inheritors;

namespace Zorvik.GameModes.UI;

/// <summary>The strip that the running arena mode writes to: the clock and the poison bar, or the wave number.</summary>
public sealed class GameModeInfo : Component
{
    /// <summary>
    /// Managers that have begun and not yet ended. OnFrame walks this list, so an UpdateProcess
    /// must not change or deactivate the mode.
    /// </summary>
    private readonly List<InfoManager> ActivaManagers = [];

    public required Label m_TextInfo { get; init; }
    public required Slider m_SliderInfo { get; init; }
    public required Label m_SliderText { get; init; }
    public InfoManager[] Managers { get; init; } = [];

    public Label TextInfo => m_TextInfo;
    public Slider SliderInfo => m_SliderInfo;
    public Label SliderText => m_SliderText;

    protected override void OnCreate()
    {
        Manager.OnChangeGameMode += ChangeMode;
        Manager.OnActivate += Activated;
        Manager.OnDeactivate += Deactivated;
        m_TextInfo.Object.Active = m_SliderInfo.Object.Active = m_SliderText.Object.Active = false;
    }

    protected override void OnDestroy()
    {
        Manager.OnChangeGameMode -= ChangeMode;
        Manager.OnActivate -= Activated;
        Manager.OnDeactivate -= Deactivated;
    }

    protected override void OnFrame()
    {
        foreach (var manager in ActivaManagers) manager.UpdateProcess(this);
    }

    private void Activated() => ChangeMode(Manager.CurrentMod);

    private void ChangeMode(GameMode? mode)
    {
        // A mode picked while nothing runs is ignored here; Activated reads Manager.CurrentMod
        // when the game starts, which needs IsActivated to be true by then.
        if (!Manager.IsActivated) return;
        // The old managers end first because they hide labels that the new ones show; it also
        // keeps WaveInfoManager from subscribing twice.
        Deactivated();
        if (mode is null) return;
        foreach (var manager in Managers.Where(manager => manager.IsProcess(mode)))
        {
            ActivaManagers.Add(manager);
            manager.BeginProcess(this);
        }
    }

    private void Deactivated()
    {
        foreach (var manager in ActivaManagers) manager.EndProcess(this);
        ActivaManagers.Clear();
    }
}

public abstract class InfoManager : DataAsset
{
    public required GameMode ManagmentObject { get; init; }

    public virtual bool IsProcess(GameMode mode) => mode == ManagmentObject;

    public virtual void BeginProcess(GameModeInfo panel) { }

    public virtual void UpdateProcess(GameModeInfo panel) { }

    public virtual void EndProcess(GameModeInfo panel) { }
}

/// <summary>The survival clock in minutes and seconds, and the zombie poison meter.</summary>
public sealed class SurvivalInfoManager : InfoManager
{
    public const string MinutesString = " M ";
    public const string SecondsString = " S ";
    public const string SliderTextTitle = "Zombie Posion";

    /// <summary>
    /// The time last drawn; -1 differs from any time of 0 or more, so the first update after
    /// BeginProcess writes the text even at 0 seconds.
    /// </summary>
    private int UIMinutes = -1, UISeconds = -1;

    public override void BeginProcess(GameModeInfo panel)
    {
        (UIMinutes, UISeconds) = (-1, -1);
        panel.TextInfo.Text = "";
        panel.TextInfo.Object.Active = true;
        panel.SliderInfo.Value = ZombiePosionTimer.ActivateValue > 0 ? ZombiePosionTimer.Value / ZombiePosionTimer.ActivateValue : 0;
        panel.SliderInfo.Object.Active = true;
        panel.SliderText.Text = SliderTextTitle;
        panel.SliderText.Object.Active = true;
    }

    public override void UpdateProcess(GameModeInfo panel)
    {
        var s = SurvivalTimer.CurrentTimeToInt;
        var (minutes, seconds) = (s / 60, s % 60);
        if (minutes != UIMinutes || seconds != UISeconds)
        {
            (UIMinutes, UISeconds) = (minutes, seconds);
            // 75 seconds gives minutes 1 and seconds 15, drawn as "1 M 15 S "; 59 is drawn as "59
            // S " without minutes.
            panel.TextInfo.Text = s >= 60 ? Number(minutes) + MinutesString + Number(seconds) + SecondsString : Number(seconds) + SecondsString;
        }

        if (ZombiePosionTimer.Value <= 0) return;
        // Below full, a value of 5 out of 20 puts the slider at 0.25; once full, it is set to 1 a
        // single time.
        if (!ZombiePosionTimer.Activate) panel.SliderInfo.Value = ZombiePosionTimer.Value / ZombiePosionTimer.ActivateValue;
        else if (panel.SliderInfo.Value != 1) panel.SliderInfo.Value = 1;
    }

    public override void EndProcess(GameModeInfo panel) =>
        panel.TextInfo.Object.Active = panel.SliderInfo.Object.Active = panel.SliderText.Object.Active = false;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The wave number; the first wave shows 1.</summary>
public sealed class WaveInfoManager : InfoManager
{
    public const string WaveString = " Wave";

    private GameModeInfo? InfoPanel;

    public override void BeginProcess(GameModeInfo panel)
    {
        InfoPanel = panel;
        ArenaWave.OnNumberUpdate += UpdateWave;
        // The event only brings later updates, so the current number is drawn once here.
        UpdateWave(ArenaWave.Number);
        panel.TextInfo.Object.Active = true;
    }

    public override void EndProcess(GameModeInfo panel)
    {
        ArenaWave.OnNumberUpdate -= UpdateWave;
        panel.TextInfo.Object.Active = false;
    }

    public void UpdateWave(int number)
    {
        // Number 2 is drawn as "3 Wave"; a call before any BeginProcess has no panel and does
        // nothing.
        if (InfoPanel is not null) InfoPanel.TextInfo.Text = (number + 1).ToString(CultureInfo.InvariantCulture) + WaveString;
    }
}

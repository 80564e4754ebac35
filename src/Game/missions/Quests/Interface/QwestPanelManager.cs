/*
 * Shows the hub's running quests in a fixed set of records and passes the player's clicks back to
 * the hub. ReloadRecords rebuilds the whole list each time the panel is enabled and after a click
 * or a cancel, then ReviewRecords paints the marked quest's background. A record reaches its panel
 * through List, which is filled in while loading. The toggle works apart from the list and only
 * reads and writes the arrow setting.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>The pause menu's list of running quests, with a mark and a cancel button on each.</summary>
public sealed class QwestPanelManager : Component
{
    public Sprite? markSprite { get; init; }
    public Sprite? defaultSprite { get; init; }

    /// <summary>Record 0 says that no quest runs; the others show the running quests.</summary>
    public List<QwestUIRecord> Records { get; init; } = [];

    public void OnPanelOpen()
    {
        if (GameEventManager.HasInstance) ReloadRecords();
    }

    public void ReloadRecords()
    {
        foreach (var record in Records)
        {
            record.Object.Active = false;
            // A record without a quest is skipped by ReviewRecords and ignores clicks, so no old
            // quest stays reachable through a hidden line.
            record.Qwest = null;
        }

        var running = GameEventManager.Instance.ActiveQwests;

        // With more running quests than records, those that fit are shown.
        for (var k = 1; k <= running.Count && k < Records.Count; k++)
        {
            // Record k shows quest k - 1, as record 0 is kept for the empty notice. With 3 records
            // and 5 quests, quests 0 and 1 appear.
            Records[k].Object.Active = true;
            Records[k].List = this;
            Records[k].Qwest = running[k - 1];
            Records[k].ShowText(running[k - 1].GetQwestStatus());
        }

        if (Records.Count > 0) Records[0].Object.Active = running.Count == 0;
        ReviewRecords();
    }

    public void ReviewRecords()
    {
        var marked = GameEventManager.HasInstance ? GameEventManager.Instance.MarkedQwest : null;
        foreach (var record in Records.Where(record => record.Qwest is not null))
        {
            record.SetBackground(record.Qwest == marked ? markSprite : defaultSprite);
        }
    }

    protected override void OnEnable() => OnPanelOpen();
}

/// <summary>One line of the quest list.</summary>
public sealed class QwestUIRecord : Component
{
    public Qwest? Qwest { get; set; }
    public Label? Text { get; init; }
    public Picture? Background { get; init; }
    public QwestPanelManager? List { get; set; }

    public void ShowText(string text)
    {
        if (Text is not null) Text.Text = text;
    }

    public void SetBackground(Sprite? sprite)
    {
        // A null sprite leaves the present background in place.
        if (Background is not null && sprite is not null) Background.Sprite = sprite;
    }

    public void RecordClick()
    {
        if (Qwest is null || !GameEventManager.HasInstance) return;
        var hub = GameEventManager.Instance;
        // The mark can't be moved from this list while a massacre task is active.
        if (hub.MassacreTaskActive) return;
        hub.MarkedQwest = Qwest;
        hub.RefreshQwestArrow();
        List?.ReloadRecords();
    }

    public void CancelQwest()
    {
        if (Qwest is null || !GameEventManager.HasInstance) return;
        // Stops the clock only if it counts for this quest; another quest's countdown goes on.
        if (QwestTimerManager.HasInstance && QwestTimerManager.Instance.CurrentQwest == Qwest) QwestTimerManager.Instance.EndCountdown();
        GameEventManager.Instance.QwestFailed(Qwest);
        List?.ReloadRecords();
    }
}

/// <summary>The settings switch of the quest target mark.</summary>
public sealed class QwestArrowToggle : Component
{
    public Toggle? toggle { get; init; }

    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        if (GameEventManager.HasInstance) GameEventManager.Instance.RefreshQwestArrow();
    }

    protected override void OnEnable()
    {
        // Brings the switch in line with the stored setting each time it is shown.
        if (toggle is not null) toggle.IsOn = QwestProfile.QwestArrow;
    }
}

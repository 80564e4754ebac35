namespace Game.Character;

/// <summary>One tab of the upgrade screen: what shows while it is chosen, and what while it is not.</summary>
public sealed class UpgradePanel
{
    public string name = "";
    public PanelsList type = PanelsList.none;
    public SceneObject? OnState;
    public SceneObject? OffState;
}

/// <summary>Spends upgrade points on steps of the stats, each step gated by the hero's level.</summary>
public sealed class UpgradeManager : Component
{
    private const float LockedOpacity = 0.3f;

    public UpgradePanel[] Panels { get; set; } = [];

    /// <summary>The level needed for each step; from the last one on, every step is open.</summary>
    public int[] LevelPerStatLevel { get; set; } = [];

    public bool DebugLog { get; set; }

    public static UpgradeManager? Instance => Manager<UpgradeManager>.Search();

    public void Upgrade(UpgradeElement element)
    {
        if (PlayerInfoManager.UpgradePoints < 1 || !EnoughLevelForStatUping(element))
        {
            if (DebugLog) Log.Info("Not enught upgrade points or not Enough Level For Stat Uping");
            return;
        }

        var spent = StatsManager.GetStat(element.stat);
        if (spent >= StatsMas.MaxSpentPoints)
        {
            if (DebugLog) Log.Info("max lvl for this stat");
            return;
        }

        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.UpgradePoints, -1, false);
        StatsManager.SaveStat(element.stat, spent + 1);
        if (element.progressBar is not null) element.progressBar.Value = spent + 1;
        PlayerManager.Instance?.Player?.UpdateStats();
        element.UpdateButtonImage();
    }

    public void UpgradeStat(UpgradeElement element) => Upgrade(element);

    public bool EnoughLevelForStatUping(UpgradeElement element)
    {
        if (LevelPerStatLevel.Length == 0) return true;
        var level = PlayerInfoManager.Level;
        if (level >= LevelPerStatLevel[^1]) return true;
        var spent = StatsManager.GetStat(element.stat);
        return spent < LevelPerStatLevel.Length && level >= LevelPerStatLevel[spent];
    }

    public void SwitchBackground(PanelsList type)
    {
        foreach (var panel in Panels)
        {
            var chosen = panel.type == type;
            if (panel.OnState is not null) panel.OnState.Active = chosen;
            if (panel.OffState is not null) panel.OffState.Active = !chosen;
        }
    }

    /// <summary>The opacity a step's button shows: full when the level allows it.</summary>
    public float ButtonOpacity(UpgradeElement element) => EnoughLevelForStatUping(element) ? 1 : LockedOpacity;

    protected override void OnCreate() => Manager<UpgradeManager>.Register(this);
}

/// <summary>One stat's button on the upgrade screen, with its bar of five steps.</summary>
public sealed class UpgradeElement : Component
{
    public PanelsList panel { get; set; } = PanelsList.none;
    public StatsList stat { get; set; } = StatsList.none;
    public Visual? ButtonImage { get; set; }
    public Slider? progressBar { get; set; }

    public void Upgrade() => UpgradeManager.Instance?.Upgrade(this);

    public void SwitchButton() => UpgradeManager.Instance?.SwitchBackground(panel);

    public void UpdateButtonImage()
    {
        if (ButtonImage is null || UpgradeManager.Instance is not { } manager) return;
        ButtonImage.Color = Color.White;
        ButtonImage.Alpha = manager.ButtonOpacity(this);
    }

    protected override void OnEnable()
    {
        if (progressBar is not null)
        {
            progressBar.Max = StatsMas.MaxSpentPoints;
            progressBar.Value = StatsManager.GetStat(stat);
        }

        UpdateButtonImage();
    }
}

/// <summary>The burst shown round the hero at a level up, unless the hero is driving.</summary>
public sealed class OnLevelUpEffectEnabler : Component
{
    public required SceneObject Effect { get; set; }

    protected override void OnCreate()
    {
        Effect.Active = false;
        Manager<LevelManager>.Search()?.OnLevelUpAction.Add(this, Show);
    }

    private void Show()
    {
        if (PlayerInteractionsManager.Instance is { inVehicle: true }) return;
        Effect.Active = false;
        Effect.Active = true;
    }
}

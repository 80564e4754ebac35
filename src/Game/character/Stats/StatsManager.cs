namespace Game.Character;

/// <summary>
/// The player's upgradeable stats and stamina. Spent points live in the profile; each body reads them at its
/// initialisation and after every bought step.
/// </summary>
public sealed class StatsManager
{
    /// <summary>Seconds in which empty stamina fills again.</summary>
    public int TimeForFullStaminaRegeneration { get; set; } = 60;

    public CharacterStat stamina { get; } = new() { Name = "Stamina", Max = 100 };

    public List<StatsMas> upgradeValues { get; init; } = [];

    /// <summary>The stats of the body in play; cleared when the game scene goes, so a new game starts clean.</summary>
    public static StatsManager? Instance
    {
        get
        {
            if (instanceRun != StaticState.Run) instance = null;
            return instance;
        }

        private set => (instance, instanceRun) = (value, StaticState.Run);
    }

    private static StatsManager? instance;
    private static int instanceRun;

    /// <summary>The spent points saved for a stat, within 0 to 5.</summary>
    public static int GetStat(StatsList stat) => Math.Clamp(BaseProfile.ResolveValue(stat.ToString(), 0), 0, StatsMas.MaxSpentPoints);

    public static void SaveStat(StatsList stat, int value)
    {
        BaseProfile.StoreValue(Math.Clamp(value, 0, StatsMas.MaxSpentPoints), stat.ToString());
        Instance?.Init();
    }

    /// <summary>The value of a stat at the player's current step; 0 for a stat that the player's body does not list.</summary>
    public static float GetPlayerStat(StatsList stat) => Instance?.ValueOf(stat) ?? 0;

    public static void Forget(StatsManager manager)
    {
        if (Instance == manager) Instance = null;
    }

    /// <summary>The body in play claims the stats.</summary>
    public void Claim() => Instance = this;

    /// <summary>The last entry for the stat counts. Asked many times a frame, so it makes no garbage.</summary>
    public float ValueOf(StatsList stat)
    {
        for (var i = upgradeValues.Count - 1; i >= 0; i--)
        {
            if (upgradeValues[i].stat == stat) return upgradeValues[i].ActualValue;
        }

        return 0;
    }

    public void Init()
    {
        Instance ??= this;
        UpdateSpentPoints();
        UpdateStats();
    }

    public void UpdateSpentPoints()
    {
        foreach (var entry in upgradeValues) entry.SpentPoints = GetStat(entry.stat);
    }

    /// <summary>Stamina takes its bought maximum, full, and fills from empty in <see cref="TimeForFullStaminaRegeneration"/>.</summary>
    public void UpdateStats()
    {
        var value = ValueOf(StatsList.Stamina);
        stamina.Setup(value, value);
        stamina.RegenPerSecond = TimeForFullStaminaRegeneration > 0 ? value / TimeForFullStaminaRegeneration : 0;
    }
}

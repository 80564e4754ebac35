namespace Game.Character;

/// <summary>Who hears of a death besides the one who died: the registry of the living and the quests.</summary>
public static class DeathReports
{
    public static void ReportDeath(HitEntity victim) => Died?.Invoke(victim);

    public static Action<HitEntity>? Died { get; set; }

    static DeathReports() => StaticState.OnReset(() => Died = null);
}

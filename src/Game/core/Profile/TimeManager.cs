namespace Game.GlobalComponent;

/// <summary>Cool-downs and new days on stored time stamps: file times, in 100 ns since 1 January 1601 UTC.</summary>
public static class TimeManager
{
    private const long TicksPerSecond = 10_000_000;

    public static long Now => Calendar.Now.ToUniversalTime().ToFileTimeUtc();

    /// <summary>Today's local date is later than the stamp's; true for 0, which means never.</summary>
    public static bool AnotherDay(long cdStartTime)
    {
        if (cdStartTime <= 0) return true;
        var stamped = DateTime.FromFileTimeUtc(cdStartTime).ToLocalTime().Date;
        return Calendar.Now.Date > stamped;
    }

    /// <summary>The cool-down, in seconds, is still running.</summary>
    public static bool OnCoolDown(long cdStartTime, long cooldown) => Now < cdStartTime + cooldown * TicksPerSecond;

    /// <summary>Whole seconds left, the fraction dropped; zero or negative once it is over.</summary>
    public static int RemainingCooldawn(long cdStartTime, long cooldown) => (int)((cdStartTime + cooldown * TicksPerSecond - Now) / TicksPerSecond);
}

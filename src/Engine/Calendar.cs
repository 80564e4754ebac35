namespace Engine;

/// <summary>The player's local date and time.</summary>
public static class Calendar
{
    public static DateTime Now => Host.Platform.LocalNow();
}

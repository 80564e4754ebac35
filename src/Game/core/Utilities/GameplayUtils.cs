using System.Globalization;
using Game.Managers;

namespace Game.GlobalComponent;

/// <summary>Pausing, and screenshots.</summary>
public static class GameplayUtils
{
    private static float currentTimeScale = 1;

    static GameplayUtils() => StaticState.OnReset(() => currentTimeScale = 1);

    public static bool OnPause => Time.Scale == 0;

    /// <summary>Stops game time and silences game sounds. Pausing twice keeps the scale saved by the first pause.</summary>
    public static void PauseGame()
    {
        if (Time.Scale > 0) currentTimeScale = Time.Scale;
        Time.Scale = 0;
        SoundManager.instance.GameSoundMuted = true;
        GC.Collect();
    }

    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Time.Scale = currentTimeScale;
    }

    /// <summary>Saves the screen, <paramref name="superSize"/> times as large, into the data folder; gives the path.</summary>
    public static string PerformScreenshot(int superSize = 0)
    {
        // Hours of the whole day: with twelve, a shot at one in the afternoon would overwrite the one taken at one at night.
        var stamp = Engine.Calendar.Now.ToString("yyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = $"{Host.DataFolder}/screen-{Screen.Width}x{Screen.Height}-{stamp}.png";
        Screenshots.Request(path, superSize);
        Log.Info("Screenshot saved to location: " + path);
        return path;
    }
}

namespace Game.GlobalComponent;

/// <summary>Ratios that size the interface to the screen.</summary>
public static class ScreenUtils
{
    private const float BaseDpi = 160;
    private const float BaseSides = 3000;

    /// <summary>1 on a 1920 × 1080 screen.</summary>
    public static float ScaleRatio() => (Screen.Width + Screen.Height) / BaseSides;

    /// <summary>1 when the screen does not say its dots per inch.</summary>
    public static float DpxRatio() => Screen.Dpi == 0 ? 1 : Screen.Dpi / BaseDpi;
}

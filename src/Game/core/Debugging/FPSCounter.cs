using System.Globalization;

namespace Game.GlobalComponent;

/// <summary>A frame counter at the top left, in debug builds: frames per second over each half second.</summary>
public sealed class FPSCounter : Component
{
    private const float Period = 0.5f;

    private float elapsed;
    private int frames;

    public string Text { get; private set; } = "";

    protected override void OnFrame()
    {
        if (!Host.IsDebugBuild) return;
        elapsed += Time.RealDelta;
        frames++;
        if (elapsed >= Period)
        {
            Text = string.Format(CultureInfo.InvariantCulture, "{0} FPS", (int)MathF.Round(frames / elapsed));
            (elapsed, frames) = (0, 0);
        }

        Overlay.Text(new Rect(12, Screen.Height - 40, 200, 30), Text, new Color(0.3f, 1, 0.4f, 1), pixels: 22);
    }
}

/*
 * Blends the picture a little further each frame while the scene plays, starting from StartColor,
 * and ends the scene once the timer passes TimeOut. EndScene leaves the picture transparent black,
 * whatever EndColor is.
 */
namespace Game.GlobalComponent.Cutscene;

/// <summary>Fades the cutscene's full-screen picture from one colour towards another.</summary>
public sealed class AnimatePanel : Cutscene
{
    private float timer;
    private Color current;
    private Picture? image;

    public Color StartColor { get; init; } = Color.Black;
    public Color EndColor { get; init; } = new(0, 0, 0, 0);

    /// <summary>Seconds before the step ends itself.</summary>
    public float TimeOut { get; init; } = 1;

    public float Speed { get; init; } = 1;

    public override void StartScene()
    {
        image = CutscenePanel.Instance?.Image;
        timer = 0;
        current = StartColor;
        base.StartScene();
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        if (image is not null) image.Color = new Color(0, 0, 0, 0);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        if (timer > TimeOut) EndScene(true);
        timer += Time.Delta;
        // The share grows with the timer, so the fade starts slowly and speeds up: a 0.02 s frame
        // at 0.5 s and Speed 1 moves 0.01 of the remaining way.
        var t = Scalar.Clamp01(Time.Delta * timer * Speed);
        current = Color.Lerp(current, EndColor, t);
        if (image is not null) image.Color = current;
    }
}

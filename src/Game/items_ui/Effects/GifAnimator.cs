namespace Game.UI;

/// <summary>One picture of a frame-by-frame animation and how long it shows, in seconds of real time.</summary>
public sealed record GifImage(Sprite Frame, float Delay);

/// <summary>Plays pictures one after another on an image, over and over, also while the game is paused.</summary>
public sealed class GifAnimator : Component
{
    public required Picture m_TargetImage { get; init; }
    public GifImage[] m_Images { get; init; } = [];

    protected override void OnEnable() => Run(Play());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Play()
    {
        while (m_Images.Length > 0)
        {
            foreach (var image in m_Images)
            {
                m_TargetImage.Sprite = image.Frame;
                yield return Wait.RealSeconds(image.Delay);
            }

            yield return Wait.Frame;
        }
    }
}

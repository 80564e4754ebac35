/*
 * Hit restarts a countdown that OnFrame turns into the alpha of the picture found on this object
 * and then lowers by the frame time, so a new hit resets the fade instead of adding to it.
 */
namespace Game.Character.Extras;

/// <summary>Red across the screen after a hit, fading out.</summary>
public sealed class BloodScreenSplash : Component
{
    private Picture? bloodTexture;
    private float timeout;

    public static BloodScreenSplash? Instance { get; private set; }

    /// <summary>Seconds.</summary>
    public float FadeoutTimer { get; set; } = 1;

    public float MaxAlpha { get; set; } = 0.5f;

    public float CurrentAlpha => bloodTexture?.Color.A ?? 0;

    static BloodScreenSplash() => StaticState.OnReset(() => Instance = null);

    public void Hit() => timeout = FadeoutTimer;

    protected override void OnCreate()
    {
        Instance = this;
        bloodTexture = Object.Find<Picture>();
    }

    protected override void OnFrame()
    {
        if (bloodTexture is not null)
        {
            var color = bloodTexture.Color;
            // With the defaults, a timeout of 0.75 gives an alpha of 0.375; the clamp holds it at
            // 0 once timeout has run below zero.
            bloodTexture.Color = color with { A = Scalar.Clamp01(timeout / FadeoutTimer) * MaxAlpha };
        }

        timeout -= Time.Delta;
    }
}

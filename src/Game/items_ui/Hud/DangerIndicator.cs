/*
 * Fades a warning panel's picture back and forth between MinAlpha and MaxAlpha while the warning
 * is active. Activate and Deactivate switch the panel, and OnFrame starts the opposite fade once
 * the running one has reached its end. OnCreate registers the instance and hides the panel.
 */
namespace Game.UI;

/// <summary>A pulsing warning across the HUD: too high, drowning, and the like.</summary>
public sealed class DangerIndicator : Component
{
    private Picture? image;
    private bool increase = true;

    public static DangerIndicator? Instance => Manager<DangerIndicator>.Search();

    public required SceneObject Panel { get; init; }
    public Label? Text { get; init; }

    /// <summary>Seconds of game time for one fade.</summary>
    public float Duration { get; set; } = 1;

    public float MaxAlpha { get; set; } = 1;
    public float MinAlpha { get; set; }

    /// <summary>
    /// Starts true so that the Deactivate call in OnCreate gets past its guard and hides the panel.
    /// </summary>
    public bool IsActive { get; private set; } = true;

    public void Activate(string message)
    {
        // A message that comes while another is shown is dropped; the first text stays until
        // Deactivate.
        if (IsActive) return;

        Text?.Text = message;
        Panel.Active = true;
        IsActive = true;
    }

    public void Deactivate()
    {
        if (!IsActive) return;

        Panel.Active = false;
        IsActive = false;
    }

    protected override void OnCreate()
    {
        Manager<DangerIndicator>.Register(this);
        image = Panel.Find<Picture>();
        if (image is null) Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        Deactivate();
    }

    protected override void OnFrame()
    {
        if (!IsActive || image is null) return;

        var alpha = image.Fade;
        // The direction flag lets each fade start once, not again on every frame spent at the
        // limit.
        if (alpha >= MaxAlpha && increase)
        {
            image.FadeTo(MinAlpha, Duration);
            increase = false;
        }
        else if (alpha <= MinAlpha && !increase)
        {
            image.FadeTo(MaxAlpha, Duration);
            increase = true;
        }
    }
}

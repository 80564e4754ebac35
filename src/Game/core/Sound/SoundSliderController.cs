/*
 * Shows the stored value for SoundType on its object's slider, then passes moves to
 * LocalSoundManager until destroyed.
 */
namespace Game.Managers;

/// <summary>The settings screen's slider of one sound setting.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType { get; set; }

    private Slider Slider => Object.Get<Slider>();

    protected override void OnCreate()
    {
        Slider.Value = SoundManager.instance.GetValueByType(SoundType);
        // Subscribed after the value is set, so the initial fill cannot reach OnMoved.
        Slider.Changed += OnMoved;
    }

    protected override void OnDestroy() => Slider.Changed -= OnMoved;

    private void OnMoved(float value)
    {
        // Any type but Music sets the sound volume.
        if (SoundType == SoundManager.SoundType.Music) LocalSoundManager.SetMusicVolume(value);
        else LocalSoundManager.SetSoundVolume(value);
    }
}

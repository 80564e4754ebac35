namespace Game.Managers;

/// <summary>The settings screen's on and off switch of one sound setting, kept in step with its slider.</summary>
public sealed class SoundButtonToggle : Component
{
    private const float ValueWhenSwitchedOn = 0.5f;

    public SoundManager.SoundType Type { get; set; }

    /// <summary>The slider of the same setting, if the screen has one.</summary>
    public Slider? ValueSlider { get; set; }

    private Toggle Toggle => Object.Get<Toggle>();

    protected override void OnCreate()
    {
        SoundManager.instance.AddValueChangeByType(Type, Show);
        Toggle.Changed += ToggleAction;
    }

    protected override void OnStart() => Show(SoundManager.instance.GetValueByType(Type));

    protected override void OnDestroy()
    {
        SoundManager.instance.EventOf(Type)?.Remove(Show);
        Toggle.Changed -= ToggleAction;
    }

    /// <summary>Off stores 0; on brings back the setting, or a half volume when it was 0.</summary>
    public void ToggleAction(bool isChecked)
    {
        var settings = SoundManager.instance;
        var current = settings.GetValueByType(Type);
        var value = !isChecked ? 0 : current > 0 ? current : ValueWhenSwitchedOn;
        settings.SetValueByType(value, Type);
        if (ValueSlider is null) return;
        if (!isChecked && ValueSlider.Value > 0) ValueSlider.Value = 0;
        if (isChecked && ValueSlider.Value == 0) ValueSlider.Value = value;
    }

    private void Show(float value) => Toggle.IsOn = value > 0;
}

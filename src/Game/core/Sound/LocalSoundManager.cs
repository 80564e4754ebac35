namespace Game.Managers;

/// <summary>What the settings sliders call; when its scene starts it tells every new listener the current settings.</summary>
public sealed class LocalSoundManager : Component
{
    public static void SetSoundVolume(float value) => SoundManager.instance.SetSoundValue(value);

    public static void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);

    protected override void OnStart()
    {
        SetSoundVolume(SoundManager.instance.GetSoundValue());
        SetMusicVolume(SoundManager.instance.GetMusicValue());
    }
}

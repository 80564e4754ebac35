namespace Engine.Audio;

/// <summary>What a sound is part of, and so which of the mixer's volumes it follows.</summary>
public enum SoundChannel
{
    /// <summary>The world: people, vehicles, guns, the city. Follows <see cref="Mixer.GameVolume"/>.</summary>
    Game,

    /// <summary>Clicks and cues of the screens. Follows <see cref="Mixer.InterfaceVolume"/>.</summary>
    Interface,

    /// <summary>Tunes, whose players keep their own volume.</summary>
    Music,
}

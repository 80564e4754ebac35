namespace Game.GlobalComponent;

public sealed partial class AmbientSoundPoint
{
    public enum ZoneType
    {
        Sphere = 0,
        Box = 1,
    }

    /// <summary>One looping sound of a point, between its quietest and its loudest.</summary>
    public sealed class AmbientPoint(string name, Sound ambientSound, float minVolume, float maxVolume)
    {
        public string Name { get; } = name;
        public Sound AmbientSound { get; } = ambientSound;
        public float MinVolume { get; } = minVolume;
        public float MaxVolume { get; } = maxVolume;
        public float CurrentVolume { get; set; }

        /// <summary>The pooled speaker that plays it.</summary>
        public SceneObject? AudioSource { get; set; }

        public Speaker? Speaker => AudioSource?.Find<Speaker>();
    }
}

namespace Game.GlobalComponent;

public sealed partial class RadioManager
{
    /// <summary>One station: its songs, and where it was when the player tuned away.</summary>
    public sealed class RadioStation(string name, IReadOnlyList<Sound> audioClips)
    {
        public string Name { get; } = name;
        public Sprite? LogoSprite { get; init; }
        public IReadOnlyList<Sound> AudioClips { get; } = audioClips;
        public int CurrentClipIndex { get; set; }

        /// <summary>Heard before, so its song can be resumed.</summary>
        public bool StationEnabled { get; set; }

        /// <summary>The fixed-step clock when the station was left.</summary>
        public float LastTime { get; set; }

        /// <summary>Seconds into its song when the station was left.</summary>
        public float LastClipTime { get; set; }
    }
}

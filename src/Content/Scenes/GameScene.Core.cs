using Content.Sounds;
using Game.GlobalComponent;
using Game.Managers;
using static Game.GlobalComponent.PointSoundManager;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>The root under which ambient points hang their speakers.</summary>
    public const string AudioSources = "AudioSorses";

    /// <summary>The city is 1080 units across; these sectors cover it, small enough that traffic appears close by.</summary>
    private const int SectorLines = 18;

    private const float SectorEdge = 60;

    /// <summary>A speaker that plays one sound where it happens, and goes back to its pool.</summary>
    public static readonly Template PointSound = new("PointSound", sound => sound.Add(new Speaker { Spatial = true, MinDistance = 8, MaxDistance = 110 }));

    /// <summary>The same for a blast, heard across a district.</summary>
    public static readonly Template FarPointSound = new("FarPointSound", sound => sound.Add(new Speaker { Spatial = true, MinDistance = 15, MaxDistance = 260 }));

    /// <summary>A cue meant for the player, heard alike wherever it is played.</summary>
    public static readonly Template CueSound = new("CueSound", sound => sound.Add(new Speaker { Channel = SoundChannel.Interface }));

    /// <summary>The same, heard from where it plays.</summary>
    public static readonly Template PointSound3D = new("PointSound3D", sound => sound.Add(new Speaker { Spatial = true, MaxDistance = 60 }));

    static partial void AddCore(Scene scene)
    {
        var managers = scene.Add("Managers");
        managers.Add(new PoolManager());
        managers.Add(new GameManager());
        managers.Add(new SectorManager { SectorSize = SectorEdge, SectorLineCount = SectorLines });
        var stash = managers.Add(new StashManager());
        managers.Add(new PointSoundManager { pointSound = PointSound, SamplePointSound3D = PointSound3D, Volume = 1, AudioClips = PointSounds() });
        AddRadio(scene, managers);
        managers.Add(new LocalSoundManager());
        managers.Add(new UnderwaterEffect());
        managers.Add(new SkyboxRotate());
        scene.Add(AudioSources);

        // The menu's music player carries on into the game; this one is for a game started without the menu, and goes if it does.
        scene.Add("BackgroundMusic").Add(new BackgroundMusic { Clips = Tunes.Menu, TimeQuestClip = Tunes.TimedQuest });
        AddMetro(scene, managers);
        AddAmbience(scene);
        AddDebugTools(scene);
        AddRespawnPoints(scene, stash);
        AddBalloon(scene);
    }

    /// <summary>The point-sound manager's sounds: by kind, and the player's cues by name.</summary>
    public static List<AudioClipConfig> PointSounds() =>
    [
        .. Sfx.Explosions.Select(clip => Kind(TypeOfSound.Explosion, clip) with { specificPointSound = FarPointSound }),
        .. Sfx.Punches.Select(clip => Kind(TypeOfSound.hit, clip, 0.8f)),
        Kind(TypeOfSound.CarHit, Sfx.CarHit),
        Kind(TypeOfSound.CarHitHuman, Sfx.CarHitHuman),
        Kind(TypeOfSound.CarHitCar, Sfx.CarHitCar),
        .. Sfx.Klaxons.Select(clip => Kind(TypeOfSound.Klaxon, clip, 0.7f)),
        Kind(TypeOfSound.StrongCarHit, Sfx.StrongCarHit),
        Kind(TypeOfSound.KickHumen, Sfx.KickHuman),
        Kind(TypeOfSound.KickCar, Sfx.KickCar),
        Kind(TypeOfSound.KickObj, Sfx.KickObject),
        Kind(TypeOfSound.NormalLanding, Sfx.NormalLanding, 0.7f),
        Kind(TypeOfSound.HardLanding, Sfx.HardLanding),
        Kind(TypeOfSound.RopeShoot, Sfx.RopeShoot, 0.8f),
        Kind(TypeOfSound.Mech, Sfx.MechStep),
        Kind(TypeOfSound.TransformationMain, Sfx.Transformation),
        Kind(TypeOfSound.GetAchievment, Sfx.Achievement) with { specificPointSound = CueSound },
        Kind(TypeOfSound.GetCollectionItem, Sfx.Collectible) with { specificPointSound = CueSound },
        Kind(TypeOfSound.Fail, Sfx.Fail) with { specificPointSound = CueSound },
        Kind(TypeOfSound.OpenDoorSound, Sfx.OpenDoor),
        new("Hit", Sfx.Punches[0], 0.8f),
        Cue(Cues.QuestComplete, Sfx.Win),
        Cue(Cues.QuestFailed, Sfx.QuestFailed),
        Cue(Cues.RaceCheckpoint, Sfx.Checkpoint),
        Cue(Cues.RaceWon, Sfx.Win),
        Cue(Cues.Purchase, Sfx.Purchase),
        Cue(Cues.LevelUp, Sfx.LevelUp),
    ];

    private static AudioClipConfig Cue(string name, Sound clip) => new(name, clip, 1);

    private static AudioClipConfig Kind(TypeOfSound type, Sound clip, float volume = 1) => new(clip.Name, clip, volume, type);
}

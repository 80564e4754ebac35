using Content.City;
using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.CollisionSystem;
using Game.Character.Config;
using Game.Character.Input;
using Game.Character.Modes;
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>The camera that a cutscene takes from the pools and drives itself.</summary>
    public static readonly Template CutsceneCamera = new("CutsceneCamera", mode =>
    {
        mode.Add(new EmptyCameraMode());
        mode.Add(new EmptyConfig());
    });

    /// <summary>
    /// The camera follows the hero from its first frame, and the hero's own collider is the one that sets camera event
    /// volumes off. The hero is added after the camera, so the player's builder calls this.
    /// </summary>
    private static void FollowWithCamera(Scene scene, SceneObject hero)
    {
        scene.FindObject(CameraInstance.RootName + "/CameraManager")!.Get<CameraManager>().CameraTarget = hero;
        hero.Add(new CameraTrigger());
    }

    static partial void AddCamera(Scene scene)
    {
        var root = scene.Add(CameraInstance.RootName);
        var view = root.AddChild("Camera", new Vector3(0, 3, -5));
        // The minimap's marks have a camera of their own.
        var camera = view.Add(new Camera { IsMain = true, FarClip = 900, Mask = ~Layers.Mask(Layers.MiniMap) });
        view.Add(new Listener());
        AddEffects(view);
        AddSpeedLines(view);

        // The collision must stand before the manager, whose modes ask it for its settings as they wake.
        root.AddChild("CameraCollision").Add(new CameraCollision());
        var input = root.AddChild("CameraInput");
        input.Add(new InputManager());
        input.Add(new ThirdPersonInput());

        var manager = root.AddChild("CameraManager").Add(new CameraManager { ViewCamera = camera });
        var onFoot = Mode(root, "ThirdPerson", new ThirdPersonCameraMode { AutoReset = false }, new ThirdPersonConfig());
        Mode(root, "ThirdPersonBig", new ThirdPersonCameraModeBIG { AutoReset = false }, new ThirdPersonConfigBIG());
        Mode(root, "ThirdPersonVehicle", new VehicleCameraMode(), new CarConfig());
        Mode(root, "Fly", new FlyCameraMode(), new FlyConfig());
        Mode(root, "Dead", new DeadCameraMode(), new DeadConfig());
        Mode(root, "Shop", new ShopCameraMode(), null);
        manager.ActivateModeOnStart = onFoot;

        AddCameraVolumes(root, view);
        var controls = AddControls(scene);
        input.Add(new CursorLocking { IsPlaying = () => controls.IsActive });
    }

    /// <summary>Streaks round the edge of the view that rush past at speed; at rest they sit too close to be seen.</summary>
    private static void AddSpeedLines(SceneObject view)
    {
        const int Count = 14;
        var holder = view.AddChild("SpeedLines", new Vector3(0, 0, -8));
        var lines = new List<SceneObject>();
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Count + 0.3f);
            var radius = 2.4f + i % 3 * 0.5f;
            var line = holder.AddChild("Line" + i, new Vector3(cos * radius * 1.6f, sin * radius, 10));
            var streak = line.Add(new LineView { IsLocal = true, Width = 0.025f, EndWidth = 0, Color = Color.White.WithAlpha(0.55f), EndColor = Color.White.WithAlpha(0) });
            streak.PointCount = 2;
            (streak[0], streak[1]) = (Vector3.Zero, new Vector3(0, 0, -2.5f));
            lines.Add(line);
        }

        holder.Add(new SpeedEffect { lines = lines, velocityForEnableEffect = 9, velocityForMaxEffect = 30 });
    }

    private static CameraMode Mode(SceneObject root, string name, CameraMode mode, Config? config)
    {
        var holder = root.AddChild(name);
        holder.Add(mode);
        if (config is not null) holder.Add(config);
        return mode;
    }

    /// <summary>One of each kind, tuned so that a blast, a stomp and a landing are felt and not sickening.</summary>
    private static void AddEffects(SceneObject view)
    {
        view.Add(new EffectManager());
        // The base's gate blast comes from beyond the gate.
        view.Add(new ExplosionCFX { position = Places.BaseGate.Position + new Vector3(0, 2, 12), Mass = 1, Distance = 0.6f, Strength = 90, Damping = 6, Size = 3, Speed = 40, Length = 1.2f, FadeIn = 0.05f, FadeOut = 0.8f });
        view.Add(new Stomp { Mass = 1, Distance = 0.35f, Strength = 160, Damping = 9, Length = 0.8f, FadeIn = 0.02f, FadeOut = 0.5f });
        view.Add(new Fall { Mass = 1, Distance = 0, Strength = 120, Damping = 11, Force = 4, ForceFrames = 2, Length = 0.7f, FadeIn = 0.02f, FadeOut = 0.4f });
        view.Add(new Earthquake { Size = 2, Speed = 25, Length = 3, FadeIn = 0.5f, FadeOut = 1 });
        view.Add(new Yes { Angle = 4, Speed = 14, Length = 0.8f, FadeIn = 0.1f, FadeOut = 0.3f });
        view.Add(new No { Angle = 4, Speed = 14, Length = 0.8f, FadeIn = 0.1f, FadeOut = 0.3f });
        view.Add(new FireKick { KickTime = 0.04f, KickAngle = 1.5f, Length = 0.18f, FadeIn = 0, FadeOut = 0 });
        view.Add(new SprintShake { Size = 0.6f, Speed = 30, Length = 1, FadeIn = 0.3f, FadeOut = 0.3f });
    }
}

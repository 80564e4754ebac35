using Content.City;
using Game.Character.CameraEffects;
using Game.Character.Events;
using static Game.Character.Config.Config;
using Shake = Game.Character.CameraEffects.Type;

namespace Content.Scenes;

// Places where the camera itself reacts to the city: the base's gate thunders, the parade ground shakes, the mech bays stomp,
// the outfitter nods hello and the police shake their heads; the beach widens the view, the garage brings it close, the arena
// frames a brawl, the spire's terrace looks out over the city and the lighthouse keeper is told of visitors.
public static partial class GameScene
{
    private static readonly Vector3 VolumeSize = new(10, 8, 10);

    private static void AddCameraVolumes(SceneObject root, SceneObject view)
    {
        var volumes = root.AddChild("CameraVolumes");
        Volume(volumes, "Blast", Places.BaseGate, new CameraEvent { Type = EventType.Effect, CameraEffect = Shake.Explosion });
        Volume(volumes, "Quake", Places.ParadeGround, new CameraEvent { Type = EventType.Effect, CameraEffect = Shake.Earthquake });
        Volume(volumes, "Stomp", Places.MechBays[1], new CameraEvent { Type = EventType.Effect, CameraEffect = Shake.Stomp });
        Volume(volumes, "Welcome", Places.Shop, new CameraEvent { Type = EventType.Effect, CameraEffect = Shake.Yes }, 6);
        Volume(volumes, "Refusal", Places.PoliceStation, new CameraEvent { Type = EventType.Effect, CameraEffect = Shake.No }, 6);

        Volume(volumes, "SeaView", Places.Beach, new CameraEvent
        {
            Type = EventType.ConfigParam,
            StringParam0 = "FOV",
            ConfigParamValueType = ConfigValue.Range,
            ConfigParamFloat = 72,
            SmoothFloatParams = true,
            SmoothTimeout = 1.5f,
            RestoreOnExit = true,
        }, 40);
        Volume(volumes, "GarageClose", Places.Garage, new CameraEvent
        {
            Type = EventType.ConfigParam,
            StringParam0 = "Distance",
            ConfigParamValueType = ConfigValue.Range,
            ConfigParamFloat = 2.6f,
            SmoothFloatParams = true,
            SmoothTimeout = 0.6f,
            RestoreOnExit = true,
        }, 14);
        Volume(volumes, "Brawl", Places.ArenaForecourt, new CameraEvent { Type = EventType.ConfigMode, StringParam0 = "MeleeAim", RestoreOnExit = true });

        var spire = volumes.AddChild("SpireView", Places.SpireTerrace.Position + new Vector3(0, 0, 30));
        Volume(volumes, "Lookout", Places.SpireTerrace, new CameraEvent
        {
            Type = EventType.LookAt,
            LookAtFrom = true,
            LookAtFromObject = spire,
            RestoreConfiguration = true,
            RestoreConfigurationName = "Default",
            RestoreOnExit = true,
        });

        // The keeper's lamp blinks while somebody stands at the foot of the lighthouse.
        var lamp = view.AddChild("Lamp");
        lamp.Add(new Yes { Angle = 1.5f, Speed = 8, Length = 2, Loop = true, FadeIn = 0.3f, FadeOut = 0.3f });
        Volume(volumes, "Keeper", Places.Lighthouse, new CameraEvent
        {
            Type = EventType.CustomMessage,
            CustomObject = lamp,
            StringParam0 = nameof(CameraEffect.Play),
            StringParam1 = nameof(CameraEffect.Stop),
            RestoreOnExit = true,
        });
    }

    private static void Volume(SceneObject volumes, string name, Pose place, CameraEvent cameraEvent, float size = 10)
    {
        var volume = volumes.AddChild(name);
        volume.SetPose(place.Position + Vector3.Up * VolumeSize.Y / 2, place.Rotation);
        volume.Add(new BoxCollider { IsTrigger = true, Size = VolumeSize with { X = size, Z = size } });
        volume.Add(cameraEvent);
    }
}

using Content.City;
using Content.Sounds;
using Game.GlobalComponent;
using static Game.GlobalComponent.AmbientSoundPoint;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>A speaker that loops, heard from its place.</summary>
    public static readonly Template AmbientSound = new("AmbientSound", sound => sound.Add(new Speaker { Spatial = true, Loop = true, MinDistance = 10 }));

    /// <summary>The park's birds, the harbour's water, and the plaza's fountain inside the hum of the town centre.</summary>
    private static void AddAmbience(Scene scene)
    {
        var ambience = scene.Add("Ambience");
        ambience.AddChild("Park", Places.Park.Position).Add(new AmbientSoundPoint
        {
            AmbiantPointPrefab = AmbientSound,
            SwitchingDistance = 70,
            AmbientPoints = [new("Birds", Sfx.ParkBirds, 0.15f, 0.8f)],
        });

        var quay = CityLayout.Quay;
        ambience.AddChild("Harbour", new Vector3(quay.Center.X, 2, quay.Center.Y)).Add(new AmbientSoundPoint
        {
            AmbiantPointPrefab = AmbientSound,
            CurrZoneType = ZoneType.Box,
            BoxRect = new Vector3(quay.Width, 30, quay.Height),
            AmbientPoints = [new("Water", Sfx.Harbour, 0.1f, 0.7f)],
        });

        var centre = ambience.AddChild("Town centre", Places.Plaza.Position);
        centre.Add(new AmbientSoundPoint
        {
            AmbiantPointPrefab = AmbientSound,
            SwitchingDistance = 90,
            AmbientPoints = [new("Hum", Sfx.CityHum, 0.1f, 0.5f)],
        });
        centre.AddChild("Fountain").Add(new AmbientSoundPoint
        {
            AmbiantPointPrefab = AmbientSound,
            SwitchingDistance = 18,
            AmbientPoints = [new("Fountain", Sfx.Fountain, 0.2f, 0.9f)],
        });
    }
}

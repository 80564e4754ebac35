using Content.City;
using Content.Sounds;
using Game.GlobalComponent;
using static Game.GlobalComponent.AmbientSoundPoint;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>A speaker that loops, heard from its place.</summary>
    public static readonly Template AmbientSound = new("AmbientSound", sound => sound.Add(new Speaker { Spatial = true, Loop = true, MinDistance = 10 }));

    /// <summary>The same for the waves, which break all along the shore and so fall off slowly.</summary>
    public static readonly Template SurfSound = new("SurfSound", sound => sound.Add(new Speaker { Spatial = true, Loop = true, MinDistance = 40 }));

    /// <summary>The beach's points of surf lie this far apart along the water's edge.</summary>
    private const float SurfSpacing = 120;

    private const int SurfPoints = 6;

    /// <summary>The park's birds, the harbour's water, the surf on the beach, and the plaza's fountain inside the hum of the town centre.</summary>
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

        // Every point takes its speaker when the city starts: they are all made ahead, so that none waits in the pools' queue.
        var pools = scene.Roots.Select(root => root.Find<PoolManager>()).First(found => found is not null)!;
        pools.InitPoolingPrefab(SurfSound, SurfPoints + 1);
        for (var i = 0; i < SurfPoints; i++)
        {
            var x = (i - (SurfPoints - 1) / 2f) * SurfSpacing;
            ambience.AddChild("Surf", new Vector3(x, 1, Shoreline.Waterline + 4)).Add(new AmbientSoundPoint
            {
                AmbiantPointPrefab = SurfSound,
                SwitchingDistance = SurfSpacing,
                AmbientPoints = [new("Waves", Sfx.Surf, 0.15f, 0.6f)],
            });
        }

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

/*
 * Builds the whole city, adds one camera and photographs a fixed list of views twice, once at each
 * of two quality levels. Stage must run first, as it makes the camera that Film moves; the game
 * itself is not started, so no hero walks the route. Views pairs a standing point with a point to
 * look at, mostly offsets from Places, so those pictures follow a landmark that is moved, while
 * the plain coordinates do not.
 */
using Content.City;

namespace Playtest.Journeys;

/// <summary>A walk round the island with a camera: each district and landmark from the street, and the skyline from the air.</summary>
public sealed class CityTour : Journey
{
    private const string SceneName = "CityTour";
    private const float EyeHeight = 1.7f;
    private const int LowQuality = 6;
    private const int UltraQuality = 9;

    /// <summary>
    /// Set by Stage and read by Film; static because the scene recipe calls a static method.
    /// </summary>
    private static SceneObject? camera;

    protected override GameDescription Description { get; } = new()
    {
        Title = "Updraft city tour",
        Scenes = [new SceneRecipe(SceneName, Stage)],
        Prepare = Game.GlobalComponent.Layers.Apply,
    };

    // Where to stand and what to look at, from the street.
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("plaza", Places.Start.Position + new Vector3(-6, EyeHeight, -12), Places.Plaza.Position + new Vector3(10, 4, 20)),
        ("downtown", new Vector3(-30, EyeHeight, -76), new Vector3(20, 30, 60)),
        ("spire", Places.SpireFoot.Position + new Vector3(-34, EyeHeight, -16), Places.SpireTerrace.Position + new Vector3(0, -30, 0)),
        ("old-town", new Vector3(-47, EyeHeight, -200), new Vector3(60, 6, -200)),
        ("old-town-yard", new Vector3(94, EyeHeight + 1, -186), new Vector3(72, 1, -208)),
        ("homes", new Vector3(-30, EyeHeight, 247), new Vector3(80, 5, 280)),
        ("docks", new Vector3(-420, EyeHeight, -150), new Vector3(-300, 8, -100)),
        ("beach", new Vector3(60, EyeHeight, -336), new Vector3(120, 0, -420)),
        ("park", new Vector3(200, EyeHeight, 30), new Vector3(280, 4, 80)),
        ("base", new Vector3(-280, EyeHeight, 160), new Vector3(-280, 4, 230)),
        ("hospital", Places.Hospital.Position + new Vector3(-14, EyeHeight, -18), Places.Hospital.Position + new Vector3(0, 10, 20)),
        ("police", Places.PoliceStation.Position + new Vector3(12, EyeHeight, -16), Places.PoliceStation.Position + new Vector3(0, 5, 10)),
        ("garage", Places.GarageForecourt.Position + new Vector3(14, EyeHeight, -8), Places.Garage.Position + new Vector3(0, 2, 0)),
        ("metro", Places.Metros[0].Entrance.Position + new Vector3(-5, EyeHeight, -7), Places.Metros[0].Entrance.Position + new Vector3(0, -1, 6)),
        ("arena", Places.ArenaForecourt.Position + new Vector3(-10, EyeHeight, -14), Places.ArenaDoor.Position + new Vector3(0, 6, 20)),
        ("helipad", Places.Helipad.Position + new Vector3(-18, EyeHeight, -20), Places.Helipad.Position),
        ("stunt-yard", Places.StuntYard.Position + new Vector3(0, EyeHeight, -12), Places.Ramps[0].Position + new Vector3(0, 1, 6)),
        ("pier", new Vector3(112, EyeHeight, -338), Places.PierEnd.Position),
        ("lighthouse", Places.Lighthouse.Position + new Vector3(-20, EyeHeight, -10), Places.Lighthouse.Position + new Vector3(22, 15, 22)),
        ("hotel-pool", HotelLot.Min.AtHeight(EyeHeight + 2) + new Vector3(4, 0, 3), HotelLot.Center.AtHeight(0) + new Vector3(0, 0, -10)),
    ];

    /// <summary>
    /// The first beach block without a landmark, in the layout's order. Views reads it while the
    /// class is being initialised, before the city is built, so it must come from the layout and
    /// not from the scene. If no block fits, First throws and the tour cannot start.
    /// </summary>
    private static Rect HotelLot => CityLayout.Blocks.First(block => block.District == District.Beach && block.Landmark == Landmark.None).Lot;

    protected override void Play()
    {
        player.Wait(0.2f);
        // Quality is the outer loop, so it changes only twice. A level yields 20 views and 2
        // skylines, 44 pictures in all.
        foreach (var quality in new[] { UltraQuality, LowQuality })
        {
            // As the game sets it: the level, its far clip and its fog.
            Game.Managers.QualityManager.ChangeQuality(quality, setNow: true);
            // Keeps the two sets of file names apart. Any level but the low one is called ultra,
            // so a third level in the loop would repeat names already used.
            var level = quality == LowQuality ? "low" : "ultra";
            foreach (var (name, from, at) in Views)
            {
                Film(from, at);
                player.Shot($"{name}-{level}");
            }

            // The skylines are not in Views because they are taken from the air, at heights of 160
            // and 60, without EyeHeight.
            Film(new Vector3(-120, 160, -520), new Vector3(0, 30, 0));
            player.Shot($"skyline-{level}");
            Film(new Vector3(520, 60, 120), new Vector3(0, 40, 0));
            player.Shot($"skyline-east-{level}");
        }
    }

    private void Film(Vector3 from, Vector3 at)
    {
        camera!.Position = from;
        camera.LookAt(at);
        // Two frames pass so that the picture shows the new pose and not the previous one.
        player.Frames(2);
    }

    private static void Stage(Scene scene)
    {
        CityBuilder.Build(scene);
        camera = scene.Add("Camera");
        camera.Add(new Camera { IsMain = true, FieldOfView = 60 });
    }
}

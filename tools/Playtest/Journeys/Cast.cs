/*
 * Stages a bare ground with figures, vehicles and weapons set out in separate areas, then moves
 * one camera from area to area and takes a picture at each stop. Stage does the placing when the
 * scene is built and leaves the camera in a static field, which Film needs before Play can aim it.
 * The row and side constants, StripStart and StripGap are shared by the placing and the filming,
 * so a change to them moves both together. Showcase copies the meshes of a template, while Stand
 * poses one figure in a clip.
 */
using Content.Figures;
using Content.Figures.Clips;
using Content.Kit;
using Content.Vehicles;
using Content.Weapons;
using Game.Character.CharacterController;

namespace Playtest.Journeys;

/// <summary>Line-ups of the people of the city, and strips of their main clips, each clip frozen at five moments.</summary>
public sealed class Cast : Journey
{
    private const string SceneName = "Cast";
    private const float Spacing = 1.1f;
    private const float StripGap = 2.6f;
    private const int Frames = 5;

    private static readonly Faction[] Factions =
        [Faction.Police, Faction.Military, Faction.Gang, Faction.Mafia, Faction.Yakuza, Faction.Rednecks, Faction.Boss, Faction.Zombie, Faction.Transformer];

    /// <summary>
    /// Order here decides both the place on the ground and the picture number. Names are looked up
    /// through HumanClips.Named, and a strip should hold at most eight, as Play numbers two
    /// pictures to a strip.
    /// </summary>
    private static readonly string[][] Strips =
    [
        ["Walk", "Run", "Sprint", "CrouchWalk", "StrafeRight", "Jump", "Fall", "Land"],
        ["Punch1", "Punch3", "KickHigh", "HitReact", "Death", "GetUpFromBack", "ZombieWalk", "RobotWalk"],
        ["AimPistol", "ShootPistol", "ReloadPistol", "AimRifle", "ReloadRifle", "Sit", "SitCar", "Wave"],
        ["Swim", "Glide", "FlyForward", "SuperheroLanding", "RopeThrow", "WallClimbUp", "ClimbMedium", "Smash"],
        ["Stab", "Swing", "Chop", "SitMoto", "Pedal", "ZombieRun", "ZombieAttack", "Lying"],
        ["KickHighLeft", "KickLowLeft", "KickLow", "Kick"],
    ];

    /// <summary>
    /// Static because Stage, which fills it, is static; it is null until the scene has been staged.
    /// </summary>
    private static SceneObject? camera;

    protected override GameDescription Description { get; } = new()
    {
        Title = "Updraft cast",
        Scenes = [new SceneRecipe(SceneName, Stage)],
    };

    protected override void Play()
    {
        player.Wait(0.3f);
        Film(new Vector3(0, 1.5f, -8), new Vector3(0, 1.1f, 1.5f));
        player.Shot("line-up");
        // With ten figures in the row, x = -3.3 lies midway between the second at -3.85 and the
        // third at -2.75.
        Film(new Vector3(-3.3f, 1.75f, -1.7f), new Vector3(-3.3f, 1.6f, 0));
        player.Shot("faces");
        // From z = 0.6 the camera stands between the rows at 0 and 3, so the front row is behind
        // it and hides nobody.
        Film(new Vector3(2.2f, 1.6f, 0.6f), new Vector3(2.2f, 1.3f, 3));
        player.Shot("factions");
        Film(new Vector3(0, 9, VehiclesRow - 26), new Vector3(0, 0.5f, VehiclesRow + 4));
        player.Shot("vehicles");
        Film(new Vector3(WeaponsSide, 1.2f, WeaponsRow - 5.5f), new Vector3(WeaponsSide, 1.2f, WeaponsRow));
        player.Shot("weapons");
        Film(new Vector3(RidersSide + 2.6f, 1.6f, RidersRow - 3.4f), new Vector3(RidersSide, 0.8f, RidersRow));
        player.Shot("riders");
        for (var strip = 0; strip < Strips.Length; strip++)
        {
            // Four clips to a picture.
            for (var half = 0; half * 4 < Strips[strip].Length; half++)
            {
                // The second half starts four rows on: for strip 0 that is 8 + 2.6 * 4 = 18.4,
                // with the camera at z = 9.9 looking towards 22.56, among rows five to eight.
                var z = StripStart(strip) + half * StripGap * 4;
                Film(new Vector3(0.4f, 6.5f, z - 8.5f), new Vector3(0.4f, 0.4f, z + StripGap * 1.6f));
                // Strip 0 gives clips-1 and clips-2, strip 1 gives clips-3 and clips-4, and the
                // last, with four names, gives only clips-11. A ninth name in a strip would take
                // the next strip's first number.
                player.Shot($"clips-{strip * 2 + half + 1}");
            }
        }
    }

    private const float VehiclesRow = -40;
    private const float WeaponsRow = -12;
    private const float WeaponsSide = 40;
    private const float RidersRow = -12;
    private const float RidersSide = -40;

    /// <summary>
    /// Strips lie (8 + 2) * 2.6 = 26 apart, starting at 8, 34, 60 and so on. The first strip sets
    /// the pitch, so one much longer than it would run into its neighbour.
    /// </summary>
    private static float StripStart(int strip) => 8 + strip * StripGap * (Strips[0].Length + 2);

    private void Film(Vector3 from, Vector3 at)
    {
        camera!.Position = from;
        camera.LookAt(at);
        // Lets the game run on with the new camera pose before the caller takes its picture.
        player.Wait(0.25f);
    }

    private static void Stage(Scene scene)
    {
        var ground = scene.Add("Ground");
        ground.Add(new MeshView { Mesh = Mesh.Plane(200, 200), Tint = Palette.Paving });
        camera = scene.Add("Camera");
        camera.Add(new Camera { IsMain = true, FieldOfView = 40 });

        FigureLook[] people = [Looks.Hero, Looks.Hero.Without(Accessory.Cape).With(Accessory.Coat, Palette.Charcoal), .. Enumerable.Range(1, 8).Select(Looks.Civilian)];
        Row(scene, people, 0, HumanClips.Idle);
        Row(scene, [.. Factions.Select((faction, i) => Looks.Of(faction, i + 1)), Looks.Robot(2)], 3, HumanClips.Named("Idle2"));

        // Several models may share a template, which is shown only once.
        var vehicles = VehicleCatalogue.ByModel.Values.Select(template => (Template)template).Distinct().ToList();
        // Eight to a row, x from -19.25 to 19.25. The division is a whole-number one: vehicle 8
        // starts a second row at z = -40 + 9 = -31.
        for (var i = 0; i < vehicles.Count; i++)
            Showcase(scene, vehicles[i], new Vector3((i % 8 - 3.5f) * 5.5f, 0, VehiclesRow + i / 8 * 9), 210);

        var weapons = WeaponTemplates.Catalogue.Values.Distinct().ToList();
        // Four to a row, filled from the top down: weapon 4 hangs at 2.1 - 0.32 = 1.78. Meshes
        // with a diagonal over 2.5 are left out.
        for (var i = 0; i < weapons.Count; i++)
            Showcase(scene, weapons[i], new Vector3(WeaponsSide + (i % 4 - 1.5f) * 1.3f, 2.1f - i / 4 * 0.32f, WeaponsRow), 90, largest: 2.5f);

        // Riders on their seats: the bicycle steered hard right, its bars turned and the hands on them, the feet on the pedals
        // as its cranks stand at rest, and the motorcycle.
        var bicycle = new Vector3(RidersSide - 1, 0, RidersRow);
        var bicycleHolder = Showcase(scene, Content.Vehicles.TwoWheelers.Bicycle, bicycle, 90);
        foreach (var bars in bicycleHolder.Children.Where(part => part.Name == "Bars"))
            bars.LocalRotation = Saddle.BicycleSteering(Saddle.BicycleLock) * bars.LocalRotation;
        // Only the front tyre, at positive Z, follows the bars; the rear one keeps its line.
        foreach (var tyre in bicycleHolder.Children.Where(part => part.Name == "Tyre" && part.LocalPosition.Z > 0))
            tyre.LocalRotation = Quaternion.Euler(0, Saddle.BicycleLock, 0) * tyre.LocalRotation;
        Stand(scene, Looks.Civilian(3), bicycle, 90, HumanClips.Named("BicyclePedalRight"), 0);
        var motorcycle = new Vector3(RidersSide + 1.2f, 0, RidersRow);
        Showcase(scene, Content.Vehicles.TwoWheelers.Motorcycle, motorcycle, 90);
        Stand(scene, Looks.Of(Faction.Police, 2), motorcycle, 90, HumanClips.Named("SitMoto"), 0);

        for (var strip = 0; strip < Strips.Length; strip++)
        {
            for (var row = 0; row < Strips[strip].Length; row++)
            {
                var clip = HumanClips.Named(Strips[strip][row]);
                for (var frame = 0; frame < Frames; frame++)
                {
                    var place = new Vector3(frame * 1.3f - 2.6f, 0, StripStart(strip) + row * StripGap);
                    // The five moments of a clip share a faction but get a different second
                    // argument. Strip 1, row 2 takes index 3, Mafia; the remainder wraps past the
                    // ninth faction.
                    var look = row == 0 && strip == 0 ? Looks.Hero : Looks.Of(Factions[(row + strip) % Factions.Length], row + frame);
                    // Phases are 0, 0.2, 0.4, 0.6 and 0.8. Without the cast the whole-number
                    // division would make them all 0.
                    Stand(scene, look, place, 90, clip, frame / (float)Frames);
                }
            }
        }
    }

    // Only what a template draws is copied, so that its rules, which want the whole game round them, never wake.
    private static SceneObject Showcase(Scene scene, Template template, Vector3 place, float yaw, float largest = float.PositiveInfinity)
    {
        var prototype = template.Prototype;
        var holder = scene.Add(template.Name, place);
        holder.Rotation = Quaternion.Euler(0, yaw, 0);
        foreach (var part in prototype.SelfAndDescendants())
        {
            if (part.Find<MeshView>() is not { Mesh: not null } view || !part.Active || view.Mesh.Bounds.Size.Length() > largest)
                continue;

            var copy = holder.AddChild(part.Name);
            // Copies hang directly under the holder, so a part's world pose in the prototype,
            // parents included, becomes its local pose here. This relies on the prototype standing
            // at the origin; otherwise the copy is shifted by as much.
            var local = part.WorldMatrix;
            Matrix4x4.Decompose(local, out var scale, out var rotation, out var position);
            copy.SetLocalPose(position, rotation);
            copy.LocalScale = scale;
            // A skinned mesh is redrawn as a plain one, with no skeleton to move it. Materials are
            // shared with the prototype, not cloned.
            var drawn = view is SkinView skin ? new MeshView { Mesh = skin.Mesh, Materials = skin.Materials } : new MeshView { Mesh = view.Mesh, Materials = view.Materials, Tint = view.Tint };
            copy.Add(drawn);
        }

        return holder;
    }

    private static void Row(Scene scene, FigureLook[] looks, float z, Clip clip)
    {
        // Centres the row on x = 0: ten looks run from -4.95 to 4.95. The growing phase keeps
        // neighbours out of step, and speed 1 keeps them moving.
        for (var i = 0; i < looks.Length; i++)
            Stand(scene, looks[i], new Vector3((i - (looks.Length - 1) / 2f) * Spacing, 0, z), 180, clip, i * 0.13f, 1);
    }

    /// <summary>
    /// The default speed of 0 holds the figure at its phase, as the strips and riders need.
    /// </summary>
    private static void Stand(Scene scene, FigureLook look, Vector3 place, float yaw, Clip clip, float phase, float speed = 0)
    {
        var holder = scene.Add(clip.Name, place);
        holder.Rotation = Quaternion.Euler(0, yaw, 0);
        var model = FigureBuilder.Attach(holder, look);
        var player = model.Add(new ClipPlayer { Clip = clip, PlaysOnEnable = false, Speed = speed });
        player.Play();
        player.Progress = phase;
        // Advancing by no time leaves the phase just set as it is.
        player.Advance(0);
    }
}

/*
 * Builds the tank from code: its meshes and tread texture, exhaust and dust effects, cannon, wreck
 * and drivable vehicle. The Tank recipe nests muzzle in gun and gun in tower, creates the ray
 * wheels, then derives the visible wheels from them before passing everything to DrivableTank.
 * Wheel radius, tread pitch and texture repeat are shared by the meshes and the scroll factor, so
 * belt and ground keep the same speed. Recipes read static fields when they run, but Belt and
 * Wreck use TrackLoop and HullBox during initialisation, so those two must stay above them.
 */
using Content.Kit;
using Content.Sounds;
using Content.Weapons;
using Game.GlobalComponent;
using Game.Character;
using Game.Weapons;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The tank: a hull on five wheels a side under its tracks, and a turret that turns to the crosshair.</summary>
public static class Armour
{
    /// <summary>
    /// Side spaces the wheels 1.2 apart from z 2.4, so five end at -2.4 with the third at 0. A
    /// sixth would land at -3.6, behind the hull's end at -3.2, unless the spacing changes too.
    /// </summary>
    private const int WheelsPerSide = 5;
    /// <summary>
    /// Feeds the suspension, the drawn wheel and TrackScroll, so all three follow a change here.
    /// </summary>
    private const float WheelRadius = 0.42f;
    private const float Travel = 0.25f;
    /// <summary>
    /// Distance from the centre line to the middle of one track, used as -Track for the left and
    /// Track for the right; the tracks' middles are thus 3 apart.
    /// </summary>
    private const float Track = 1.5f;

    public static readonly Template<VehicleController> TankControllerTemplate = new("TankController", root =>
        root.Add(new TankController
        {
            VehicleType = VehicleType.Tank,
            ConfigName = "Tank",
            EngineRunningAudioSource = root.Add(new Speaker { Spatial = true, Loop = true, Volume = 0.7f, MaxDistance = 120 }),
            EngineRunningAudioClip = Sfx.TankEngine,
            NormalExhaustGas = IdleExhaust,
            HeavyExhaustGas = LoadedExhaust,
            SkidEffect = TrackDust,
            TrackScrollSpeedMultipler = TrackScroll,
        }));

    /// <summary>Puffs that rise from the pipe and spread as they fade.</summary>
    private static Template Exhaust(string name, Color color, float rate, float size) => new(name, root =>
    {
        var plume = root.AddChild("Plume");
        // A quarter turn about x stands the plume's z axis on end, which sends the puffs upward.
        plume.LocalRotation = Quaternion.Euler(-90, 0, 0);
        // The end colour is the same colour with no alpha, so a puff fades without changing hue. A
        // size of 0.3 gives puffs from 0.3 to 0.45.
        plume.Add(new Emitter { Rate = rate, Lifetime = (0.8f, 1.6f), Speed = (1, 2.2f), Size = (size, size * 1.5f), Growth = 2.5f, Spread = 20, Color = color, EndColor = color.WithAlpha(0) });
    });

    public static readonly Template<TankGunController> TankGuns = new("TankGunController", root => root.Add(new TankGunController { FirekickForce = 500, Launcher = Cannon }));

    /// <summary>Seconds from one shell to the next.</summary>
    public const float ReloadSeconds = 2;

    /// <summary>
    /// The tank's gun: a shell from its own rack every couple of seconds, never from the driver's pockets, flying flat and fast
    /// to where the barrel points.
    /// </summary>
    public static readonly Template Cannon = new Template<RangeWeaponProjectile>("TankCannon", root =>
    {
        // Made before the weapon because the initializer below stores it as Muzzle; its name is
        // the constant RangedWeapon declares for muzzles.
        var muzzle = root.AddChild(RangedWeapon.MuzzleName);
        root.Add(new RangeWeaponProjectile
        {
            Name = "TankCannon",
            Archetype = WeaponArchetype.Ranged,
            Type = WeaponTypes.Heavy,
            RangedWeaponType = RangedWeaponType.RocketLauncher,
            AmmoType = AmmoTypes.None,
            IsFiniteAmmo = false,
            AmmoCartridgeCapacity = 1,
            AttackDelay = ReloadSeconds,
            RechargeDelay = ReloadSeconds,
            Damage = 150,
            WeaponDamageType = DamageType.Explosion,
            AttackDistance = 200,
            Projectile = Projectiles.TankShell,
            ProjectileSpeedRate = 90,
            SoundAttack = Sfx.Cannon,
            RechargeSound = Sfx.HeavyReload,
            ShotSfx = ShotSFXType.Gun,
            Muzzle = muzzle,
        });
    });

    /// <summary>Grit thrown up behind the wheels at speed.</summary>
    private static readonly Template TrackDust = new("TankTrackDust", root =>
    {
        var grit = root.AddChild("Grit");
        // 90 degrees would point straight up; the further 45 tips the spray backward, halfway
        // between up and behind.
        grit.LocalRotation = Quaternion.Euler(-135, 0, 0);
        grit.Add(new Emitter { Rate = 8, Lifetime = (0.5f, 1), Speed = (0.5f, 1.5f), Size = (0.3f, 0.5f), Growth = 2, Spread = 40, Color = new Color(0.66f, 0.6f, 0.5f, 0.35f), EndColor = new Color(0.66f, 0.6f, 0.5f, 0) });
    });

    private static readonly Template IdleExhaust = Exhaust("TankIdleExhaust", new Color(0.62f, 0.62f, 0.64f, 0.3f), rate: 6, size: 0.3f);
    // Grey, not black: a tank that works hard is not one on fire.
    private static readonly Template LoadedExhaust = Exhaust("TankLoadedExhaust", new Color(0.3f, 0.3f, 0.32f, 0.45f), rate: 16, size: 0.4f);

    /// <summary>Metres from one tread of a track to the next.</summary>
    private const float TreadPitch = 0.25f;

    /// <summary>
    /// With a pitch of 0.25 one texture repeat covers 2 metres of belt. TrackScroll follows as
    /// about 3.67: a full wheel turn gives 360 / 1000 * 3.67 = 1.32 repeats, or 2.64 metres, which
    /// is the wheel's circumference.
    /// </summary>
    private const int TreadsPerTexture = 8;

    /// <summary>
    /// The belt's texture moves by the middle wheel's roll in degrees / 1000: this makes its treads move as fast as the ground
    /// passes under them.
    /// </summary>
    private static readonly float TrackScroll = 1000 * 2 * MathF.PI * WheelRadius / (360 * TreadsPerTexture * TreadPitch);

    /// <summary>The loop a track runs round, seen from the side (z along the hull, y up), the way the bottom run moves when driving on.</summary>
    private static readonly Vector2[] TrackLoop = [new(-2.5f, 0.03f), new(2.5f, 0.03f), new(3.1f, 0.55f), new(2.6f, 1.02f), new(-2.6f, 1.02f), new(-3.05f, 0.55f)];

    /// <summary>
    /// The two side plates have their underside at y 1.05, just above the belt's top run at 1.02,
    /// and are 0.7 wide to cover its 0.6.
    /// </summary>
    private static readonly Mesh Hull = new MeshBuilder()
        .Paint(Palette.Olive, gloss: 0.2f).TaperedBox(new Vector3(0, 1.2f, 0), new Vector3(2.4f, 0.8f, 6.4f), new Vector2(0.85f, 0.9f))
        .Box(new Vector3(-Track, 1.08f, 0), new Vector3(0.7f, 0.06f, 6.3f)).Box(new Vector3(Track, 1.08f, 0), new Vector3(0.7f, 0.06f, 6.3f))
        .Build("Tank hull");

    /// <summary>Steel treads with dark gaps between them, repeating along u.</summary>
    private static readonly Material TrackTreads = new()
    {
        Name = "TankTrack",
        Texture = new Texture(64, 16) { Name = "TankTrack", Repeats = true }.Fill(uv =>
        {
            // Position within the current tread, from 0 up to 1: uv.X of 0.15 gives 1.2, and the
            // remainder 0.2 falls in the dark gap below.
            var along = uv.X * TreadsPerTexture % 1;
            // True in the outer 8% of the belt's width on either side.
            var edge = MathF.Abs(uv.Y - 0.5f) > 0.42f;
            // The gap is tested first, so it runs the full width of the belt; the darker edge
            // applies only to the steel between gaps.
            var shade = along < 0.3f ? 0.16f : edge ? 0.3f : 0.42f;
            return new Color(shade, shade, shade * 1.05f);
        }),
    };

    /// <summary>A track's belt: a band round the loop, as wide as the track, its u running with the belt.</summary>
    private static Mesh TrackBelt()
    {
        const float Width = 0.6f;
        var builder = new MeshBuilder().Paint(Color.White, gloss: 0.3f);
        // Distance run so far in texture repeats. It lives outside the lambda and the loop so that
        // it carries over from face to face.
        var u = 0f;
        builder.BothSides(belt =>
        {
            for (var i = 0; i < TrackLoop.Length; i++)
            {
                // The remainder joins the last point back to the first: with six points, i = 5
                // pairs point 5 with point 0 and closes the belt.
                var (from, to) = (TrackLoop[i], TrackLoop[(i + 1) % TrackLoop.Length]);
                // The bottom run is 5 metres long, so it takes u from 0 to 2.5. Dividing real
                // length by the repeat length keeps the treads the same size on long and short
                // faces.
                var next = u + Vector2.Distance(from, to) / (TreadPitch * TreadsPerTexture);
                belt.Face(
                    [new Vector3(-Width / 2, from.Y, from.X), new Vector3(Width / 2, from.Y, from.X), new Vector3(Width / 2, to.Y, to.X), new Vector3(-Width / 2, to.Y, to.X)],
                    [new Vector2(u, 0), new Vector2(u, 1), new Vector2(next, 1), new Vector2(next, 0)]);
                // Starts the next face where this one ended; without it every face would begin at
                // 0 and the treads would jump at the corners.
                u = next;
            }
        });
        return builder.Build("Tank track");
    }

    /// <summary>
    /// Built once and shown by both tracks. TrackLoop has to be initialised by now, or TrackBelt
    /// would fail on a null array.
    /// </summary>
    private static readonly Mesh Belt = TrackBelt();

    /// <summary>
    /// Drawn 0.04 smaller than the suspension's radius, leaving room for the belt under it. The hub
    /// is 0.01 longer at each end so that it shows outside the dark tyre, and smoothing is turned
    /// off to keep its six sides crisp.
    /// </summary>
    private static readonly Mesh RoadWheel = new MeshBuilder().Smooth().Paint(Palette.Charcoal)
        .Cylinder(new Vector3(-0.22f, 0, 0), new Vector3(0.22f, 0, 0), WheelRadius - 0.04f, sides: 12)
        .Smooth(false).Paint(Palette.Olive).Cylinder(new Vector3(-0.23f, 0, 0), new Vector3(0.23f, 0, 0), WheelRadius * 0.45f, sides: 6)
        .Build("Tank road wheel");

    /// <summary>A toothed drive wheel; its teeth show it turning.</summary>
    private static Mesh SprocketMesh()
    {
        var builder = new MeshBuilder().Paint(Palette.Steel, gloss: 0.4f).Cylinder(new Vector3(-0.2f, 0, 0), new Vector3(0.2f, 0, 0), 0.3f, sides: 10);
        builder.Paint(Palette.Charcoal);
        for (var i = 0; i < 10; i++)
        {
            // Ten teeth at 36 degree steps round the x axis, the first at +z. The loop's count and
            // this divisor must match, or the teeth bunch up or overlap.
            var angle = i * MathF.Tau / 10;
            builder.Box(new Vector3(0, MathF.Sin(angle), MathF.Cos(angle)) * 0.33f, new Vector3(0.36f, 0.1f, 0.1f));
        }

        return builder.Build("Tank sprocket");
    }

    private static readonly Mesh Sprocket = SprocketMesh();

    private static readonly Mesh Turret = new MeshBuilder()
        .Paint(Palette.Olive, gloss: 0.2f).TaperedBox(new Vector3(0, 0.35f, -0.3f), new Vector3(2.2f, 0.7f, 3), new Vector2(0.8f, 0.8f))
        .Build("Tank turret");

    /// <summary>
    /// Starts at the origin, so the gun node's pivot is the barrel's rear end and raising the gun
    /// swings the muzzle.
    /// </summary>
    private static readonly Mesh Barrel = new MeshBuilder().Paint(Palette.Olive).Cylinder(Vector3.Zero, new Vector3(0, 0, 3.6f), 0.13f, sides: 8).Build("Tank barrel");

    /// <summary>
    /// Its underside is at y 0.4, which keeps the box off the ground while the wheels carry the
    /// tank.
    /// </summary>
    private static readonly (Vector3 Size, Vector3 Centre) HullBox = (new Vector3(3.2f, 1.4f, 6.4f), new Vector3(0, 1.1f, 0));

    private static readonly Template Wreck = Wrecks.Shell("TankWreck", HullBox.Size, HullBox.Centre, shell =>
    {
        VehicleParts.View(shell, Hull, Wrecks.Soot);
        // Same height as the live tower, so the turret does not jump when the wreck takes the
        // tank's place.
        VehicleParts.View(shell.AddChild("Tower", new Vector3(0, 1.55f, 0)), Turret, Wrecks.Soot);
    });

    public static readonly Template<DrivableVehicle> Tank = new(VehicleList.Tank.ToString(), root =>
    {
        root.Layer = Layers.BigDynamic;
        root.Add(new Body { Mass = 5000, Drag = 0.2f, AngularDrag = 1, IsSwept = true, MaxAngularVelocity = 1 });
        Wrecks.Hull(root, HullBox, health: 3000, smokeAt: new Vector3(0, 1.6f, -2.5f), Wreck, Hull);
        var tower = root.AddChild("Tower", new Vector3(0, 1.55f, 0));
        VehicleParts.View(tower, Turret);
        // A child of the tower, so it turns with the turret and can still pitch by itself.
        var gun = tower.AddChild("MainGun", new Vector3(0, 0.35f, 1.1f));
        VehicleParts.View(gun, Barrel);
        // Lies 0.1 beyond the end of the 3.6 barrel.
        var muzzle = gun.AddChild("MainGunOut", new Vector3(0, 0, 3.7f));

        RayWheel[] Side(float x)
        {
            var wheels = new RayWheel[WheelsPerSide];
            for (var i = 0; i < WheelsPerSide; i++)
            {
                // Half the suspension travel is added to the radius, giving a height of 0.42 +
                // 0.125 = 0.545. Index 0 is the front wheel.
                var at = new Vector3(x, WheelRadius + Travel * 0.5f, 2.4f - i * 1.2f);
                wheels[i] = root.AddChild("TrackWheel", at).Add(new RayWheel
                {
                    Radius = WheelRadius,
                    Travel = Travel,
                    Spring = 60_000,
                    Damper = 6_000,
                    SideGrip = 0.7f,
                    ForwardGrip = 1.2f,
                    Tipping = 0.1f,
                    GroundMask = Layers.StaticMask | Layers.Mask(Layers.Default, Layers.BigDynamic),
                });
            }

            return wheels;
        }

        // Makes one drawn wheel per ray wheel in the same order, so equal indexes belong together.
        // The spread runs the Select at once and only once, which matters because each step adds a
        // node to the root.
        SceneObject[] Visuals(RayWheel[] wheels) => [.. wheels.Select(wheel =>
        {
            var visual = root.AddChild("RoadWheel", wheel.Object.LocalPosition);
            VehicleParts.View(visual, RoadWheel);
            return visual;
        })];

        // Front first, then rear, each 0.15 inside the matching end of TrackLoop and at the same
        // height, 0.55.
        SceneObject[] Sprockets(float x) => [.. new[] { 2.95f, -2.9f }.Select(z =>
        {
            var sprocket = root.AddChild("Sprocket", new Vector3(x, 0.55f, z));
            VehicleParts.View(sprocket, Sprocket);
            return sprocket;
        })];

        MeshView TrackOf(float x)
        {
            // Only x is needed, since the belt mesh already holds its heights and its length along
            // z.
            var track = root.AddChild("Track", new Vector3(x, 0, 0));
            return track.Add(new MeshView { Mesh = Belt, Material = TrackTreads });
        }

        // The ray wheels must exist before the initializer below, because Visuals reads their
        // positions.
        var (leftWheels, rightWheels) = (Side(-Track), Side(Track));
        root.Add(new DrivableTank
        {
            VehicleControllerPrefab = TankControllerTemplate,
            VehicleSpecificPrefab = Detail,
            // Its detail has no body of its own, so the one model stays in view while the hero sits inside.
            SimpleModel = null,
            GunController = TankGuns,
            WheelCollidersLeft = leftWheels,
            WheelCollidersRight = rightWheels,
            WheelTransformLeft = Visuals(leftWheels),
            WheelTransformsRight = Visuals(rightWheels),
            UselessGearTransformsLeft = Sprockets(-Track),
            UselessGearTransformsRight = Sprockets(Track),
            TrackObjectLeft = TrackOf(-Track),
            TrackObjectRight = TrackOf(Track),
            Tower = tower,
            MainGun = gun,
            MainGunOut = muzzle,
            ExhaustGasPoint = root.AddChild("Exhaust", new Vector3(0.8f, 1.3f, -3.2f)),
            MaxSpeed = 45,
            DamagingFromCollision = false,
            SpeedForImpact = 1,
            VehiclePoints = VehicleParts.Points(root, 1.7f, 6.4f, 0.8f),
            ExitLeftMinDistance = 2.5f,
            ExitRightMinDistance = 2.5f,
        });
    });

    /// <summary>
    /// The arrow's 3.1 stands clear of the turret, whose top is at 1.55 + 0.7 = 2.25.
    /// </summary>
    private static readonly Template<VehicleSpecific> Detail = new("TankDetail", root =>
        root.Add(new VehicleSpecific
        {
            Name = VehicleList.Tank,
            MaxHeight = 2.6f,
            MaxLength = 6.5f,
            MaxWidth = 3.3f,
            HasRadio = false,
            // The quest's arrow floats over the turret, not half inside it, and under the crosshair.
            ArrowPosOffset = new Vector3(0, 3.1f, 0),
        }));
}

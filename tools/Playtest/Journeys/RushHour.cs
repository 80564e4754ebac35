using System.Diagnostics;
using Content;
using Content.Catalogue;
using Content.City;
using Content.Scenes;
using Content.Weapons;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.Managers;
using Game.Shop;
using Game.Traffic;
using Game.Vehicle;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// Downtown at its busiest, for the benchmark: once the streets are full, a car taken from the kerb and driven hard, a
/// street fight with the police out, and a flight between the towers, with both traffic limits as high as they go.
/// </summary>
public sealed class RushHour : Journey
{
    public const float StretchSeconds = 30;

    /// <summary>The set-up, from "Play" on, may last this long; the streets should be full well before it ends.</summary>
    private const float LongestSetUpSeconds = 20;

    private const float SteerEverySeconds = 2.5f;
    private const float BackingSeconds = 1.5f;

    /// <summary>Km/h that a drive through the busy streets reaches at least once.</summary>
    private const float FastDrive = 25;
    private const int StopsBeforeLeavingCar = 2;
    private const int CarsToTry = 5;
    private const float RecoverySeconds = 20;

    /// <summary>Km/h under which a car can be caught up with on foot.</summary>
    private const float WalkingPace = 4;
    private const float LookAboutSeconds = 0.5f;
    private const int ExitAttempts = 4;
    private const int TakeOffAttempts = 4;
    private const float CruiseHeight = 85;
    private const float PitchPixelsPerMetre = 1.5f;
    private const float MostPitchPixels = 25;
    private const int PistolItem = 9008;
    private const float ShootingRange = 2.5f;
    private const int TriesAtOneVictim = 2;
    private const int CrimesBeforeTheFight = 4;

    /// <summary>After the hero is put down facing someone, the camera swings round behind him before a shot goes where he looks.</summary>
    private const float CameraSettlesSeconds = 1;
    private const string SkipHints = "Skip hints";

    private static PlayerInteractionsManager Hands => PlayerInteractionsManager.Instance!;

    private readonly Stopwatch clock = new();

    /// <summary>How often the hero went for each person: someone out of reach, in a car or behind a wall, is let be.</summary>
    private readonly Dictionary<BaseStatusNPC, int> tried = [];
    private bool isTimed;

    /// <summary>Every frame of the timed 90 seconds.</summary>
    public List<FrameCost> TimedFrames { get; } = [];

    /// <summary>From the start to the first frame of the title screen.</summary>
    public double MenuSeconds { get; private set; }
    /// <summary>From "Play" to the first frame in the city.</summary>
    public double CitySeconds { get; private set; }

    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.Playthrough.EditProfile(() =>
        {
            QualityManager.CountVehicles = QualityManager.MaxCountVehicles;
            QualityManager.CountPedestrians = QualityManager.MaxCountPedestrians;
            PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[0] = ItemCatalogue.Flight;
            PlayerStoreProfile.SaveLoadout();
        });
        // Measured in the window, every frame is drawn, as a player sees it.
        player.Playthrough.DrawsEveryFrame = Options.Measure == Measurement.Frames;
        player.Playthrough.FrameEnded += cost =>
        {
            if (isTimed) TimedFrames.Add(cost);
        };

        player.WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, seconds: 10);
        MenuSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        player.Wait(0.5f);
        player.Click("Play");
        var playedAt = Time.RealNow;
        clock.Start();
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, seconds: 20);
        CitySeconds = clock.Elapsed.TotalSeconds;
        player.Wait(1);
        Expect(Hero.animController!.UseSuperFly, "flight to be equipped");
        // The set-up is game time: on a busy machine the load may take longer on the clock, and the streets fill in game time.
        WaitForFullStreets(LongestSetUpSeconds - (Time.RealNow - playedAt));

        isTimed = true;
        Drive();
        Fight();
        Fly();
        isTimed = false;
        player.Shot("rush-hour");
    }

    /// <summary>
    /// The traffic starts some seconds after the city and then fills the streets a car and a walker at a time: rush hour is
    /// timed once they are full, so that it measures the city at its busiest and not the calm before.
    /// </summary>
    private void WaitForFullStreets(float seconds)
    {
        var traffic = TrafficManager.Instance;
        player.Within(seconds, () => traffic.IsAwake && traffic.CurrentVehicleCount >= traffic.MaxCountVehicles
            && traffic.CurrentPedestrianCount >= traffic.MaxCountPedestrians);
        Expect(traffic.CurrentVehicleCount > 0, "traffic in the streets before the timing starts");
    }

    /// <summary>A player in a hurry waves the training hints away as they come, and says no to an ad that would help.</summary>
    private void WaveAwayHints()
    {
        if (player.CanClick(SkipHints)) player.Click(SkipHints);
        if (player.Sees("Watch a short ad") && player.CanClick("No")) player.Click("No");
    }

    private void Drive()
    {
        var car = TakeCar(Places.SpireTerrace.Position.WithY(0));
        var fastest = 0f;
        var random = new Random(Options.Seed);
        var (backing, stoppedTimes) = (false, 0);
        var turn = Key.W;
        var ends = Time.RealNow + StretchSeconds;
        while (Time.RealNow < ends)
        {
            WaveAwayHints();

            // Wrecked, thrown out or killed: back on his feet, the player takes the car nearest to him.
            if (!Hands.sitInVehicle)
            {
                player.WaitUntil(OnFootInTheCity, seconds: RecoverySeconds);
                (car, stoppedTimes, backing) = (TakeCar(Hero.Object.Position), 0, false);
            }

            // Against a wall or another car: back out, turning, and leave the other way; a car that goes neither way is left for another.
            var stopped = MathF.Abs(car.Speed()) < 5 && Time.RealNow > ends - StretchSeconds + SteerEverySeconds;
            stoppedTimes = stopped ? stoppedTimes + 1 : 0;
            if (stoppedTimes > StopsBeforeLeavingCar)
            {
                GetOut();
                (car, stoppedTimes) = (TakeCar(car.Object.Position, car), 0);
            }

            var wasBacking = backing;
            backing = stopped && !backing;
            turn = (backing, wasBacking) switch
            {
                (true, _) => random.Next(2) == 0 ? Key.A : Key.D,
                (false, true) => turn == Key.A ? Key.D : Key.A,
                _ => random.Next(6) switch { 0 => Key.A, 1 => Key.D, _ => Key.W },
            };
            using (player.Holding(backing ? Key.S : Key.W, turn)) player.Wait(backing ? BackingSeconds : SteerEverySeconds);
            fastest = MathF.Max(fastest, car.Speed());
        }

        Expect(fastest > FastDrive, $"a fast drive, but the car never passed {fastest:0} km/h");
        player.Shot("driving");
    }

    /// <summary>A car that someone on foot can walk up to: parked, or standing in the traffic; one that drives by is let pass.</summary>
    private static bool IsCarToTake(DrivableVehicle vehicle) =>
        vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive && MathF.Abs(vehicle.Speed()) < WalkingPace;

    private static bool OnFootInTheCity() =>
        Stage.ActiveScene.Name == GameScene.Name && PlayerManager.Instance?.Player is { Dead: false } && PlayerInteractionsManager.Instance is { inVehicle: false };

    /// <summary>
    /// Walks up to the car nearest to a place, other than the one just left, and gets in; one that will not open is passed
    /// by. Just after he was put back on his feet the streets around him may still be filling, so he looks about until one stands.
    /// </summary>
    private DrivableVehicle TakeCar(Vector3 near, DrivableVehicle? left = null)
    {
        var looked = 0;
        var ends = Time.RealNow + RecoverySeconds;
        while (Time.RealNow < ends)
        {
            // Parked ones first, which take a player at once; a driver is pulled out first.
            var cars = Stage.FindAll<DrivableVehicle>().Where(vehicle => vehicle != left && IsCarToTake(vehicle))
                .OrderBy(vehicle => vehicle.CurrentDriver is not null).ThenBy(vehicle => Vector3.Distance(vehicle.Object.Position, near)).Take(CarsToTry).ToList();
            looked += cars.Count;
            foreach (var (car, side) in cars.SelectMany(car => new[] { (car, -1f), (car, 1f) }))
            {
                // A press that came late has sent him to a car after all; one that he never gets to sit in he leaves again.
                if (Hands.inVehicle && player.Within(12, () => Hands.sitInVehicle) && Hands.LastDrivableVehicle is { } taken) return taken;
                if (Hands.inVehicle)
                {
                    player.Press(Key.E);
                    player.Within(3, () => !Hands.inVehicle);
                }
                if (!IsCarToTake(car)) continue;
                Hands.TeleportPlayerToPosition(car.Object.Position + car.Object.Right * side * 3, Quaternion.Look(car.Object.Right * -side));
                if (!player.Within(3, () => Hands.GetInButtonShown)) continue;
                player.Press(Key.E);
                if (player.Within(12, () => Hands.sitInVehicle)) return car;
            }

            player.Wait(LookAboutSeconds);
        }

        throw new JourneyFailure($"none of the {looked} cars standing near {near:0} in {RecoverySeconds} s would take the hero");
    }

    /// <summary>Gets out; where the car will not let him, wedged on a kerb or against a wall, the player backs off and tries again.</summary>
    private void GetOut()
    {
        for (var attempt = 0; attempt < ExitAttempts; attempt++)
        {
            player.Press(Key.E);
            if (player.Within(3, () => !Hands.inVehicle)) return;
            using (player.Holding(Key.S, attempt % 2 == 0 ? Key.A : Key.D)) player.Wait(BackingSeconds);
        }

        throw new JourneyFailure($"the hero could not get out of the car in {ExitAttempts} tries");
    }

    /// <summary>Out of the car and into the crowd, fists and gun, until the police take notice.</summary>
    private void Fight()
    {
        GetOut();
        player.TakeWeapon(WeaponNameList.LightPistol, PistolItem, WeaponSlotTypes.Additional);
        tried.Clear();

        // The crowd scatters faster than a pistol hits, so the hero comes to the fight with crimes behind him already: the
        // police are out for all of it, and the fight's own crimes keep them out.
        for (var crime = 0; crime < CrimesBeforeTheFight; crime++) FactionsManager.Instance.CommitedACrime();
        var wanted = false;
        var ends = Time.RealNow + StretchSeconds;
        while (Time.RealNow < ends)
        {
            if (NextVictim() is { } victim)
            {
                tried[victim] = tried.GetValueOrDefault(victim) + 1;
                var facing = (victim.Object.Position - Hero.Object.Position).Flat.Normalized;
                Hands.TeleportPlayerToPosition(victim.Object.Position - facing * ShootingRange, Quaternion.Look(facing));
                player.Wait(CameraSettlesSeconds);
            }

            WaveAwayHints();
            using (player.Holding(MouseButton.Left)) player.Wait(1.5f, () => wanted |= TrafficManager.Instance.CurrentStars > 0);
        }

        Expect(wanted, "the police to come after the hero");
        player.Shot("fighting");
    }


    /// <summary>
    /// The nearest unhurt one of those whom the police protect, for each of them hurt is a crime and a few crimes bring the
    /// police; else anyone near.
    /// </summary>
    private BaseStatusNPC? NextVictim()
    {
        var factions = FactionsManager.Instance;
        var standing = Stage.FindAll<BaseStatusNPC>()
            .Where(npc => npc.Object.IsActive && !npc.Dead && npc.Health.Current >= npc.Health.Max && tried.GetValueOrDefault(npc) < TriesAtOneVictim).ToList();
        float Distance(BaseStatusNPC npc) => Vector3.Distance(npc.Object.Position, Hero.Object.Position);
        return standing.Where(npc => factions.GetNpcRelations(npc.Faction, Faction.Police) == Relations.Friendly).MinBy(Distance) ?? standing.MinBy(Distance);
    }

    private void Fly()
    {
        WaveAwayHints();
        // The fight may have ended by the water or under a roof: the flight starts among the towers.
        Hands.TeleportPlayerToPosition(Places.SpireTerrace.Position + Vector3.Up);
        player.Wait(0.5f);

        TakeOff();
        var ends = Time.RealNow + StretchSeconds;
        while (Time.RealNow < ends)
        {
            WaveAwayHints();

            // Flown into a tower and knocked out of the sky, the hero gets up and takes off again.
            if (!Hero.animController!.IsSuperFlying)
            {
                player.WaitUntil(OnFootInTheCity, seconds: RecoverySeconds);
                TakeOff();
            }

            // Round and round between the towers, nosing up when low and down when high, to stay over the roofs and under
            // the height that hurts.
            var nose = Math.Clamp((CruiseHeight - Hero.Object.Position.Y) * PitchPixelsPerMetre, -MostPitchPixels, MostPitchPixels);
            using (player.Holding(Key.W, Key.LeftShift))
            {
                player.MoveMouse(new Vector2(0, nose), seconds: 0.1f);
                player.MoveMouse(new Vector2(120, 0), seconds: 3);
            }
        }

        player.Shot("flying");
    }

    /// <summary>Knocked down or hit as he takes off, the hero tries again.</summary>
    private void TakeOff()
    {
        for (var attempt = 0; attempt < TakeOffAttempts && !Hero.animController!.IsSuperFlying; attempt++)
        {
            WaveAwayHints();
            player.Press(Key.F);
            player.Within(2, () => Hero.animController!.IsSuperFlying);
        }

        Expect(Hero.animController!.IsSuperFlying, "the hero to take off");
    }
}

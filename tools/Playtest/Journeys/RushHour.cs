using System.Diagnostics;
using Content;
using Content.Catalogue;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.Managers;
using Game.Shop;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// Downtown at its busiest, for the benchmark: a car taken from the kerb and driven hard, a street fight that brings the
/// police, and a flight between the towers, with both traffic limits as high as they go.
/// </summary>
public sealed class RushHour : Journey
{
    public const float StretchSeconds = 30;

    private const float SteerEverySeconds = 2.5f;
    private const string SkipHints = "Skip hints";

    private static Player Hero => PlayerManager.Instance!.Player!;
    private static PlayerInteractionsManager Hands => PlayerInteractionsManager.Instance!;

    private readonly Stopwatch clock = new();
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
        clock.Start();
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, seconds: 20);
        CitySeconds = clock.Elapsed.TotalSeconds;
        player.Wait(1);
        Expect(Hero.animController!.UseSuperFly, "flight to be equipped");

        isTimed = true;
        Drive();
        Fight();
        Fly();
        isTimed = false;
        player.Shot("rush-hour");
    }

    /// <summary>A player in a hurry waves the training hints away as they come.</summary>
    private void WaveAwayHints()
    {
        if (player.CanClick(SkipHints)) player.Click(SkipHints);
    }

    private void Drive()
    {
        var car = Stage.FindAll<DrivableVehicle>().Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Places.SpireTerrace.Position.WithY(0)));
        Expect(car is not null, "a car downtown");
        Hands.TeleportPlayerToPosition(car!.Object.Position - car.Object.Right * 3, Quaternion.Look(car.Object.Right));
        player.WaitUntil(() => Hands.GetInButtonShown, seconds: 3);
        player.Press(Key.E);
        player.WaitUntil(() => Hands.sitInVehicle, seconds: 12);

        var fastest = 0f;
        var random = new Random(Options.Seed);
        var ends = Time.RealNow + StretchSeconds;
        while (Time.RealNow < ends)
        {
            WaveAwayHints();
            var turn = random.Next(3) switch { 0 => Key.A, 1 => Key.D, _ => Key.W };
            var stuck = car.Speed() < 5 && fastest > 20;
            using (player.Holding(stuck ? Key.S : Key.W, turn)) player.Wait(stuck ? 1 : SteerEverySeconds);
            fastest = MathF.Max(fastest, car.Speed());
        }

        Expect(fastest > 30, $"a fast drive, but the car never passed {fastest:0} km/h");
        player.Shot("driving");
    }

    /// <summary>Out of the car and into the crowd, fists and gun, until the police take notice.</summary>
    private void Fight()
    {
        player.Press(Key.E);
        player.WaitUntil(() => !Hands.inVehicle, seconds: 8);
        var ends = Time.RealNow + StretchSeconds;
        while (Time.RealNow < ends)
        {
            if (Stage.FindAll<Game.Enemy.BaseStatusNPC>().Where(npc => npc.Object.IsActive && !npc.Dead)
                    .MinBy(npc => Vector3.Distance(npc.Object.Position, Hero.Object.Position)) is { } nearest)
            {
                Hands.TeleportPlayerToPosition(nearest.Object.Position - nearest.Object.Forward * 1.2f, Quaternion.Look(nearest.Object.Forward));
            }

            WaveAwayHints();
            using (player.Holding(MouseButton.Left)) player.Wait(1.5f);
        }

        player.Shot("fighting");
    }

    private void Fly()
    {
        WaveAwayHints();
        player.Press(Key.F);
        player.WaitUntil(() => Hero.animController!.IsSuperFlying, seconds: 2);
        var ends = Time.RealNow + StretchSeconds;
        while (Time.RealNow < ends)
        {
            WaveAwayHints();
            using (player.Holding(Key.W, Key.LeftShift)) player.MoveMouse(new Vector2(120, 0), seconds: 3);
        }

        player.Shot("flying");
    }
}

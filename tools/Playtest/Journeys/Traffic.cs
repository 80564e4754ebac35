using Content;
using Content.City;
using Content.Scenes;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>Stand at a busy junction: cars of several colours come on the right, keep to the road, and stop and honk at the player.</summary>
public sealed class Traffic : Journey
{
    private const float WatchMinutes = 10;
    private const float Kerb = 6.5f;

    protected override GameDescription Description => StartingInTheCity;

    private static TrafficManager Manager => TrafficManager.Instance;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        var junction = CityLayout.Crossing(4, 2);
        player.Wait(1);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(junction + new Vector3(-9, CityLayout.KerbHeight, -9), Quaternion.Euler(0, 45, 0));
        player.WaitUntil(() => Manager.SpawnedVehicles.Count >= 4, seconds: 40, what: "four cars in the streets");
        WatchTheStreets(junction);
        player.Shot("junction");
        StepIntoALane();
        ThinOutTheTraffic();
    }

    /// <summary>The settings' traffic slider, pulled to its low end: the streets keep fewer cars and people.</summary>
    private void ThinOutTheTraffic()
    {
        player.Press(Key.Escape);
        player.WaitUntil(() => player.CanClick("Settings"), seconds: 3, what: "the pause menu");
        player.Click("Settings");
        var slider = TrafficSlider.DensitySlider ?? throw new JourneyFailure("no traffic slider in the settings");
        player.Frames(2);
        player.ClickAt(player.PointOn(slider.Object) - new Vector2(slider.Object.Rect.Size.X * 0.49f * Canvas.Scale, 0));
        player.Frames(5);
        player.Shot("traffic-setting");
        ExpectEqual((Manager.MaxCountVehicles, Manager.MaxCountPedestrians), (Game.Managers.QualityManager.MinCountVehicles, Game.Managers.QualityManager.MinCountPedestrians));
        player.Press(Key.Escape);
    }

    /// <summary>Over minutes of play, no car leaves its carriageway, tips, or stands still for long without a reason.</summary>
    private void WatchTheStreets(Vector3 junction)
    {
        var standing = new Dictionary<DrivableVehicle, float>();
        var paints = new HashSet<string>();
        player.Wait(WatchMinutes * 60, () =>
        {
            foreach (var car in Manager.SpawnedVehicles)
            {
                var at = car.Object.Position;
                Expect(DistanceFromRoad(at) < Kerb, $"{car.Object.Name} left the road at {at}");
                Expect(car.Object.Up.Y > 0.8f, $"{car.Object.Name} tipped over at {at}");
                standing[car] = MathF.Abs(car.Speed()) < 1 ? standing.GetValueOrDefault(car) + Time.Delta : 0;
                Expect(standing[car] < 60, $"{car.Object.Name} stood for a minute at {at} facing {car.Object.Forward} route {Describe(car)} others {string.Join(" ", Manager.SpawnedVehicles.Where(other => other != car && Vector3.Distance(other.Object.Position, at) < 15).Select(other => $"\n  {other.Object.Position}/{other.Object.Forward}/{other.Speed():0} {Describe(other)}"))}");
                if (car.GetBodyMaterial() is { } paint) paints.Add(paint.Color.ToString());
            }
        });
        Expect(paints.Count >= 3, $"cars of {paints.Count} colours");
        Expect(Manager.SpawnedPedestrians.Count >= 3, $"{Manager.SpawnedPedestrians.Count} people on the sidewalks");
        Expect(Manager.SpawnedVehicles.Count(car => car.DummyDriver is { HaveDriver: true }) >= 3, "drivers at the wheels");
    }

    /// <summary>In front of an oncoming car on its lane: it stops short and honks three seconds later.</summary>
    private void StepIntoALane()
    {
        DrivableVehicle? car = null;
        player.WaitUntil(() => (car = Manager.SpawnedVehicles.FirstOrDefault(IsCruising)) is not null, seconds: 60, what: "a car cruising down a street");
        var ahead = car!.Object.Position + car.Object.Forward * 22;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(ahead.WithY(0.05f), Quaternion.Look(-car.Object.Forward));
        if (!player.Within(12, () => MathF.Abs(car.Speed()) < 1))
            Expect(false, $"the car to stop: hero {Hero.Object.Position} car {car.Object.Position} {car.Object.Forward} {car.Speed():0} {Describe(car)} in world {car.Object.IsActive}");
        Expect(Vector3.Distance(car.Object.Position, Hero.Object.Position) > 2, "the car to stop short of the player");
        player.Shot("stopped-car");
        player.WaitUntil(() => player.Heard(Sfx.Klaxons), seconds: 6, what: "a honk");
    }

    private static string Describe(DrivableVehicle car) => car.Object.FindInChildren<TrafficDriver>() is { } driver
        ? $"{driver.Route.From.Point}->{driver.Route.To.Point} blocked {driver.RoadBlocked} gate {driver.WaitingAtGate} by {driver.Blocker?.Object.Path} at {driver.Blocker?.Object.Position}"
        : $"no driver (driver seated: {car.DummyDriver?.HaveDriver})";

    private static bool IsCruising(DrivableVehicle car) =>
        car.Speed() > 12 && car.Object.FindInChildren<TrafficDriver>() is { RoadBlocked: false } && MathF.Max(MathF.Abs(car.Object.Forward.X), MathF.Abs(car.Object.Forward.Z)) > 0.99f &&
        Vector3.Distance(car.Object.Position, Hero.Object.Position) < 90 && NoJunctionAhead(car, 22);

    /// <summary>No crossing between the car and the point ahead, where it could turn off before it gets there.</summary>
    private static bool NoJunctionAhead(DrivableVehicle car, float distance) =>
        Enumerable.Range(0, 5).All(step => NearestJunction(car.Object.Position + car.Object.Forward * distance * step / 4) > 16);

    private static float NearestJunction(Vector3 point) => CityLayout.Junctions.Min(junction => Vector3.Distance(junction.Centre.Flat, point.Flat));

    private static float DistanceFromRoad(Vector3 position) => CityLayout.Streets.Min(street =>
    {
        var along = street.To - street.From;
        var t = Math.Clamp(Vector3.Dot(position - street.From, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(position.Flat, (street.From + along * t).Flat);
    });
}

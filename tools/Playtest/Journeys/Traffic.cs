using Content;
using Content.City;
using Content.Scenes;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// Stand at a busy junction: cars of several colours come on the right, keep to the road, wait at the red light and go on at
/// green, and stop and honk at the player.
/// </summary>
public sealed class Traffic : Journey
{
    private const float WatchMinutes = 10;
    private const float Kerb = 6.5f;

    /// <summary>How far back from its stop box a car that waits for the light may stand: the first in the queue.</summary>
    private const float FirstInTheQueue = 9;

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

    /// <summary>
    /// Over minutes of play, no car leaves its carriageway, tips, or stands still for long without a reason; the first car
    /// held by a red light at the junction drives on when it turns green.
    /// </summary>
    private void WatchTheStreets(Vector3 junction)
    {
        var standing = new Dictionary<DrivableVehicle, float>();
        var paints = new HashSet<string>();
        var stopBoxes = StopBoxesAt(junction);
        Expect(stopBoxes.Count == 4, $"{stopBoxes.Count} lit approaches to the junction");
        var waitingAtRed = new Dictionary<DrivableVehicle, SceneObject>();
        var (waited, wentOnAtGreen) = (0, 0);
        player.Wait(WatchMinutes * 60, () =>
        {
            foreach (var car in Manager.SpawnedVehicles)
            {
                var at = car.Object.Position;
                if (waitingAtRed.TryGetValue(car, out var held) && car.Speed() > 2)
                {
                    waitingAtRed.Remove(car);
                    if (!held.Active) wentOnAtGreen++;
                }

                if (!waitingAtRed.ContainsKey(car) && MathF.Abs(car.Speed()) < 1 && stopBoxes.Find(box => box.Active && Approaching(car, box)) is { } red)
                {
                    waitingAtRed[car] = red;
                    waited++;
                }

                Expect(DistanceFromRoad(at) < Kerb, $"{car.Object.Name} left the road at {at}");
                Expect(car.Object.Up.Y > 0.8f, $"{car.Object.Name} tipped over at {at}");
                standing[car] = MathF.Abs(car.Speed()) < 1 ? standing.GetValueOrDefault(car) + Time.Delta : 0;
                Expect(standing[car] < 60, $"{car.Object.Name} stood for a minute at {at} facing {car.Object.Forward} route {ScriptedPlayer.DescribeDriving(car)} others {string.Join(" ", Manager.SpawnedVehicles.Where(other => other != car && Vector3.Distance(other.Object.Position, at) < 15).Select(other => $"\n  {other.Object.Position}/{other.Object.Forward}/{other.Speed():0} {ScriptedPlayer.DescribeDriving(other)}"))}");
                if (car.GetBodyMaterial() is { } paint) paints.Add(paint.Color.ToString());
            }
        });
        Expect(waited > 0 && wentOnAtGreen > 0, $"{waited} cars waited at a red light, {wentOnAtGreen} drove on at green");
        Expect(paints.Count >= 3, $"cars of {paints.Count} colours");
        Expect(Manager.SpawnedPedestrians.Count >= 3, $"{Manager.SpawnedPedestrians.Count} people on the sidewalks");
        Expect(Manager.SpawnedVehicles.Count(car => car.DummyDriver is { HaveDriver: true }) >= 3, "drivers at the wheels");
    }

    /// <summary>In front of an oncoming car on its lane: it stops short and honks three seconds later.</summary>
    private void StepIntoALane()
    {
        var car = player.StepInFrontOfACar();
        Expect(Vector3.Distance(car.Object.Position, Hero.Object.Position) > 2, "the car to stop short of the player");
        player.Shot("stopped-car");
        player.WaitUntil(() => player.Heard(Sfx.Klaxons), seconds: 6, what: "a honk");
    }

    /// <summary>The boxes that hold each approach to the crossing while its light is red or amber.</summary>
    private static List<SceneObject> StopBoxesAt(Vector3 junction) =>
    [
        .. Stage.FindAll<TrafficLight>(includeInactive: true)
            .Where(light => Vector3.Distance(light.Object.Position.Flat, junction.Flat) < 1)
            .SelectMany(light => light.LightAndObjects.Single(phase => phase.TrafficLight == TrafficLightColor.Red).Objects)
            .Where(box => box.Has<BoxCollider>()),
    ];

    /// <summary>Facing the box from the street it holds back, at the head of the queue.</summary>
    private static bool Approaching(DrivableVehicle car, SceneObject box)
    {
        var outward = car.Object.Position - box.Position;
        return Vector3.Dot(car.Object.Forward.Flat.Normalized, box.Forward.Flat.Normalized) < -0.8f &&
            Vector3.Dot(outward.Flat, box.Forward.Flat.Normalized) is > 0 and < FirstInTheQueue &&
            MathF.Abs(Vector3.Dot(outward.Flat, box.Right.Flat.Normalized)) < 2;
    }

    private static float DistanceFromRoad(Vector3 position) => CityLayout.Streets.Min(street =>
    {
        var along = street.To - street.From;
        var t = Math.Clamp(Vector3.Dot(position - street.From, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(position.Flat, (street.From + along * t).Flat);
    });
}

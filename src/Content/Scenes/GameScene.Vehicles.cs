using Content.City;
using Content.Figures.People;
using Content.Vehicles;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Content.Scenes;

public static partial class GameScene
{
    private const int TrafficCars = 10;
    private const int TrafficPedestrians = 10;
    private const float VehicleRespawnSeconds = 120;

    /// <summary>Where the kite club's bicycle waits: in the parking strip of the street along the park's south side.</summary>
    public static Pose KiteClubBicycle => new(new Vector3(Places.Park.Position.X - 8, 0, Places.Park.Position.Z - 56 + CityLayout.ParkingCentre), 270);

    /// <summary>Metres from the parade ground within which a parked vehicle belongs to the army base.</summary>
    private const float ArmyBaseReach = 90;

    /// <summary>
    /// The docks, where transformer cars hunt whoever walks in: the warehouse blocks north of the harbour, west of the street
    /// from the army base to the stunt yard. The harbour's race, the way from it to the police station and the Grell crew's
    /// turf lie south of it, so a new player on the story's early jobs never walks in.
    /// </summary>
    public static readonly (Vector3 Centre, Vector3 Size) DocksHunt = (new Vector3(-340, 5, 85), new Vector3(90, 20, 130));

    private static Vector3 BelowThePoliceStation => Places.PoliceStation.Position + new Vector3(0, 0, -100);

    /// <summary>Metres from a turf's heart that its people chase a foe: the streets of the turf and a corner or two beyond.</summary>
    private const float TurfReach = 70;

    /// <summary>Metres from the middle of the docks that a robot of the hunt goes after the hero: the warehouse blocks and their streets.</summary>
    private const float DocksHuntReach = 90;

    /// <summary>The bay is 12 m wide, 6 high and 18 deep; its length runs along the garage's forward.</summary>
    private static readonly Vector3 GarageBay = new(12, 4, 16);

    static partial void AddVehicles(Scene scene)
    {
        var traffic = scene.Add("TrafficManager");
        var weights = traffic.AddChild("CiviliansWeightPoints");
        // Ordinary people walk the east promenade too, so that the yakuza's mix does not spread up the shore to its landing.
        foreach (var place in new[] { Places.Plaza, Places.Hospital, Places.PoliceStation, Places.Park, Places.Beach, Places.EastLanding })
            weights.AddChild("Weight", place.Position).Add(new CivilianWeightObject { Distribution = Drivers.Mix([.. People.Strollers]) });
        // The blocks between the police station and the Grell turf are ordinary streets, so the crew keeps to its own.
        weights.AddChild("Weight", BelowThePoliceStation).Add(new CivilianWeightObject { Distribution = Drivers.Mix([.. People.Strollers]) });
        foreach (var (place, faction) in new[]
            { (Places.GangTurf, Faction.Gang), (Places.MafiaTurf, Faction.Mafia), (Places.YakuzaTurf, Faction.Yakuza), (Places.RedneckTurf, Faction.Rednecks) })
        {
            var turf = weights.AddChild("Weight", place.Position);
            turf.Add(new CivilianWeightObject { Distribution = Drivers.Mix([.. People.TurfOf(faction)]) });
            turf.Add(new HomeGround { Faction = faction, Reach = TurfReach });
        }

        traffic.Add(new TrafficManager
        {
            SerializedMapForVehicle = Resources.Text(GameTexts.VehicleMap),
            SerializedMapForPedestrian = Resources.Text(GameTexts.PedestrianMap),
            TrafficDriverPrefab = TrafficDrivers.Driver,
            AutopilotPrefab = TrafficDrivers.Police,
            RacerAutopilotPrefab = TrafficDrivers.Racer,
            VehiclesPrefab = VehicleCatalogue.Traffic,
            CopVehiclesPrefab = VehicleCatalogue.PoliceCars,
            TransformerVehiclesPrefab = [VehicleCatalogue.Transformer],
            TransformerAutopilotPrefab = TrafficDrivers.Transformer,

            // Elsewhere the city is the people's: transformer cars come only to the docks.
            TransformerSpawnCooldown = 0,
            MaxCountVehicles = TrafficCars,
            MaxCountPedestrians = TrafficPedestrians,
            CiviliansWeightPoints = weights,
            VehicleDriversWeight = Drivers.Weights(traffic),
        });

        var hunt = traffic.AddChild("FastSpawnArea", DocksHunt.Centre);
        hunt.Layer = Layers.BodySensor;
        hunt.Add(new BoxCollider { Size = DocksHunt.Size, IsTrigger = true });
        hunt.Add(new FastSpawnArea());
        hunt.Add(new HomeGround { Faction = Faction.Transformer, Reach = DocksHuntReach });

        TrafficLights.Build(scene);
        ParkCars(scene);
        AddGarage(scene);
        Game.Items.GameItemVehicle.ReadStats = DrivableVehicle.StatsOf;
        Game.Items.PickUp.IsPlayerVehicle = touching => VehicleStatus.Of(touching) is { Faction: Faction.Player };
    }

    /// <summary>Vehicles waiting where a player would look for them; each comes back some time after it is lost.</summary>
    private static void ParkCars(Scene scene)
    {
        var stash = scene.Roots.Select(root => root.Find<StashManager>()).FirstOrDefault(found => found is not null) ?? StashManager.Instance!;
        var parked = scene.Add("ParkedVehicles");
        (Template<DrivableVehicle> Vehicle, Pose At)[] spots =
        [
            (VehicleCatalogue.Taxi, new Pose(new Vector3(-40 + CityLayout.ParkingCentre, 0, -118))),
            (VehicleCatalogue.Coupe, new Pose(new Vector3(60, 0, -160 - CityLayout.ParkingCentre), 90)),
            (VehicleCatalogue.Jeep, new Pose(new Vector3(40 - CityLayout.ParkingCentre, 0, -126), 180)),
            (TwoWheelers.Bicycle, new Pose(new Vector3(40 + CityLayout.ParkingCentre, 0, -116))),
            (TwoWheelers.Motorcycle, new Pose(new Vector3(-40 - CityLayout.ParkingCentre, 0, -92), 180)),

            (Aircraft.Helicopter, Places.Helipad),
            (Aircraft.Helicopter, Places.BaseHelipad),
            (Armour.Tank, Places.TankBay),
            (Mechs.Mech, Places.MechBays[0]),
            (Mechs.BigfootMech, Places.MechBays[1]),
            (Mechs.SpiderMech, Places.MechBays[2]),

        ];

        // By the park, where no engine may go, and on the promenade above the beach.
        (Template<DrivableVehicle> Vehicle, Pose At)[] forJobs =
        [
            (TwoWheelers.Bicycle, KiteClubBicycle),
            (TwoWheelers.Motorcycle, new Pose(Places.Beach.Position with { Y = CityLayout.KerbHeight } + new Vector3(26, 0, 18), 90)),
        ];
        foreach (var (vehicle, at) in spots.Concat(forJobs))
        {
            var point = parked.AddChild(vehicle.Name + "Respawner", at.Position);
            point.Rotation = at.Rotation;
            var far = Vector3.Distance(at.Position, Places.ParadeGround.Position) < ArmyBaseReach || forJobs.Any(spot => spot.At.Position == at.Position);
            point.Add(new ObjectRespawner { ObjectPrefab = vehicle, ObjectType = RespawnedObjectType.Entity, RespawnTime = VehicleRespawnSeconds, RefillsWhileAwake = far });
            if (!far) continue;

            // The army's machines and the two-wheelers that jobs ask for stand far from the start: their sector check puts
            // them away, and their points, put to sleep with their sectors once the city starts, bring them back when the
            // player comes.
            stash.ObjectsToManage.Add(point);
        }
    }

    /// <summary>The player's garage: a respawner for the chosen vehicle and a sensor over its bay.</summary>
    private static void AddGarage(Scene scene)
    {
        var garage = scene.Add("Garage", Places.Garage.Position);
        garage.Rotation = Places.Garage.Rotation;
        var respawner = garage.AddChild("GarageRespawner").Add(new ControlableObjectRespawner
        {
            ObjectPrefab = VehicleCatalogue.Hatchback,
            ObjectType = RespawnedObjectType.Entity,
            RespawnTime = VehicleRespawnSeconds,
        });
        var bay = garage.AddChild("GarageSensor", new Vector3(0, 2, 0));
        bay.Layer = Layers.BodySensor;
        bay.Add(new BoxCollider { Size = GarageBay, IsTrigger = true });
        var sensor = bay.Add(new GarageSensor { GarageRespawner = respawner });
        garage.Add(new GarageManager { MainRespawner = respawner, GarageSensor = sensor });
    }
}

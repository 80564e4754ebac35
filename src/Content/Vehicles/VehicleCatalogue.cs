/*
 * Builds one shared template for each vehicle model and indexes them by model. The cars are made
 * here through Cars.Car and Cars.PoliceCar from a body shape, paints, a top speed and optional
 * tuning, while two-wheelers, aircraft, armour and mechs come ready-made from their own classes.
 * Everything is filled once, by static initialisers that run from top to bottom, so the paints
 * must stand above the cars and the cars above the lists that gather them. A new model needs its
 * template and its entry in the table at the end.
 */
using Content.Kit;
using Content.Figures.People;
using Content.Sounds;
using Game.Character;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>Every vehicle model of the game, by its name in <see cref="VehicleList"/>.</summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// The same array as VehicleParts.StreetPaints, not a copy. It has to stay above the cars:
    /// initialisers run in the order written, so a car placed before it would be handed null for
    /// its paints.
    /// </summary>
    private static readonly Color[] Street = VehicleParts.StreetPaints;

    public static readonly Template<DrivableVehicle> Hatchback = Cars.Car(VehicleList.Hatchback, CarBody.Hatchback, Street, maxSpeed: 110);
    /// <summary>
    /// No top speed is given, so this one takes the default of Cars.Car.
    /// </summary>
    public static readonly Template<DrivableVehicle> Saloon = Cars.Car(VehicleList.Saloon, CarBody.Saloon, Street);
    public static readonly Template<DrivableVehicle> Estate = Cars.Car(VehicleList.Estate, CarBody.Estate, Street, maxSpeed: 115);
    public static readonly Template<DrivableVehicle> Coupe = Cars.Car(VehicleList.Coupe, CarBody.Coupe, Street, maxSpeed: 140);
    /// <summary>
    /// The engine sound is passed by name because the tuning callback that comes before it is left
    /// out; Muscle gives both, in order.
    /// </summary>
    public static readonly Template<DrivableVehicle> Roadster = Cars.Car(VehicleList.Roadster, CarBody.Sports, [Palette.Red, Palette.CabYellow, Palette.Teal], 160, engine: Sfx.SportsEngine);
    /// <summary>
    /// The callback adjusts the vehicle after the common settings are passed: here acceleration
    /// becomes 1.2, against 1.3 for Supercar.
    /// </summary>
    public static readonly Template<DrivableVehicle> Muscle = Cars.Car(VehicleList.Muscle, CarBody.Coupe, [Palette.Orange, Palette.Black, Palette.Maroon], 155, car => car.Acceleration = 1.2f, Sfx.SportsEngine);
    public static readonly Template<DrivableVehicle> Pickup = Cars.Car(VehicleList.Pickup, CarBody.Pickup, [Palette.Rust, Palette.Khaki, Palette.Olive, Palette.White], 110, engine: Sfx.TruckEngine);
    public static readonly Template<DrivableVehicle> Van = Cars.Car(VehicleList.Van, CarBody.Van, [Palette.White, Palette.Sky, Palette.Cream], 100, engine: Sfx.TruckEngine);
    public static readonly Template<DrivableVehicle> Jeep = Cars.Car(VehicleList.Jeep, CarBody.Jeep, [Palette.Olive, Palette.Black, Palette.Sand, Palette.Red], 125);
    public static readonly Template<DrivableVehicle> Limousine = Cars.Car(VehicleList.Limousine, CarBody.Estate, [Palette.Black], 120);
    public static readonly Template<DrivableVehicle> Supercar = Cars.Car(VehicleList.Supercar, CarBody.Sports, [Palette.Lime, Palette.Orange, Palette.Purple], 190, car => car.Acceleration = 1.3f, Sfx.SportsEngine);
    public static readonly Template<DrivableVehicle> Rally = Cars.Car(VehicleList.Rally, CarBody.Hatchback, [Palette.Blue, Palette.White], 145, car => car.Acceleration = 1.2f, Sfx.SportsEngine);
    public static readonly Template<DrivableVehicle> Compact = Cars.Car(VehicleList.Compact, CarBody.Hatchback, Street, maxSpeed: 100);
    public static readonly Template<DrivableVehicle> Classic = Cars.Car(VehicleList.Classic, CarBody.Saloon, [Palette.Cream, Palette.Teal, Palette.Maroon], 105);
    public static readonly Template<DrivableVehicle> Buggy = Cars.Car(VehicleList.Buggy, CarBody.Jeep, [Palette.CabYellow, Palette.Coral], 130);
    public static readonly Template<DrivableVehicle> Racer = Cars.Car(VehicleList.Racer, CarBody.Sports, [Palette.Blue, Palette.Red, Palette.Green], 175, engine: Sfx.SportsEngine);
    /// <summary>
    /// A police car takes a single colour, where Cars.Car takes an array of paints.
    /// </summary>
    public static readonly Template<DrivableVehicle> Police = Cars.PoliceCar(VehicleList.Police, CarBody.Saloon, Palette.Navy, 140);
    public static readonly Template<DrivableVehicle> PoliceInterceptor = Cars.PoliceCar(VehicleList.PoliceInterceptor, CarBody.Coupe, Palette.Black, 170);
    public static readonly Template<DrivableVehicle> Ambulance = Cars.Car(VehicleList.Ambulance, CarBody.Van, [Palette.White], 110, engine: Sfx.TruckEngine);
    public static readonly Template<DrivableVehicle> Truck = Cars.Car(VehicleList.Truck, CarBody.Lorry, [Palette.Blue, Palette.Red, Palette.Slate], 90, engine: Sfx.TruckEngine);
    public static readonly Template<DrivableVehicle> Taxi = Cars.Car(VehicleList.Taxi, CarBody.Saloon, [Palette.CabYellow], 120);
    /// <summary>A robot folded up as a sports car: it hunts the player through the traffic and stands up beside them.</summary>
    public static readonly Template<DrivableVehicle> Transformer = Cars.Car(VehicleList.Transformer, CarBody.Sports, [Palette.Slate, Palette.Steel], 160,
        car => car.Object.Add(new CarTransformer { NPCRobotPrefab = People.FoldingRobot }), engine: Sfx.SportsEngine);
    /// <summary>
    /// The kind is a factory rather than a finished object, so that each call yields a fresh
    /// DrivableCarForTransformer. Unlike Transformer above, no CarTransformer is added here.
    /// </summary>
    public static readonly Template<DrivableVehicle> PlayerTransformer = Cars.Car(VehicleList.PlayerTransformer, CarBody.Sports, [Palette.Red], 170, engine: Sfx.SportsEngine,
        kind: () => new DrivableCarForTransformer());
    public static readonly Template<DrivableVehicle> Bus = Cars.Car(VehicleList.Bus, CarBody.Bus, [Palette.Orange, Palette.Teal], 85, engine: Sfx.TruckEngine);

    /// <summary>The cars of everyday traffic: none too long for the junctions.</summary>
    public static readonly Template<DrivableVehicle>[] Traffic = [Hatchback, Saloon, Estate, Coupe, Pickup, Van, Jeep, Compact, Classic, Taxi];

    /// <summary>
    /// Holds the same template objects as the table below. Neither is in Traffic, so code that
    /// picks from that list does not get a police car.
    /// </summary>
    public static readonly Template<DrivableVehicle>[] PoliceCars = [Police, PoliceInterceptor];

    /// <summary>
    /// Must stay below the templates, or its entries would be null. Looking up a model with no
    /// entry throws KeyNotFoundException, so a new VehicleList value needs a line here. A key
    /// written twice raises no error: the later line silently wins.
    /// </summary>
    public static IReadOnlyDictionary<VehicleList, Template<DrivableVehicle>> ByModel { get; } = new Dictionary<VehicleList, Template<DrivableVehicle>>
    {
        [VehicleList.Hatchback] = Hatchback,
        [VehicleList.Saloon] = Saloon,
        [VehicleList.Estate] = Estate,
        [VehicleList.Coupe] = Coupe,
        [VehicleList.Roadster] = Roadster,
        [VehicleList.Muscle] = Muscle,
        [VehicleList.Pickup] = Pickup,
        [VehicleList.Van] = Van,
        [VehicleList.Jeep] = Jeep,
        [VehicleList.Limousine] = Limousine,
        [VehicleList.Supercar] = Supercar,
        [VehicleList.Rally] = Rally,
        [VehicleList.Compact] = Compact,
        [VehicleList.Classic] = Classic,
        [VehicleList.Buggy] = Buggy,
        [VehicleList.Racer] = Racer,
        [VehicleList.Police] = Police,
        [VehicleList.PoliceInterceptor] = PoliceInterceptor,
        [VehicleList.Ambulance] = Ambulance,
        [VehicleList.Truck] = Truck,
        [VehicleList.Taxi] = Taxi,
        [VehicleList.Transformer] = Transformer,
        [VehicleList.PlayerTransformer] = PlayerTransformer,
        [VehicleList.Bus] = Bus,
        [VehicleList.Bicycle] = TwoWheelers.Bicycle,
        [VehicleList.Motorcycle] = TwoWheelers.Motorcycle,
        [VehicleList.Helicopter] = Aircraft.Helicopter,
        [VehicleList.Tank] = Armour.Tank,
        [VehicleList.Mech] = Mechs.Mech,
        [VehicleList.BigfootMech] = Mechs.BigfootMech,
        [VehicleList.SpiderMech] = Mechs.SpiderMech,
    };
}

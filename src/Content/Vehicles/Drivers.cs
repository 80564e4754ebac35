using Content.Figures.People;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>Who sits at the wheel of traffic, and the hit entity that stands for any driver, the player's too.</summary>
public static class Drivers
{
    /// <summary>The driver's hit entity, on the seated figure's hips: shots at the windscreen find it.</summary>
    public static readonly Template<DriverStatus> DriverStatusTemplate = new("DriverStatus", root =>
    {
        root.Layer = Layers.Character;
        root.Add(new SphereCollider { Radius = 0.3f, Center = new Vector3(0, 0.3f, 0) });
        root.Add(new DriverStatus());
    });

    /// <summary>A seated driver is only a place on the seat; the glass is dark enough that nobody looks for a face.</summary>
    private static readonly Template SeatedModel = new("SeatedDriver", root => root.AddChild("metarig").AddChild("hips", new Vector3(-0.4f, 0.6f, 0.2f)));

    public static readonly Template<DummyDriver> Civilian = Driver("CivilianDriver", People.Civilian);

    public static readonly Template<DummyDriver> CivilianWoman = Driver("CivilianWomanDriver", People.CivilianWoman);

    public static readonly Template<DummyDriver> Police = Driver("PoliceDriver", People.Cop);

    /// <summary>Police cars are driven by police; everybody else drives the rest.</summary>
    public static VehicleDriversWeight Weights(SceneObject on) => on.Add(new VehicleDriversWeight
    {
        DefaultDriver = Civilian,
        VehicleDistributions =
        [
            .. VehicleCatalogue.Traffic.Select(car => new VehicleDriversWeight.VehicleDistribution(car, Mix((Civilian, 60), (CivilianWoman, 40)))),
            .. VehicleCatalogue.PoliceCars.Select(car => new VehicleDriversWeight.VehicleDistribution(car, Mix((Police, 100)))),
        ],
    });

    public static PrefabDistribution Mix(params (Template Prefab, float Percent)[] chances) =>
        new PrefabDistribution { Chances = [.. chances.Select(chance => new PrefabDistribution.Chance { Prefab = chance.Prefab, Percent = chance.Percent })] }.Normalize();

    private static Template<DummyDriver> Driver(string name, Template npc) => new(name, root =>
        root.Add(new DummyDriver { DriverModel = SeatedModel, DriverNPC = npc, DriverVehStatusPrefab = DriverStatusTemplate }));
}

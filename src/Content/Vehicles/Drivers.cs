using Content.Figures;
using Content.Figures.People;
using Game.Character.CharacterController;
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

    public static readonly Template<DummyDriver> Civilian = Driver("CivilianDriver", People.Civilian, FactionLooks.Of(Faction.Civilian, 1));

    public static readonly Template<DummyDriver> CivilianWoman = Driver("CivilianWomanDriver", People.CivilianWoman, FactionLooks.Of(Faction.Civilian, 4));

    public static readonly Template<DummyDriver> Police = Driver("PoliceDriver", People.Cop, FactionLooks.Of(Faction.Police, 5));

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

    private static Template<DummyDriver> Driver(string name, Template npc, FigureLook look)
    {
        var seated = Seated(name + "Seated", look);
        return new(name, root => root.Add(new DummyDriver { DriverModel = seated, DriverNPC = npc, DriverVehStatusPrefab = DriverStatusTemplate }));
    }

    /// <summary>
    /// The figure at the wheel, looking like the person who gets out. The vehicle puts its origin where its driver sits, as
    /// it seats the hero; the hit entity rides on the hips.
    /// </summary>
    private static Template Seated(string name, FigureLook look) => new(name, root =>
    {
        root.Add(new Animator { Graph = PeopleAnimators.Seated });
        foreach (var view in FigureBuilder.Attach(root, look).FindAllInChildren<View>()) view.CastsShadow = false;
    });
}

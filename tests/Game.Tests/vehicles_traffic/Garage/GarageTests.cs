/*
 * Checks how the garage swaps its parked vehicle for one chosen in the shop. The constructor
 * builds a bay whose trigger sensor and respawner are shared with the GarageManager, and the
 * respawner parks a Hatch there. SetVehicle then stores the choice and changes the respawner's
 * prefab, while the swap itself waits until nobody else stands in the bay. Fixed steps and seconds
 * are run between the calls so that physics and the respawner can act.
 */
using Game.GlobalComponent;
using Game.Items;
using Game.Vehicle;

namespace Game.Tests.Vehicles.Garage;

public sealed class GarageTests : RunningGame
{
    private static readonly Template Hatch = Car("Hatch");
    private static readonly Template Bicycle = Car("Bicycle");

    private readonly ControlableObjectRespawner respawner;
    private readonly GarageManager garage;

    public GarageTests()
    {
        Spawn(new PoolManager());
        var root = Spawn("Garage");
        respawner = root.AddChild("GarageRespawner").Add(new ControlableObjectRespawner { ObjectPrefab = Hatch });
        var bay = root.AddChild("GarageSensor", new Vector3(0, 1, 0));
        bay.Add(new BoxCollider { Size = new Vector3(6, 3, 8), IsTrigger = true });
        var sensor = bay.Add(new GarageSensor { GarageRespawner = respawner });
        garage = root.Add(new GarageManager { MainRespawner = respawner, GarageSensor = sensor });
        // Gives the respawner time to put out the first Hatch, which both tests fetch as the
        // parked vehicle.
        Steps(3);
    }

    /// <summary>
    /// A vehicle chosen in the shop takes the place of the one parked in the bay, at once when the bay holds only that one,
    /// and only once a passer-by standing in it has gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChosenVehicleReplacesTheParkedOneOnceTheBayIsClear(bool someoneInTheBay)
    {
        var parked = respawner.GetControlledObject()!;
        Assert.Equal(Hatch, parked.Template);
        // The trigger reaches 3 to each side and 4 to front and back, so a body at x 2, z 2 stands
        // inside it.
        var passerBy = someoneInTheBay ? Spawn("PasserBy", new Vector3(2, 1, 2)) : null;
        passerBy?.Add(new BoxCollider { Size = new Vector3(0.6f, 1.8f, 0.6f) });
        passerBy?.Add(new Body { Mass = 75, UsesGravity = false });
        Steps(2);

        garage.SetVehicle(new GameItemVehicle { ID = 705, VehiclePrefab = Bicycle });
        Steps(2);
        // The choice is stored and the prefab changed at once, even while the passer-by still
        // delays the swap.
        Assert.Equal(705, BaseProfile.ResolveValue(GarageManager.VehicleKey, 0));
        Assert.Equal(Bicycle, respawner.ObjectPrefab);
        Assert.Equal(someoneInTheBay, parked.IsAlive && parked.Active);

        // Waiting alone must not force the swap: after three more seconds the Hatch is still there
        // if the passer-by is.
        Seconds(3);
        Assert.Equal(someoneInTheBay, parked.Active);
        passerBy?.DestroyNow();
        Seconds(3);
        Assert.False(parked.Active);
        Assert.Equal(Bicycle, respawner.GetControlledObject()?.Template);
    }

    [Fact]
    public void ChoosingTheVehicleAlreadyInTheGarageStoresNothing()
    {
        var parked = respawner.GetControlledObject();
        garage.SetVehicle(new GameItemVehicle { ID = 700, VehiclePrefab = Hatch });
        Steps(2);
        // 0 is the fallback passed to ResolveValue, so getting it back instead of 700 shows that
        // the choice was not stored.
        Assert.Equal(0, BaseProfile.ResolveValue(GarageManager.VehicleKey, 0));
        Assert.Same(parked, respawner.GetControlledObject());
    }

    /// <summary>A vehicle as the garage knows it: a hull marked as a vehicle's, never driven here.</summary>
    private static Template Car(string name) => new(name, root =>
    {
        // The controller template is empty because no one drives the vehicle here.
        root.Add(new DrivableVehicle { VehicleControllerPrefab = new Template<VehicleController>("NoController", _ => { }) });
        root.Add(new Body { Mass = 1000, UsesGravity = false });
        // The collider sits on a child in the BigDynamic layer together with a VehicleSource,
        // which marks the hull as part of a vehicle.
        var hull = root.AddChild("Status");
        hull.Layer = Layers.BigDynamic;
        hull.Add(new BoxCollider { Size = new Vector3(1.8f, 1.4f, 4), Center = new Vector3(0, 0.7f, 0) });
        hull.Add(new VehicleSource());
    });
}

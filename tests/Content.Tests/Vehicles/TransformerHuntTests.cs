/*
 * Checks whom a transformer car drives after by where it stands eight seconds into the chase. The
 * theory places an optional home ground round the origin and the hero somewhere up the Z axis,
 * then spawns the car at the origin and lets it settle. A pooled autopilot is made a child of the
 * car and started with InitChase, after which the car drives by itself.
 */
using Content.Figures.Hero;
using Content.Vehicles;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>A transformer car on a yard, hunting the hero who stands up the road.</summary>
public sealed class TransformerHuntTests : RunningGame
{
    public TransformerHuntTests()
    {
        Layers.Apply();
        Spawn("Pools").Add(new PoolManager());
        Yard.Lay(400);
        Game.Character.Extras.CombatLinks.Install();
    }

    [Theory]
    [InlineData(60, 45, true)]
    [InlineData(60, 100, false)]
    [InlineData(0, 100, true)]
    public void TheCarHuntsOnlyOverItsOwnGroundAndWaitsThereForAHeroWhoLeftIt(float groundReach, float heroAt, bool hunts)
    {
        // A reach of 0 means no home ground at all, and the car then follows the hero even to 100
        // m.
        if (groundReach > 0) Spawn("Docks").Add(new HomeGround { Faction = Faction.Transformer, Reach = groundReach });
        HeroBody.Template.Spawn(new Vector3(0, 0, heroAt), Quaternion.Identity);
        var managers = Spawn("Managers");
        managers.Add(new PlayerManager());
        managers.Add(new PlayerInteractionsManager());
        var car = VehicleCatalogue.Transformer.Spawn(Vector3.Zero, Quaternion.Identity);
        Steps(20);

        var driver = PoolManager.Instance.GetFromPool<TransformerAutopilot>(TrafficDrivers.Transformer, car.Object.Position, car.Object.Rotation);
        driver.Object.SetParent(car.Object);
        driver.MaxDistanceToDrop = 0; // the car stays a car, so where it drives shows whom it hunts
        driver.InitChase(car.MainRigidbody);
        Seconds(8);

        var at = car.Object.Position.Flat;
        var (toHero, toDocks) = (Vector3.Distance(at, new Vector3(0, 0, heroAt)), at.Length());
        // With a reach of 60, a hero at 45 must have the car within 20 m of him, while one at 100
        // must leave it within 20 m of the origin.
        Assert.True(hunts ? toHero < 20 : toDocks < 20, $"the car stands {toHero:0} m from the hero, {toDocks:0} m from the docks' middle");
    }
}

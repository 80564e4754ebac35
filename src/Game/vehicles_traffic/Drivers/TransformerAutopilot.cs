using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using ControllerType = Game.Enemy.BaseNPC.NPCControllerType;

namespace Game.Traffic;

/// <summary>
/// The driver of a car that is a robot folded up. It chases the player like the police, and where a police driver would get
/// out, the car itself stands up as the robot and goes for the player. Like the robot, it hunts only over its own ground: a
/// player who gets off it is let go, and the car drives back to the ground's middle until the player comes again.
/// </summary>
public sealed class TransformerAutopilot : Autopilot
{
    private SceneObject? transformer;
    private HomeGround? ground;
    private bool groundKnown;

    /// <summary>The robot that stood up out of the car; none before.</summary>
    public SceneObject? Robot => transformer;

    public override void DropPassangers()
    {
        DriverExit = true;
        isWorking = false;
        if (drivableVehicle is not { } vehicle)
        {
            PathAgent?.Stop();
            return;
        }

        vehicle.MainRigidbody.Velocity = Vector3.Zero;
        vehicle.HoldWheels(BrakeTorque);
        PathAgent?.Stop();
        if (vehicle.Object.FindInChildren<CarTransformer>(includeInactive: true)?.NPCRobotPrefab is not { } robotTemplate || !PoolManager.Exists) return;

        var pools = PoolManager.Instance;
        var robot = pools.GetFromPool(robotTemplate, vehicle.Object.Position, vehicle.Object.Rotation);
        transformer = robot;
        var folding = robot.Find<Transformer>();
        pools.AddBeforeReturnEvent(robot, _ =>
        {
            if (TrafficManager.Exists) TrafficManager.Instance.FreeTransformerVehicleSlot();
            folding?.DeInit();
        });

        var player = PlayerInteractionsManager.CurrentPlayer;
        instanceDriver = robot.FindInChildren<HitEntity>();
        instanceDriver?.DiedEvent.Add(this, DropedCopKillEvent);
        if (robot.Find<BaseNPC>() is { } npc)
        {
            npc.WaterSensor?.Reset();
            npc.ChangeController(ControllerType.Smart, out var controller);
            if (controller is SmartHumanoidController smart) smart.AddTarget(player, false);
        }

        if (TrafficManager.Exists) TrafficManager.Instance.TakeTransformerVehicleSlot();
        if (folding is not null)
        {
            // The robot wakes folded up as this very car, then stands up out of it; the car goes back to its pool.
            folding.DeInit();
            folding.Init(TransformerForm.Car);
            folding.Transform(vehicle.Object, player);
        }

        pools.ReturnToPool(Object);
    }

    protected override Vector3? GivesUp(Body chased)
    {
        if (!groundKnown) (ground, groundKnown) = (HomeGround.Of(Faction.Transformer, Object.Position), true);
        return ground is null || ground.Holds(chased.Object.Position) ? null : ground.Object.Position;
    }

    /// <summary>The robot outlives this driver, who goes back to the pool: its death must not reach the driver's next car.</summary>
    public override void DeInit()
    {
        ChangeDropedCopKillEvent();
        (transformer, ground, groundKnown) = (null, null, false);
        base.DeInit();
    }

    public override void DropedCopKillEvent()
    {
        DriverWasKilled = true;
        ChangeDropedCopKillEvent();
    }
}

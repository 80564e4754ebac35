/*
 * Stages one encounter from start to finish: the hero is put in the docks, a folded transformer
 * car turns up in traffic, and it must unfold into a robot close by. Play polls the traffic
 * manager for the car and then the stage for the robot, so the hero has to be in place before the
 * first wait. Robots picks out the standing robots, while LookAt only turns the view for the
 * screenshots and decides no outcome.
 */
using Content;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.Traffic;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>In the docks a car that is a robot folded up hunts the hero down, stops beside them and stands up as the robot.</summary>
public sealed class DocksHunt : Journey
{
    /// <summary>
    /// Compared whole with the object's name, both to find the hunter and to show that no car is
    /// left where the robot stands.
    /// </summary>
    private const string TransformerCar = "Transformer(Clone)";

    protected override GameDescription Description => StartingInTheCity;

    private static TrafficManager Manager => TrafficManager.Instance;

    protected override void Play()
    {
        StartAsAnUnbreakableHero();
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(new Vector3(-351, CityLayout.KerbHeight, 100), Quaternion.Euler(0, 270, 0));

        DrivableVehicle? hunter = null;
        player.WaitUntil(() => (hunter = Manager.SpawnedVehicles.FirstOrDefault(car => car.Object.Name == TransformerCar)) is not null, seconds: 40,
            what: "a transformer car in the docks");
        Expect(hunter!.Object.FindInChildren<TransformerAutopilot>() is { IsWorking: true }, "the transformer car to have its driver");
        Expect(hunter.DummyDriver is null || !hunter.DummyDriver.HaveDriver, "nobody at the wheel of a folded robot");
        player.Shot("hunter");

        SceneObject? robot = null;
        player.WaitUntil(() => (robot = Robots().FirstOrDefault()) is not null, seconds: 90, what: "the car to stand up as a robot by the hero");
        LookAt(robot!);
        player.Shot("standing-up");
        Expect(Vector3.Distance(robot!.Position.Flat, Hero.Object.Position.Flat) < 30, $"the robot to stand up near the hero, not {Vector3.Distance(robot.Position, Hero.Object.Position):0} m off");
        // Only a live, active car within 3 m of the robot fails this, so another transformer car
        // elsewhere in traffic does no harm.
        Expect(!Manager.SpawnedVehicles.Any(car => car.Object.Name == TransformerCar && car.IsAlive && car.Object.IsActive && Vector3.Distance(car.Object.Position, robot.Position) < 3),
            "the car to be gone where the robot stands");
        player.WaitUntil(() => robot.Find<Game.Character.Transformer>() is { currentForm: TransformerForm.Robot, IsTransforming: false }, seconds: 8, what: "the robot to finish standing up");
        Expect(Manager.CurrentTransformersCount == 1, $"the robot to hold the one transformer slot, not {Manager.CurrentTransformersCount}");
        LookAt(robot);
        player.Shot("robot");
    }

    /// <summary>Turns the view with the mouse until the robot is ahead.</summary>
    private void LookAt(SceneObject robot)
    {
        // Signed angle in degrees from the view to the robot, level with the ground. Facing +Z
        // with the robot towards +X, the cross product's Y is 1 and the dot product 0, which gives
        // 90, so the mouse is nudged by +6.
        float Off()
        {
            var view = Camera.MainOrNull!.Object.Forward.Flat.Normalized;
            var toRobot = (robot.Position - Camera.MainOrNull.Object.Position).Flat.Normalized;
            return MathF.Atan2(Vector3.Cross(view, toRobot).Y, Vector3.Dot(view, toRobot)) * 180 / MathF.PI;
        }

        // Stops within 8 degrees or after 3 seconds; the result is ignored, so a poor aim spoils a
        // picture but does not fail the journey.
        player.Within(3, () => MathF.Abs(Off()) < 8, () => player.NudgeMouse(new Vector2(MathF.Sign(Off()) * 6, 0)));
        player.Wait(0.3f);
    }

    private static IEnumerable<SceneObject> Robots() => Stage.FindAll<Game.Character.Transformer>()
        .Where(folding => folding.Object.IsActive && folding.Object.Find<Game.Enemy.BaseNPC>() is not null)
        .Select(folding => folding.Object);
}

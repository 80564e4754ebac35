/*
 * Checks three helpers for movement: the rope's force by distance, the cooldown of the flight
 * buttons, and the sorting of obstacles by height. The button helpers keep no time of their own:
 * SwitchButtonsState returns the moment of the last change, and the caller passes it back in.
 * Obstacles are real colliders, so a physics step must run before FindObstacle can see them.
 */
using Game.Character.CharacterController;

namespace Game.Tests.Character.Locomotion;

public sealed class RopeAndButtonsTests : RunningGame
{
    /// <summary>
    /// A positive scale pulls and a negative one pushes. The sign is negative both close up, at 1,
    /// and far out, at 99.5.
    /// </summary>
    [Theory]
    [InlineData(20, 15)]
    [InlineData(1, -0.01f)]
    [InlineData(99.5f, -0.5f)]
    public void ThePullGrowsWithDistanceThenTurnsIntoAPush(float distance, float scale) =>
        Assert.Equal(scale, AnimationController.ForceScale(distance), 2);

    [Fact]
    public void FlightButtonsChangeOnceACooldownAndComeBackByThemselves()
    {
        var buttons = new List<SceneObject> { Spawn("Fly"), Spawn("Land") };
        // Negative infinity means never switched, so the cooldown has surely passed. The second
        // call falls within the one second, returns the same moment and leaves the buttons off
        // instead of switching them back.
        var start = AnimationController.SwitchButtonsState(buttons, float.NegativeInfinity, 1);
        var again = AnimationController.SwitchButtonsState(buttons, start, 1);
        Assert.Equal(start, again);
        Assert.All(buttons, button => Assert.False(button.Active));

        AnimationController.AutoResetButtonsState(buttons, start, 1);
        Assert.False(buttons[0].Active);
        Seconds(1.1f);
        AnimationController.AutoResetButtonsState(buttons, start, 1);
        Assert.All(buttons, button => Assert.True(button.Active));
    }

    [Theory]
    [InlineData(0.8f, ObstacleType.ObstacleLow)]
    [InlineData(1.2f, ObstacleType.ObstacleMedium)]
    [InlineData(2.5f, ObstacleType.ObstacleHigh)]
    [InlineData(3.5f, ObstacleType.None)]
    public void AWallIsMeasuredByItsHeight(float height, ObstacleType type)
    {
        // Placing the centre at half the height stands the wall on the ground, so its top is at
        // the tested height.
        var wall = Spawn("Wall", new Vector3(0, height / 2, 2));
        wall.Add(new BoxCollider { Size = new Vector3(4, height, 0.4f) });
        Steps();
        Assert.Equal(type, ObstacleHelper.FindObstacle(Vector3.Zero, Vector3.UnitZ, 3, 3, PhysicsWorld.AllLayers).Type);
    }

    [Fact]
    public void AStepUnderALowRoofIsNoObstacle()
    {
        // The top of the step is at 1.2 m, which alone would count as medium. The roof's underside
        // at 2.6 m leaves just 1.4 m above it, too little to climb into.
        Spawn("Step", new Vector3(0, 0.6f, 2)).Add(new BoxCollider { Size = new Vector3(4, 1.2f, 0.4f) });
        Spawn("Roof", new Vector3(0, 2.7f, 2.2f)).Add(new BoxCollider { Size = new Vector3(4, 0.2f, 2) });
        Steps();
        Assert.Equal(ObstacleType.None, ObstacleHelper.FindObstacle(Vector3.Zero, Vector3.UnitZ, 3, 3, PhysicsWorld.AllLayers).Type);
    }
}

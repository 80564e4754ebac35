using Game.Character;
using Game.GlobalComponent;

namespace Content.Tests.Figures;

/// <summary>A passer-by on a flat yard, walked by its animator as its quiet brain walks it, and turned as the brain turns it.</summary>
public sealed class PeopleFeetTests : RunningGame
{
    private readonly SceneObject person;
    private readonly Animator animator;

    public PeopleFeetTests()
    {
        Layers.Apply();
        Yard.Lay(100);
        Spawn("Pools").Add(new PoolManager());
        person = Content.Figures.People.People.Civilian.Spawn(Vector3.Zero, Quaternion.Identity);
        animator = person.Get<Animator>();
        Steps(50);
    }

    // Walking round a corner, or stopping, turning on the spot and walking off the new way: the feet shuffle round after the
    // body, and the first step out of the turn sweeps no heel over the ground about its ball.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(60f, 0f)]
    [InlineData(150f, 0f)]
    [InlineData(-150f, 0f)]
    [InlineData(0f, 90f)]
    [InlineData(0f, -180f)]
    public void AWalkersSolesStayPutRoundACornerAndWhenItStops(float degreesPerSecond, float turnStanding)
    {
        var soles = new Soles(person);
        for (var step = 0; step < 450; step++)
        {
            var walking = turnStanding == 0 ? step < 300 : step is < 150 or (>= 250 and < 350);
            animator.SetBool("Walk", walking);
            if (walking) person.Rotation = Quaternion.Euler(0, degreesPerSecond * Time.FixedStep, 0) * person.Rotation;
            else if (step is > 150 and <= 250) person.Rotation = Quaternion.Euler(0, turnStanding / 100, 0) * person.Rotation;
            Steps();
            if (step >= 50) soles.Watch();
        }

        Assert.All(soles.Steps(), foot =>
        {
            Assert.True(foot.Steps >= (turnStanding == 0 ? 6 : 3), $"A foot went down {foot.Steps} times");
            Assert.True(foot.Drift < 0.01f, $"A sole wandered {foot.Drift:0.000} m in a step");
        });
    }

    [Fact]
    public void AWalkerThatStopsStepsIntoItsStance()
    {
        var planting = person.Get<FootPlanting>();
        animator.SetBool("Walk", true);
        Steps(160);
        animator.SetBool("Walk", false);
        Steps(150);

        Assert.Equal("Idle", animator.State().Name);
        Assert.True(planting.IsHeld(HumanLimb.LeftLeg) && planting.IsHeld(HumanLimb.RightLeg), "Not both feet stand");
        var (left, right) = (person.Descendant("foot.L").Position, person.Descendant("foot.R").Position);
        var apart = Vector3.Distance(left.Flat, right.Flat);
        Assert.InRange(apart, 0.12f, 0.3f);
        var across = MathF.Abs(Vector3.Dot(right - left, person.Forward));
        Assert.True(across < 0.12f, $"It stands with one foot {across:0.00} m before the other");
    }
}

using Game.Weapons;

namespace Tests.Game.Combat;

public sealed class ShootingAssistantTests : RunningGame
{
    /// <summary>
    /// A one-second looping shooting state played in quarter seconds: the first round waits for the gun to come up (when there
    /// is a rule for it), the next waits for the end of the loop, and from there on the gun's cooldown alone holds fire back.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.75f, 1)]
    [InlineData(-1f, 1.5f, 3)]
    [InlineData(0.6f, 0.5f, 0)]
    [InlineData(0.6f, 0.75f, 1)]
    [InlineData(0.6f, 1.5f, 3)]
    public void RoundsLeaveOnceTheGunIsUpAndAgainFromTheEndOfEachLoop(float raisedAt, float seconds, int rounds)
    {
        var hands = new CountingHands();
        var played = 0f;
        var graph = new AnimatorGraph("Test").Floats("ShootSpeed");
        graph.Base.State("Shoot", new Clip("Shoot", 1) { Loops = true }).With(() => new ShootingAssistant
        {
            Hands = _ => hands,
            GunRaised = raisedAt < 0 ? null : _ => played >= raisedAt,
        });
        var animator = Spawn("Shooter").Add(new Animator { Graph = graph });

        while (played < seconds - 0.01f)
        {
            played += 0.25f;
            animator.Advance(0.25f);
        }

        Assert.Equal(rounds, hands.Rounds);
    }

    private sealed class CountingHands : IGunHands
    {
        public int Rounds { get; private set; }

        public Weapon? CurrentWeapon => null;

        public void AttackWithWeapon() => Rounds++;
    }
}

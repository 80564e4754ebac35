/*
 * Checks the gate that lets cars into a junction one arm at a time. Cars are plain objects that
 * ask through TryEnter with a direction and the current time, and hold the crossing until Leave.
 * The gate also remembers who was refused, so the order and times of the calls decide each answer.
 */
using Game.Traffic;

namespace Game.Tests.Vehicles.Traffic;

public sealed class JunctionGateTests
{
    private static readonly Vector3 FromSouth = new(0, 0, 12);
    private static readonly Vector3 FromNorth = new(0, 0, -12);
    private static readonly Vector3 FromWest = new(12, 0, 0);

    private readonly JunctionGate gate = new(new RoadPoint());
    private readonly object first = new(), second = new(), third = new();

    [Fact]
    public void Cars_from_one_arm_share_the_crossing_and_every_other_arm_waits_until_they_leave()
    {
        Assert.True(gate.TryEnter(first, FromSouth, now: 0));
        // Half the length but the same direction, so it counts as the same arm.
        Assert.True(gate.TryEnter(second, FromSouth * 0.5f, now: 1));
        Assert.False(gate.TryEnter(third, FromWest, now: 1));
        Assert.False(gate.TryEnter(third, FromNorth, now: 1.5f));

        gate.Leave(first);
        Assert.False(gate.TryEnter(third, FromNorth, now: 2));
        gate.Leave(second);
        Assert.True(gate.TryEnter(third, FromNorth, now: 2.5f));
    }

    [Fact]
    public void The_car_that_has_waited_longest_goes_next_and_one_that_stopped_asking_is_forgotten()
    {
        gate.TryEnter(first, FromSouth, now: 0);
        Assert.False(gate.TryEnter(second, FromWest, now: 1));
        gate.Leave(first);

        // The crossing is empty, yet the third car is refused because the second has been waiting
        // since 1.
        Assert.False(gate.TryEnter(third, FromSouth, now: 1.5f));
        Assert.True(gate.TryEnter(second, FromWest, now: 1.6f));
        gate.Leave(second);

        Assert.False(gate.TryEnter(first, FromWest, now: 2));
        Assert.True(gate.TryEnter(third, FromSouth, now: 2.1f));
        // The first car last asked from the west at 2, so at 4 its claim has lapsed and the second
        // may join the third from the south.
        Assert.True(gate.TryEnter(second, FromSouth, now: 4), "the west arm's car stopped asking a while ago");
    }

    [Fact]
    public void A_car_stuck_inside_stops_holding_the_others_back_after_a_while()
    {
        gate.TryEnter(first, FromSouth, now: 0);

        Assert.False(gate.TryEnter(second, FromWest, now: 11));
        // The first car never leaves; its hold since 0 still counts at 11 but no longer at 12.5.
        Assert.True(gate.TryEnter(second, FromWest, now: 12.5f));
    }
}

/*
 * Checks how the share of health left picks the smoke level. The row for 0 expects Medium only
 * because that is the state passed in, whereas 0.1 gives Critical.
 */
using Game.Vehicle;

namespace Game.Tests.Vehicles.Damage;

public sealed class SmokeStateTests
{
    [Theory]
    [InlineData(1, SmokeState.None)]
    [InlineData(0.7f, SmokeState.Low)]
    [InlineData(0.6f, SmokeState.Low)]
    [InlineData(0.5f, SmokeState.Medium)]
    [InlineData(0.2f, SmokeState.Critical)]
    [InlineData(0.1f, SmokeState.Critical)]
    [InlineData(0, SmokeState.Medium)]
    public void The_share_of_health_left_sets_the_smoke_and_nothing_left_keeps_it(float roundedShare, SmokeState expected) =>
        Assert.Equal(expected, VehicleStatus.CalculateSmokeState(roundedShare, SmokeState.Medium));
}

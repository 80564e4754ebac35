/*
 * Checks that a traffic light derives its colour from the clock, and that two lights with opposite
 * RedFirst values can serve crossing roads. One test asks for the colour at given phase times, the
 * other runs frames and compares two live lights.
 */
using Game.Traffic;

namespace Game.Tests.Vehicles.Lights;

public sealed class TrafficLightTests : RunningGame
{
    /// <summary>
    /// At phase time 6 the colour has 4 seconds left and so ends at 10; yellow at 11 has 3 left and
    /// ends at 14. Time 30 is phase 6 of the next, odd cycle, where red and green have changed
    /// places.
    /// </summary>
    [Theory]
    [InlineData(false, 6, true, TrafficLightColor.Green, 4)]
    [InlineData(false, 30 - 24, false, TrafficLightColor.Red, 4)]
    [InlineData(true, 6, true, TrafficLightColor.Red, 4)]
    [InlineData(true, 30 - 24, false, TrafficLightColor.Green, 4)]
    [InlineData(false, 11, true, TrafficLightColor.Yellow, 3)]
    [InlineData(true, 11, true, TrafficLightColor.Yellow, 3)]
    public void Every_light_reads_its_phase_from_the_clock(bool redFirst, float phaseTime, bool even, TrafficLightColor shown, float left)
    {
        var light = Light(redFirst);

        var color = light.CalculateCurrentColor(phaseTime, even, out var remaining, out _);

        // One cycle is a 20 second main phase plus 4 of yellow.
        Assert.Equal(24, light.CycleTime);
        Assert.Equal((shown, left), (color, remaining));
    }

    [Fact]
    public void Crossing_directions_are_never_green_together_and_switch_their_boxes()
    {
        var (main, cross) = (Light(redFirst: false), Light(redFirst: true));
        // 90 seconds of frames, more than the 48 that two cycles take, so both lights pass through
        // every colour.
        for (var i = 0; i < 60 * 90; i++)
        {
            Frames();
            Assert.False(main.currentTrafficLight == TrafficLightColor.Green && cross.currentTrafficLight == TrafficLightColor.Green, $"both green at {Time.Now:0.0}");
            // Entry 0 is the red phase, because Light lists red first.
            Assert.Equal(main.currentTrafficLight == TrafficLightColor.Red, main.LightAndObjects[0].Objects[0].Active);
        }
    }

    private static TrafficLight Light(bool redFirst)
    {
        var root = Spawn("Light");
        LightObjects Phase(TrafficLightColor color, float seconds) => new() { TrafficLight = color, ActiveTime = seconds, Objects = [root.AddChild(color + "Box")] };
        return root.Add(new TrafficLight { RedFirst = redFirst, LightAndObjects = [Phase(TrafficLightColor.Red, 20), Phase(TrafficLightColor.Yellow, 4), Phase(TrafficLightColor.Green, 20)] });
    }
}

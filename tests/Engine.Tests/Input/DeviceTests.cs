/*
 * Feeds raw key and mouse reports to Devices and checks what frames and steps then see of them.
 * Reports made between two frames must neither be lost nor merged, even when press and release
 * arrive together.
 */
using Engine.Tests.Scenes;

namespace Engine.Tests.Input;

public sealed class DeviceTests : RunningGame
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void AnInstantTapIsSeenOnceByFramesAndOnceBySteps(int framesPerSecond)
    {
        // A step copies the frames' count into relayed only if the latest frame saw the key held,
        // so relayed reaches tap only when a step follows such a frame.
        var (inFrames, inSteps, relayed, heldInLastFrame) = (0, 0, 0, false);
        Spawn(new Probe([])
        {
            WhenFrame = () => (inFrames, heldInLastFrame) = (inFrames + (Keyboard.WasPressed(Key.E) ? 1 : 0), Keyboard.IsHeld(Key.E)),
            WhenStep = () => (inSteps, relayed) = (inSteps + (Keyboard.WasPressed(Key.E) ? 1 : 0), heldInLastFrame ? inFrames : relayed),
        });
        Frames();
        for (var tap = 1; tap <= 10; tap++)
        {
            Devices.ReportKey(Key.E, down: true);
            Devices.ReportKey(Key.E, down: false);
            Frames(13, 1f / framesPerSecond);
            Assert.Equal((tap, tap, tap, false), (inFrames, inSteps, relayed, heldInLastFrame));
        }
    }

    [Fact]
    public void AClickStaysWhereItWasMade()
    {
        Devices.ReportMouseMove(new Vector2(10), default);
        Devices.ReportMouseButton(MouseButton.Left, down: true);
        Devices.ReportMouseButton(MouseButton.Left, down: false);
        Devices.ReportMouseMove(new Vector2(500), default);
        Frames(2);
        // The second frame shows the release, still at 10; the move to 500 was reported after it.
        Assert.True(Mouse.WasReleased(MouseButton.Left));
        Assert.Equal(new Vector2(10), Mouse.Position);
    }
}

namespace Engine.Tests.Graphics;

public sealed class CameraTests : RunningGame
{
    /// <summary>
    /// A camera that films into a texture every other frame takes a picture as soon as it is switched on, on an odd frame as
    /// on an even one: until then its texture would show wiped or the picture of long ago.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACameraSwitchedOnFilmsAtOnceAndThenEveryOtherFrame(int framesOff)
    {
        var camera = Spawn("Eye").Add(new Camera { Target = Texture.ForCamera(8, 8), FramesPerPicture = 2, Enabled = false });
        Frames(1 + framesOff);

        camera.Enabled = true;
        var filmed = new List<bool>();
        for (var frame = 0; frame < 6; frame++)
        {
            Frames();
            filmed.Add(camera.FilmsThisFrame);
        }

        Assert.True(filmed[0], $"no picture in the first frame on ({Time.Frame - 5})");
        Assert.Equal(2, filmed.Skip(2).Count(films => films));
    }
}

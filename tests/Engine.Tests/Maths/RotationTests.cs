/*
 * Pins down the engine's rotation conventions: the sense of yaw and pitch, angles that survive a
 * round trip, and answers for directions that define no single rotation.
 */
namespace Engine.Tests.Maths;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 45, 0, 0, -1)]
    public void YawTurnsRightAndPitchLooksDown(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward) < 1e-5f);

    /// <summary>
    /// Angles read back within 0 to 360, so a pitch of 300 must not return as -60. At pitch 90 yaw
    /// and roll turn about the same axis, so that case uses roll 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 350)]
    [InlineData(300, 0, 120)]
    [InlineData(90, 40, 0)]
    [InlineData(0, 359, 0)]
    public void EulerAnglesAndLookRotationsReadBack(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), rotation.EulerAngles) < 0.01f, $"{rotation.EulerAngles}");
        Assert.True(Quaternion.Angle(rotation, Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.01f);
    }

    [Fact]
    public void DegenerateDirectionsGiveUsableAnswers()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.True(Vector3.Distance(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward) < 1e-5f);
        // Halfway between opposites either side will do, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Vector3.Slerp(Vector3.Forward, Vector3.Back, 0.5f).X), 1e-4f);
    }
}

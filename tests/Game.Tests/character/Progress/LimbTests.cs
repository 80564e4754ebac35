/*
 * Checks the arm solver and two kinds of stat bar on objects built in code. The limb test solves
 * one arm and then uses HasMoved to see whether the target has left the solved pose. The bar tests
 * run a few frames before they set values, then read the result from the scale, the slider or the
 * active flag.
 */
using Game.Character;

namespace Game.Tests.Character.Progress;

public sealed class LimbTests : RunningGame
{
    [Fact]
    public void ATargetOutOfReachStretchesTheArmStraightTowardsIt()
    {
        // Two bones of 0.3 hang straight down, so the arm reaches 0.6 while the target is 2 away
        // at shoulder height. The hand must end 0.6 from the shoulder along X.
        var shoulder = Spawn("Shoulder", new Vector3(0, 1.5f, 0));
        var elbow = shoulder.AddChild("Elbow", new Vector3(0, -0.3f, 0));
        var hand = elbow.AddChild("Hand", new Vector3(0, -0.3f, 0));
        var target = Spawn("Target", new Vector3(2, 1.5f, 0));
        var limb = new MyCustomIK.Limb { upperArm = shoulder, forearm = elbow, hand = hand, target = target };

        MyCustomIK.Solve(limb);

        Assert.Equal(0.6f, Vector3.Distance(shoulder.Position, hand.Position), 3);
        Assert.True(Vector3.Dot((hand.Position - shoulder.Position).Normalized, Vector3.UnitX) > 0.999f, "the arm to point at the target");
        // Solving counts as having seen the target; only a later move makes the limb report a
        // change.
        Assert.False(limb.HasMoved());
        target.Position += Vector3.UnitY * 0.1f;
        Assert.True(limb.HasMoved());
    }

    [Fact]
    public void AFullOrAnEmptyWorldBarHides()
    {
        var holder = Spawn("Bar");
        var front = holder.AddChild("Front");
        var bar = holder.Add(new WorldStatBar { SpriteFrontTrf = front });
        Frames();
        bar.Setup(100, 100);
        Assert.False(front.Active);
        bar.SetCurrent(40);
        Assert.Equal((true, 0.4f), (front.Active, front.LocalScale.X));
        bar.SetCurrent(0);
        Assert.False(front.Active);
    }

    /// <summary>A HUD bar put together without the image it colours or the one it blinks in says which it lacks.</summary>
    [Theory]
    [InlineData(true, true, null)]
    [InlineData(false, true, "Can't set the color because can't find Image")]
    [InlineData(true, false, "Can't find blinkingImage")]
    public void AStatBarWithoutAnImageSaysWhichItLacks(bool fill, bool blink, string? error)
    {
        var holder = Spawn("Bar");
        var slider = holder.AddChild("Slider").Add<Slider>();
        var fillImage = fill ? holder.AddChild("Fill").Add<Picture>() : null;
        var bar = holder.Add(new StatBar
        {
            slider = slider,
            DoSetColor = true,
            BarColor = new Color(1, 0, 0),
            fillImage = fillImage,
            blinkingImage = blink ? holder.AddChild("Blink").Add<Picture>() : null,
        });
        Frames();
        if (error is not null) ExpectError(error);
        if (fillImage is not null) Assert.Equal(new Color(1, 0, 0), fillImage.Color);
        // No maximum was set, so 40 is measured against 100. The slider has to follow even when an
        // image is missing.
        bar.SetCurrent(40);
        Assert.Equal(0.4f, slider.Value, 3);
    }
}

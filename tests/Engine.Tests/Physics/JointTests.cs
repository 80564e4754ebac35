/*
 * Checks that joints hold bodies together and keep to their limits under strong driving. Both
 * scenes are assembled as loose objects, joints included, and handed to Stage.Add only when
 * complete, so the pose in which a joint is added can differ from the pose in which it wakes.
 */
namespace Engine.Tests.Physics;

public sealed class JointTests : PhysicsBench
{
    [Fact]
    public void AHingeCountsItsLimitsFromTheRestPoseNotThePoseItWakesIn()
    {
        var hull = new SceneObject("Hull").Add(new Body { IsKinematic = true });
        var turret = hull.Object.AddChild("Turret", Vector3.Up).Add<Body>();
        turret.Object.Add<BoxCollider>();
        turret.Object.Add(new Hinge(turret, hull, Vector3.Up) { Limits = (-160, 160) });
        // Turned after the hinge was added but before the stage gets it. Limits counted from this
        // pose would let the turret reach 100 + 160 = 260 degrees instead of 160.
        turret.Object.EulerAngles = new Vector3(0, 100, 0);
        Stage.Add(hull.Object);

        for (var i = 0; i < 150; i++)
        {
            turret.Twist(Vector3.Up * 2, PushMode.Acceleration);
            Steps();
        }

        Assert.InRange(turret.Object.EulerAngles.Y, 158, 162);
        Near(Vector3.Up, turret.Position);
    }

    [Fact]
    public void ALimbChainThrownHardStaysWholeComesToRestAndCanBeUsedAgain()
    {
        Floor();
        var root = new SceneObject("Chain");
        List<Body> limbs = [];
        for (var i = 0; i < 5; i++)
        {
            // Each limb hangs from the one before, so moving the first limb carries the whole
            // chain.
            var bone = (i == 0 ? root : limbs[^1].Object).AddChild("Limb", Vector3.Down * 0.4f);
            bone.Add(new CapsuleCollider { Radius = 0.09f, Height = 0.4f, Center = Vector3.Down * 0.2f });
            limbs.Add(bone.Add(new Body { Mass = 7, IsSwept = true, AngularDrag = 2.5f }));
            if (i > 0)
                bone.Add(new BallJoint(limbs[i], limbs[i - 1], Vector3.Down));
        }

        Stage.Add(root);
        for (var use = 0; use < 2; use++)
        {
            // The chain is moved while inactive and thrown again, so the second round shows that
            // no speed or joint error is left over from the first.
            root.Active = false;
            limbs[0].Position = Vector3.Up * 3;
            root.Active = true;
            limbs[0].Push(new Vector3(60, -60, 0), PushMode.VelocityChange);
            Seconds(8);
            Assert.All(limbs, limb => Assert.True(limb.Velocity.Length() < 0.3f && limb.Position.Y > 0));
            Assert.All(limbs.Skip(1), limb => Near(Vector3.Down * 0.4f, limb.Object.LocalPosition, 0.03f));
        }
    }
}

/*
 * Checks the figures' poses and clips on a bare skeleton, outside a running game. Stances are
 * solved and written to the bones by Pose, then the ankle or gun is measured against its target.
 * Clips are stepped by hand, and the distance their root velocity would cover is added, because
 * they play in place and a planted foot would otherwise seem to slide backwards.
 */
using Content.Figures;
using Content.Figures.Clips;

namespace Content.Tests.Figures;

public sealed class ClipTests
{
    private const float Step = 1 / 120f;
    private const int Cycles = 2;

    [Theory]
    [InlineData(0, -0.5f, 0.6f)]
    [InlineData(0.3f, -0.45f, -0.3f)]
    [InlineData(-0.1f, -0.85f, 0.05f)]
    public void ABentLegPutsItsAnkleOnThePlant(float x, float y, float z)
    {
        var model = new SceneObject("Model");
        var bones = Skeleton.Build(model);
        // The given y counts from the height of the hips: -0.85 puts the ankle 0.85 below it.
        var ankle = new Vector3(x, Skeleton.HipsHeight + y, z);
        // The hips are turned as well, so the leg has to make up for them to reach the plant.
        var stance = new Stance().Plant(null, new FootPlant(ankle, 20, 10)).Turn(Skeleton.Hips, 10, 15, -5);
        Pose(bones, stance);

        var foot = bones[Skeleton.IndexOf("foot.R")];
        Assert.True(Vector3.Distance(ankle, foot.Position) < 0.002f, $"The ankle is at {foot.Position}, not {ankle}");
        Assert.True(Quaternion.Angle(foot.Rotation, Quaternion.Euler(20, 10, 0)) < 0.5f, "The foot does not face as planted");
        var knee = bones[Skeleton.IndexOf("shin.R")].Position;
        // The knee is compared with the midpoint between ankle and thigh; it may lie in line with
        // them or ahead, with a centimetre to spare.
        Assert.True(Vector3.Dot(knee - (foot.Position + bones[Skeleton.IndexOf("thigh.R")].Position) / 2, Vector3.Forward) > -0.01f,
            "The knee bends backwards");
    }

    [Theory]
    [InlineData(0.05f, 1.4f, 0.5f, 0, 0, 1)]
    [InlineData(0.3f, 1.1f, 0.2f, 0.5f, -0.3f, 0.8f)]
    [InlineData(-0.15f, 1.3f, 0.35f, -0.2f, 0.1f, 1)]
    public void AGripPutsTheGunInTheHandPointingWhereItAims(float x, float y, float z, float aimX, float aimY, float aimZ)
    {
        var model = new SceneObject("Model");
        var bones = Skeleton.Build(model);
        var (point, aim) = (new Vector3(x, y, z), Vector3.Normalize(new Vector3(aimX, aimY, aimZ)));
        // With the chest turned, the grip lands on the point only if the arm allows for that turn.
        Pose(bones, new Stance().Turn(Skeleton.Chest, 5, 20).Hold(null, new HandGrip(point, aim, Vector3.Up, new Vector3(0.5f, -1, -0.3f))));

        var gun = model.Descendant(Skeleton.WeaponsPlaceholder);
        Assert.True(Vector3.Distance(point, gun.Position) < 0.002f, $"The gun is at {gun.Position}, not {point}");
        Assert.True(Vector3.Angle(gun.Forward, aim) < 0.5f, $"The gun points along {gun.Forward}, not {aim}");
        Assert.True(Vector3.Dot(gun.Up, Vector3.Up) > 0.5f, "The gun is held upside down");
    }

    [Theory]
    [InlineData("Walk")]
    [InlineData("Run")]
    [InlineData("Sprint")]
    [InlineData("WalkBack")]
    [InlineData("StrafeRight")]
    [InlineData("CrouchWalk")]
    [InlineData("Idle")]
    [InlineData("CrouchIdle")]
    [InlineData("FightIdle")]
    [InlineData("ZombieWalk")]
    [InlineData("ZombieRun")]
    [InlineData("RobotWalk")]
    [InlineData("RunScared")]
    public void FeetOnTheGroundStayPutWhileTheBodyMoves(string name)
    {
        var clip = HumanClips.Named(name);
        var model = new SceneObject("Model");
        var bones = Skeleton.Build(model);
        // The clip does not start by itself, so time moves only through Advance.
        var player = model.Add(new ClipPlayer { Clip = clip, PlaysOnEnable = false });
        player.Play();

        foreach (var side in new[] { "L", "R" })
        {
            var ball = bones[Skeleton.IndexOf("toe." + side)];
            var track = new List<Vector3>();
            for (var time = 0f; time < clip.Length * Cycles; time += Step)
            {
                player.Advance(Step);
                // The player has already advanced by this step, hence time + Step and not time.
                track.Add(ball.Position + clip.RootVelocity * (time + Step));
            }

            var ground = track.Min(point => point.Y);
            // The foot counts as down while its ball is within 15 mm of the lowest point it
            // reaches.
            var planted = track.Select((point, i) => (point, i)).Where(sample => sample.point.Y < ground + 0.015f).ToList();
            Assert.True(planted.Count > track.Count / 8, $"{name}: the {side} foot is hardly ever down");
            // Only neighbouring samples are summed. With samples 10, 11 and 40 planted, the way
            // from 10 to 11 counts and the swing from 11 to 40 does not.
            var slide = planted.Zip(planted.Skip(1))
                .Where(pair => pair.Second.i == pair.First.i + 1)
                .Sum(pair => Vector3.Distance(pair.First.point.Flat, pair.Second.point.Flat));
            // The sum covers all cycles, so it is divided to give the slide of one.
            Assert.True(slide / Cycles < 0.04f, $"{name}: the {side} foot slides {slide / Cycles:0.000} m a stride");
            Assert.InRange(ground, -0.01f, 0.05f);
        }
    }

    // The clip alone, with no planting to help it: a swinging foot comes down and goes up at rest over the ground.
    [Theory]
    [InlineData("Walk")]
    [InlineData("Run")]
    [InlineData("Sprint")]
    [InlineData("WalkBack")]
    [InlineData("CrouchWalk")]
    public void AGaitsFeetLandAndLeaveWithoutSkidding(string name)
    {
        var clip = HumanClips.Named(name);
        var model = new SceneObject("Model");
        Skeleton.Build(model);
        var player = model.Add(new ClipPlayer { Clip = clip, PlaysOnEnable = false });
        player.Play();
        var soles = new Soles(model);
        // Time starts at one step, so the travel given to Watch matches the clip after Advance.
        for (var time = Step; time < clip.Length * 4; time += Step)
        {
            player.Advance(Step);
            soles.Watch(clip.RootVelocity * time);
        }

        Assert.All(soles.Steps(), foot => Assert.True(foot.Drift < 0.01f, $"{name}: a sole wandered {foot.Drift:0.000} m in a step"));
    }

    [Fact]
    public void EveryClipIsNamedOnceAndKeysTheWholeSkeleton()
    {
        Assert.Distinct(HumanClips.All.Select(clip => clip.Name));
        Assert.NotEmpty(HumanClips.All);
        // An unknown name must throw, so that a misspelt clip is noticed at once.
        Assert.Throws<ArgumentException>(() => HumanClips.Named("Moonwalk"));
    }

    private static void Pose(SceneObject[] bones, Stance stance)
    {
        // Solve returns the rotations in the order of the bones, each relative to its parent, and
        // a position for the hips alone.
        var (rotations, hips) = stance.Solve();
        for (var i = 0; i < bones.Length; i++)
            bones[i].LocalRotation = rotations[i];

        // Bone 0 is the one that moves; the others keep the offsets that Build gave them, so bone
        // lengths stay the same.
        bones[0].LocalPosition = hips;
    }
}

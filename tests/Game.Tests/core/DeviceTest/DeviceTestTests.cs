/*
 * Checks the device test that scores the machine, picks a quality level and moves on to a scene.
 * Detecting builds the whole object tree around groups of FixedScore measurements and returns the
 * detector together with the list that collects the chosen qualities. Tests then advance time and
 * read that list, the panel and Loaded, where the scene recipes note which scene was entered. The
 * last tests run the real frame rate, processor and creation measurements on their own.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.DeviceTest;

public sealed class DeviceTestTests : RunningGame
{
    /// <summary>
    /// Static because the recipes in the static Flow write to it. It therefore outlives a single
    /// test, and Detecting empties it.
    /// </summary>
    private static readonly List<string> Loaded = [];

    public DeviceTestTests() : base(Flow)
    {
    }

    private static GameDescription Flow => new()
    {
        Scenes =
        [
            new SceneRecipe("Empty", _ => { }),
            new SceneRecipe("Menu", _ => Loaded.Add("Menu")),
            new SceneRecipe("Game", _ => Loaded.Add("Game")),
        ],
    };

    /// <summary>
    /// The cases sit near the limits: 95 still gives 8 while 96 gives 9, and 21 is enough to reach
    /// the menu without the panel, which a score of 20 brings up.
    /// </summary>
    [Theory]
    [InlineData(96, 9)]
    [InlineData(95, 8)]
    [InlineData(71, 8)]
    [InlineData(60, 7)]
    [InlineData(21, 6)]
    public void TheAverageScorePicksTheQuality(float score, int quality)
    {
        var (detecting, chosen) = Detecting([[Fixed(score)]]);
        Seconds(3);
        Assert.Equal(quality, chosen[^1]);
        Assert.True(PerformanceDetecting.IsDetected);
        Assert.Equal(["Menu"], Loaded);
        Assert.False(detecting.ResultPanel!.Active);
    }

    [Fact]
    public void ALowScoreShowsThePanelAndOnlyPlayingAnywayCountsAsDone()
    {
        var (detecting, chosen) = Detecting([[Fixed(20)]]);
        Seconds(3);
        Assert.Equal([6], chosen);
        Assert.True(detecting.ResultPanel!.Active);
        // The key is looked up first, so this holds both when nothing was stored and when false
        // was stored.
        Assert.False(BaseProfile.HasKey(PerformanceDetecting.DetectedKey) && PerformanceDetecting.IsDetected);

        detecting.PlayBonusGame();
        Seconds(1.5f);
        Assert.Equal(["Game"], Loaded);
        // Loading the bonus game leaves the device undetected.
        Assert.False(PerformanceDetecting.IsDetected);
    }

    /// <summary>
    /// The measurement would score 100, so quality 6 after a single frame can only come from the
    /// 512 MB. The platform is changed before the restart, and the detector is built after it.
    /// </summary>
    [Fact]
    public void TooLittleMemoryConcludesAtOnce()
    {
        Platform = Platform with { MemoryMegabytes = 512 };
        Restart();
        var (detecting, chosen) = Detecting([[Fixed(100)]]);
        Frames();
        Assert.Equal([6], chosen);
        Assert.True(detecting.ResultPanel!.Active);
        Assert.Equal("512 MB", detecting.Test!.Text);
    }

    /// <summary>
    /// The second group would score 100. It must not even be started once the first has averaged
    /// 40.
    /// </summary>
    [Fact]
    public void AWeakFirstGroupEndsTheRunBeforeTheSecond()
    {
        var second = Fixed(100);
        var (_, chosen) = Detecting([[Fixed(40)], [second]]);
        Seconds(3);
        Assert.False(second.WasStarted);
        Assert.Equal([6], chosen);
    }

    /// <summary>
    /// Measurements in a group run side by side, so a group lasts as long as its longest one: 1 s
    /// plus 2 s makes 3 s, and 1.5 s is half of that. The pattern also accepts 49 because time
    /// advances in steps.
    /// </summary>
    [Fact]
    public void ProgressReachesAHundredPercent()
    {
        var (detecting, _) = Detecting([[Fixed(80, seconds: 1)], [Fixed(80, seconds: 2), Fixed(90, seconds: 0.5f)]]);
        Seconds(1.5f);
        Assert.Matches("^(49|50)%$", detecting.ProgressText!.Text);
        Seconds(2);
        Assert.Equal("100%", detecting.ProgressText!.Text);
        // The mean is taken over measurements, not groups: (80 + 80 + 90) / 3 is 83.33, whereas
        // averaging the group means 80 and 85 would give 82.5.
        Assert.Equal(250 / 3f, detecting.AverageResult, 3);
    }

    /// <summary>
    /// The maximum is 58 frames per second, so 29 is worth 50 points.
    /// </summary>
    [Theory]
    [InlineData(29, 50)]
    [InlineData(58, 100)]
    public void TheFrameRateScoresAgainstItsMaximum(float fps, float score) => Assert.Equal(score, new FpsTest().Score(fps), 3);

    [Fact]
    public void TheProcessorScoresTwoPointsPerMillisecondAndEnds()
    {
        // 100 less 2 × 10 gives 80.
        Assert.Equal(80, CPUTest.Score(10));
        var cpu = Spawn(new CPUTest { DetectingTime = 0.1f, count = 4 });
        var ended = -1f;
        cpu.EndTestingEvent += (score, _) => ended = score;
        cpu.Init();
        Steps(6);
        // The real duration depends on the machine, and a slow one may push the score below zero,
        // hence the wide range.
        Assert.InRange(ended, -1000, 100);
        Assert.True(cpu.IsEnd);
        Assert.Equal(9, CPUTest.variantsCopy().Length);
    }

    [Fact]
    public void TheCreationTestBuildsItsObjectsAndKeepsOnlyTheNewest()
    {
        var point = Spawn("Point", new Vector3(3, 0, 3));
        var creation = Spawn(new InstantiateTest
        {
            InstantiateObjects = [new Template("Crate", _ => { })],
            InstantiatePoints = [point],
            InstantiateObjectsCount = 20,
            MaxObjectOnScene = 5,
            DetectingTime = 0.2f,
            Result = 100,
        });
        creation.Init();
        Seconds(0.5f);
        Assert.True(creation.IsEnd);
        Assert.Equal(100, creation.Result);
        Assert.Equal(20, creation.Count);
        Frames();
        // Objects are named by their running number, so with 20 built and 5 allowed, 16 to 20 are
        // the ones left.
        Assert.Equal(5, Stage.AllObjects.Count(found => found.Name is "16" or "17" or "18" or "19" or "20"));
        Assert.DoesNotContain(Stage.AllObjects, found => found.Name == "15");
    }

    private (PerformanceDetecting Detecting, List<int> Chosen) Detecting(PerformanceTest[][] groups)
    {
        // Scenes noted by an earlier test would otherwise show up in this one's comparison.
        Loaded.Clear();
        var chosen = new List<int>();
        var root = Spawn("Test");
        var tests = root.AddChild("Tests");
        // Puts the measurements of all groups on one child object. The grouping itself exists only
        // in TestGroups.
        foreach (var test in groups.SelectMany(group => group)) tests.Add(test);
        var detecting = root.Add(new PerformanceDetecting
        {
            TestGroups = [.. groups.Select((group, i) => new PerformanceDetecting.TestGroup($"Group {i}", group))],
            MainMenuLoader = root.AddChild("ToMenu").Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu }),
            BonusGameLoader = root.AddChild("ToBonus").Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game }),
            ChangeQuality = chosen.Add,
            ResultPanel = root.AddChild("Result"),
            ProgressText = root.AddChild("Progress").Add(new Label()),
            Test = root.AddChild("Memory").Add(new Label()),
        });
        return (detecting, chosen);
    }

    private static FixedScore Fixed(float score, float seconds = 1) => new(score) { DetectingTime = seconds };

    /// <summary>A measurement that takes its time and then reports the score it was given.</summary>
    private sealed class FixedScore(float score) : PerformanceTest
    {
        /// <summary>
        /// Seconds still to run. A negative value means idle, either not yet started or already
        /// reported.
        /// </summary>
        private float left = -1;

        public bool WasStarted { get; private set; }

        public override void Init()
        {
            (WasStarted, left, IsEnd) = (true, DetectingTime, false);
        }

        protected override void OnFixedStep()
        {
            if (left < 0) return;
            left -= Time.FixedStep;
            if (left > 0) return;
            // Goes idle before reporting, so that later steps return early and the score is
            // reported once per Init.
            left = -1;
            // Set before EndTesting, so the result is in place when the end is announced.
            Result = score;
            EndTesting();
        }
    }
}

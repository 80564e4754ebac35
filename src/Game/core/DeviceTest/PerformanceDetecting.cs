using System.Globalization;

namespace Game.GlobalComponent;

/// <summary>
/// The first-run device test: groups of measurements run one after another, their scores are averaged, and the average
/// picks the graphics quality. A device that scores too low is told so, and may play anyway.
/// </summary>
public sealed class PerformanceDetecting : Component
{
    public const string DetectedKey = nameof(SystemSettingsList.PerformanceDetected);

    private const int UltraQuality = 9;
    private const int HighQuality = 8;
    private const int MidQuality = 7;
    private const int LowQuality = 6;

    private readonly Dictionary<PerformanceTest, float> testResults = [];
    private float detectingTime;
    private float totalTime;
    private int index;
    private bool startTesting;
    private bool concluded;

    public sealed record TestGroup(string Name, IReadOnlyList<PerformanceTest> PerformanceTests);

    public float ResultToUltraQuality { get; set; } = 95;
    public float ResultToHighQuality { get; set; } = 70;

    /// <summary>An average below it ends the test early: a low quality is certain by then.</summary>
    public float ResultToMidQuality { get; set; } = 50;

    /// <summary>At or below it the player is told the device is too slow.</summary>
    public float ResultToLowQuality { get; set; } = 20;

    /// <summary>Megabytes of memory below which the device scores 0 at once.</summary>
    public float MinRam { get; set; } = 600;

    public required IReadOnlyList<TestGroup> TestGroups { get; init; }
    public SceneObject? ResultPanel { get; set; }
    public required LoadSceneController MainMenuLoader { get; init; }
    public required LoadSceneController BonusGameLoader { get; init; }
    public Slider? ProgressBar { get; set; }
    public Label? ProgressText { get; set; }

    /// <summary>Shows the memory size.</summary>
    public Label? Test { get; set; }

    public bool IsDebug { get; set; }

    /// <summary>The quality chosen, once the test has concluded.</summary>
    public int? ChosenQuality { get; private set; }

    /// <summary>Stores the chosen quality for the next scene; set by the scene to the quality settings.</summary>
    public required Action<int> ChangeQuality { get; init; }

    /// <summary>Offers a full-screen ad on the way out.</summary>
    public Action? ShowFullscreenAd { get; init; }

    public float AverageResult => testResults.Count == 0 ? float.NaN : testResults.Values.Average();

    public static bool IsDetected => BaseProfile.ResolveValue(DetectedKey, false);

    public bool MinimumRequirements() => MinRam > Host.MemoryMegabytes;

    protected override void OnCreate() => ResultPanel?.Active = false;

    protected override void OnStart()
    {
        startTesting = true;
        Test?.Text = Host.MemoryMegabytes.ToString(CultureInfo.InvariantCulture) + " MB";
        totalTime = detectingTime = TestGroups.Sum(group => group.PerformanceTests.Count == 0 ? 0 : group.PerformanceTests.Max(test => test.DetectingTime));
        ProgressBar?.Max = totalTime;
        if (MinimumRequirements())
        {
            Conclude(0);
            return;
        }

        index = 0;
        StartGroup();
    }

    protected override void OnFixedStep()
    {
        if (!startTesting) return;
        detectingTime -= Time.FixedStep;
        if (detectingTime <= 0)
        {
            ProgressText?.Text = "100%";
            ProgressBar?.Value = totalTime;
            ProgressBar?.Object.Active = false;
            startTesting = false;
            return;
        }

        var done = totalTime <= 0 ? 1 : 1 - detectingTime / totalTime;
        ProgressBar?.Value = totalTime * done;
        ProgressText?.Text = ((int)(done * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void OnFrame()
    {
        if (!IsDebug) return;
        Overlay.Box(new Rect(15, Screen.Height - 260, 500, 200));
        var memory = Test?.Text ?? "";
        Overlay.Text(new Rect(15, Screen.Height - 120, 500, 60), "Result: " + AverageResult.ToString(CultureInfo.InvariantCulture), pixels: 30);
        Overlay.Text(new Rect(15, Screen.Height - 180, 500, 60), "Test ended: " + testResults.Count, pixels: 30);
        Overlay.Text(new Rect(15, Screen.Height - 240, 500, 60), "RAM: " + memory, pixels: 30);
    }

    public void PlayAnyway()
    {
        ResultPanel?.Active = false;
        BaseProfile.StoreValue(true, DetectedKey);
        ShowFullscreenAd?.Invoke();
        MainMenuLoader.Load();
    }

    /// <summary>The test is not marked done, so it runs again at the next start.</summary>
    public void PlayBonusGame()
    {
        ResultPanel?.Active = false;
        ShowFullscreenAd?.Invoke();
        BonusGameLoader.Load();
    }

    private bool FallenBelowMid => AverageResult < ResultToMidQuality;

    private void StartGroup()
    {
        if (index >= TestGroups.Count || FallenBelowMid)
        {
            Conclude(AverageResult);
            return;
        }

        foreach (var test in TestGroups[index].PerformanceTests)
        {
            test.EndTestingEvent += EndTest;
            test.Init();
        }
    }

    private void EndTest(float score, PerformanceTest test)
    {
        test.EndTestingEvent -= EndTest;
        if (concluded) return;
        if (!test.IsNotReturnResults) testResults[test] = score;
        if (TestGroups[index].PerformanceTests.Any(other => !other.IsEnd) && !FallenBelowMid) return;
        index++;
        StartGroup();
    }

    /// <summary>Thresholds are strict: an average of exactly 95 is high quality, not ultra.</summary>
    private void Conclude(float result)
    {
        if (concluded) return;
        concluded = true;
        detectingTime = 0;
        var quality = result > ResultToUltraQuality ? UltraQuality
            : result > ResultToHighQuality ? HighQuality
            : result > ResultToMidQuality ? MidQuality
            : result > ResultToLowQuality ? LowQuality
            : (int?)null;
        ChosenQuality = quality ?? LowQuality;
        ChangeQuality(ChosenQuality.Value);
        if (quality is null)
        {
            ResultPanel?.Active = true;
            return;
        }

        BaseProfile.StoreValue(true, DetectedKey);
        ResultPanel?.Active = false;
        MainMenuLoader.Load();
    }
}

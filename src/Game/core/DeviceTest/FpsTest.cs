/*
 * Init starts a countdown of DetectingTime, OnFrame counts frames until it runs out, and the
 * average then becomes the Result before EndTesting is called. Frames outside that span are
 * ignored.
 */
namespace Game.GlobalComponent;

/// <summary>Counts the frames drawn while the test runs.</summary>
public sealed class FpsTest : PerformanceTest
{
    private float timer;
    private int fpsCounter;
    private float sumFps;
    private bool isInit;

    /// <summary>The frame rate that scores 100.</summary>
    public float MaxFps { get; set; } = 58;

    public override void Init()
    {
        IsEnd = false;
        timer = DetectingTime;
        (fpsCounter, sumFps) = (0, 0);
        isInit = true;
    }

    protected override void OnFrame()
    {
        if (!isInit) return;
        var frame = Time.Delta;
        timer -= frame;
        fpsCounter++;
        if (frame > 0) sumFps += 1 / frame;
        if (timer > 0) return;
        isInit = false;
        Result = Score(fpsCounter / DetectingTime);
        EndTesting();
    }

    /// <summary>
    /// Linear and uncapped: with MaxFps at 58, 29 frames per second score 50 and 116 score 200.
    /// </summary>
    public float Score(float averageFps) => averageFps * 100 / MaxFps;
}

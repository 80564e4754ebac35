namespace Engine;

/// <summary>The game's clocks, in seconds. They move only when the loop runs a frame, so every run can be repeated.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>After a longer frame the game falls behind the wall clock and does not try to catch up.</summary>
    public const float LongestFrame = 0.1f;

    private const double Tolerance = 1e-6;

    private static float frameDelta;
    private static double sceneLoadedAt;

    /// <summary>1 in play, 0 in a pause: frames go on, fixed steps do not.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this hook covers: the frame's, or inside a fixed step the step's.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float Now => (float)ExactNow;
    public static float FixedNow => (float)ExactFixedNow;
    public static float SinceSceneLoad => (float)Math.Max(0, ExactNow - sceneLoadedAt);

    /// <summary>The frame's length whatever the time scale.</summary>
    public static float RealDelta { get; private set; }

    public static float RealNow => (float)ExactRealNow;
    public static int Frame { get; private set; }

    /// <summary>The number of the fixed step that is running, or that ran last.</summary>
    public static int Step { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far the frame has come, from 0 to 1, between the last fixed step and the next.</summary>
    public static float StepBlend => InFixedStep ? 1 : Scalar.Clamp01((float)(ExactFrameNow - ExactFixedNow) / FixedStep);

    internal static double ExactNow => InFixedStep ? ExactFixedNow : ExactFrameNow;
    internal static double ExactFrameNow { get; private set; }
    internal static double ExactRealNow { get; private set; }
    internal static int FrameOfLastStep { get; private set; }

    private static double ExactFixedNow => Step * (double)FixedStep;

    internal static void Reset()
    {
        Scale = 1;
        Frame = Step = FrameOfLastStep = 0;
        ExactFrameNow = ExactRealNow = sceneLoadedAt = frameDelta = RealDelta = 0;
        InFixedStep = false;
    }

    internal static void BeginFrame(float realSeconds, bool suspended)
    {
        Frame++;
        RealDelta = realSeconds;
        ExactRealNow += realSeconds;
        frameDelta = suspended ? 0 : Math.Min(realSeconds, LongestFrame) * Scale;
        ExactFrameNow += frameDelta;
    }

    internal static bool TryBeginStep()
    {
        if (Scale <= 0 || ExactFixedNow + FixedStep > ExactFrameNow + Tolerance) return false;
        Step++;
        return InFixedStep = true;
    }

    internal static void EndStep()
    {
        InFixedStep = false;
        FrameOfLastStep = Frame;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = ExactFrameNow;
}

namespace Game.GlobalComponent.Training;

/// <summary>A hint that frames one HUD element. A tap ends it.</summary>
public class TrainingBase : Component
{
    private bool timeWasFreezed;

    /// <summary>The name under which the finished hint is saved.</summary>
    public string TrainingName { get; init; } = "";

    public required SceneObject ObjectForActive { get; init; }
    public string ObjectDescription { get; init; } = "";

    /// <summary>The pointers are drawn larger by this fraction.</summary>
    public float AdditionalPointerScalling { get; init; }

    public virtual string GetContinueMessage() => "Tap anywhere to continue.";

    public virtual void StartTraining()
    {
        if (GameplayUtils.OnPause) return;
        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }

    public virtual void EndTraining()
    {
        if (timeWasFreezed)
        {
            GameplayUtils.ResumeGame();
            timeWasFreezed = false;
        }

        TrainingManager.instance?.TrainingEnd();
    }

    public virtual void ClickOnPanel() => EndTraining();
}

/// <summary>A hint that ends when the player has used the named controls for long enough.</summary>
public sealed class TrainingInput : TrainingBase
{
    public TestAxis[] TestableAxis { get; init; } = [];

    public override string GetContinueMessage() => "Try it yourself to continue";

    public override void StartTraining() { }

    public override void ClickOnPanel() { }

    public override void EndTraining()
    {
        foreach (var axis in TestableAxis) (axis.CurrentHoldTime, axis.TestComplete) = (0, false);
        TrainingManager.instance?.TrainingEnd();
    }

    protected override void OnFrame()
    {
        if (TrainingManager.instance?.CurrentTraining != this) return;
        foreach (var axis in TestableAxis.Where(axis => !axis.TestComplete))
        {
            if (!axis.IsUsed()) continue;
            axis.CurrentHoldTime += Time.RealDelta;
            if (axis.CurrentHoldTime >= axis.HoldTime) axis.TestComplete = true;
        }

        if (TestableAxis.All(axis => axis.TestComplete)) EndTraining();
    }

    public sealed class TestAxis
    {
        public string AxisName { get; init; } = "";

        /// <summary>Seconds of use, added up over separate uses.</summary>
        public float HoldTime { get; init; } = 2;

        public bool CanBeNegative { get; init; }
        public bool IsButton { get; init; }
        public float CurrentHoldTime { get; set; }
        public bool TestComplete { get; set; }

        public bool IsUsed()
        {
            if (IsButton) return Controls.GetButton(AxisName);
            var value = Controls.GetAxis(AxisName);
            return (CanBeNegative ? MathF.Abs(value) : value) > 0;
        }
    }
}

/// <summary>A hint whose element only appears later, on a screen that is not there at the start.</summary>
public sealed class TrainingOffSceneObject : TrainingBase
{
    private const float ReportAfterSeconds = 0.5f;

    protected override void OnCreate()
    {
        TrainingManager.instance?.InitOffSceneTraining(this);
        Run(ReportLater());
    }

    private IEnumerator<Wait> ReportLater()
    {
        yield return Wait.RealSeconds(ReportAfterSeconds);
        if (ObjectForActive.IsActive && ObjectForActive.Find<TrainingObjectTracker>() is { } tracker)
        {
            TrainingManager.instance?.TrackedObjectActivated(tracker);
        }
    }
}

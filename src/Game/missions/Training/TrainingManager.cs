using Game.Character.Utils;
using Game.UI;

namespace Game.GlobalComponent.Training;

/// <summary>
/// Shows the hints one at a time, with a pause between two: the start list after a delay, the others when their element
/// appears. Finished hints are saved by name and never shown again; the player may skip them all.
/// </summary>
public sealed class TrainingManager : Component
{
    public const string CompletedTrainingsArray = "CompletedTrainingsArray";

    private static readonly List<string> completedTrainings = [];

    private readonly List<TrainingBase> trainingsQueue = [];
    private readonly Dictionary<SceneObject, TrainingBase> trackedObjects = [];
    private TrainingBase? currentTraining;
    private float lastTrainingEndTime;
    private bool trainingSkipped;

    static TrainingManager() => StaticState.OnReset(() =>
    {
        completedTrainings.Clear();
        (SkipTrainingEvent, instance) = (null, null);
    });

    public delegate void SkipTrainingDelegate(int completeTrainingCount);

    public static event SkipTrainingDelegate? SkipTrainingEvent;

    public static TrainingManager? instance { get; private set; }
    public static TrainingManager? Instance => instance.IsAlive ? instance : null;
    public static int CompleteTrainingsCount => completedTrainings.Count;
    public static IReadOnlyList<string> CompletedTrainings => completedTrainings;

    public List<TrainingBase> StartTrainings { get; init; } = [];
    public List<TrainingBase> OnActiveTrainings { get; init; } = [];
    public float TimeToStartTrainings { get; init; } = 3;
    public float TimeBetweenTrainings { get; init; } = 4;
    public required SceneObject TrainingPanel { get; init; }
    public required Label MessageText { get; init; }
    public required Label ToContinueMessageText { get; init; }
    public SceneObject[] Pointers { get; init; } = [];

    public TrainingBase? CurrentTraining => currentTraining;
    public IReadOnlyList<TrainingBase> Queue => trainingsQueue;
    public bool TrainingSkipped => trainingSkipped;

    public static void ClearCompletedTrainingsInfo()
    {
        BaseProfile.ClearArray<string>(CompletedTrainingsArray);
        completedTrainings.Clear();
    }

    public void ClearLocalCompletedTrainingsInfo() => completedTrainings.Clear();

    public void SetTrainingStatus(bool activate) => trainingSkipped = !activate;

    public void AddTrainingInQueue(TrainingBase training)
    {
        if (!trainingsQueue.Contains(training)) trainingsQueue.Add(training);
    }

    public void WatchedAtObject(SceneObject obj, TrainingBase training)
    {
        if (trackedObjects.ContainsKey(obj)) return;
        trackedObjects[obj] = training;
        obj.Add<TrainingObjectTracker>();
    }

    public void InitOffSceneTraining(TrainingBase training) => WatchedAtObject(training.ObjectForActive, training);

    public void TrackedObjectActivated(TrainingObjectTracker tracker)
    {
        if (trainingSkipped || !trackedObjects.TryGetValue(tracker.Object, out var training)) return;
        lastTrainingEndTime = Time.RealNow;
        AddTrainingInQueue(training);
    }

    public void TrackedObjectDestroyed(TrainingObjectTracker tracker)
    {
        if (!trackedObjects.Remove(tracker.Object, out var training)) return;
        trainingsQueue.Remove(training);
    }

    public void StartTraining(TrainingBase training)
    {
        if (trainingSkipped) return;
        if (!training.ObjectForActive.IsActive || completedTrainings.Contains(training.TrainingName))
        {
            trainingsQueue.Remove(training);
            return;
        }

        currentTraining = training;
        TrainingPanel.Active = true;
        training.Object.Active = true;
        MessageText.Text = training.ObjectDescription;
        ToContinueMessageText.Text = training.GetContinueMessage();
        FramePointers(training);
        training.StartTraining();
        BackButton.ChangeBackButtonsStatus(false);

        // A hint is there to be tapped, or to show a control: the mouse is the player's while it shows.
        CursorLocking.Free(this);
    }

    public void TrainingEnd()
    {
        if (currentTraining is null) return;
        var ended = currentTraining;
        BaseProfile.StoreLastElementOfArray(ended.TrainingName, CompletedTrainingsArray);
        completedTrainings.Add(ended.TrainingName);
        trainingsQueue.Remove(ended);
        ended.Object.Active = false;
        currentTraining = null;
        TrainingPanel.Active = false;
        lastTrainingEndTime = Time.RealNow;
        BackButton.ChangeBackButtonsStatus(true);
        CursorLocking.EndFree(this);
    }

    /// <summary>A tap on the darkened screen.</summary>
    public void ClickOnBlockerPanel() => currentTraining?.ClickOnPanel();

    public void CompleteThisTraining() => currentTraining?.EndTraining();

    /// <summary>The skip button: no hint shows again until hints are switched on in the settings.</summary>
    public void SkipTraining()
    {
        trainingSkipped = true;
        BaseProfile.SkipTraining = true;
        currentTraining?.EndTraining();
        trainingsQueue.Clear();
        SkipTrainingEvent?.Invoke(CompleteTrainingsCount);
    }

    /// <summary>Frames the element: each pointer takes the element's rectangle, enlarged.</summary>
    public void ConfigureHelper(SceneObject element) => FramePointers(element, 0);

    protected override void OnCreate()
    {
        instance = this;
        trainingSkipped = BaseProfile.SkipTraining;

        // After "New Game" in the same run the names of the old profile must not linger.
        completedTrainings.Clear();
        if (BaseProfile.ResolveArray<string>(CompletedTrainingsArray) is { } stored) completedTrainings.AddRange(stored);
    }

    protected override void OnStart() => Run(QueueStartTrainings());

    protected override void OnFrame()
    {
        // A try-it-yourself hint does not stop the game, so a dialog or a reward may open over it and stop the game itself:
        // the hint then steps aside, or its screen-wide panel would take the taps that those need.
        // Stepped aside, it lets go of the back key too, so that what stopped the game closes with it.
        if (currentTraining is TrainingInput && TrainingPanel.Active == GameplayUtils.OnPause)
        {
            TrainingPanel.Active = !GameplayUtils.OnPause;
            BackButton.ChangeBackButtonsStatus(GameplayUtils.OnPause);
        }

        if (trainingSkipped || trainingsQueue.Count == 0 || currentTraining is not null) return;

        // A hint waits while something else holds the game: a dialog, a reward, a menu.
        if (GameplayUtils.OnPause) return;
        if (Time.RealNow - lastTrainingEndTime >= TimeBetweenTrainings) StartTraining(trainingsQueue[0]);
    }

    protected override void OnDestroy()
    {
        CursorLocking.EndFree(this);

        // Gone with the scene while a hint showed, it must not leave the back key dead in the next one.
        if (currentTraining is not null) BackButton.ChangeBackButtonsStatus(true);
        if (instance == this) instance = null;
    }

    private IEnumerator<Wait> QueueStartTrainings()
    {
        yield return Wait.Seconds(TimeToStartTrainings);
        foreach (var hint in StartTrainings)
        {
            AddTrainingInQueue(hint);
            WatchedAtObject(hint.ObjectForActive, hint);
        }

        foreach (var hint in OnActiveTrainings) WatchedAtObject(hint.ObjectForActive, hint);
    }

    private void FramePointers(TrainingBase training) => FramePointers(training.ObjectForActive, training.AdditionalPointerScalling);

    private void FramePointers(SceneObject element, float extraScale)
    {
        var rect = element.Rect;
        var centre = rect.ToScreenPoint(rect.Size * (Anchor.Centre - rect.Pivot));
        var picture = element.Find<Picture>();
        foreach (var pointer in Pointers)
        {
            pointer.Rect.Place(Anchor.Centre, Vector2.Zero, rect.Size * (extraScale + 1));
            pointer.Rect.ScreenPosition = centre;
            // A pointer with a frame of its own keeps it, so that the element shows through; a bare one takes its shape.
            if (pointer.Find<Picture>() is { } frame && frame.Sprite is null)
            {
                frame.Sprite = picture?.Sprite;
                frame.KeepsAspect = picture is null || picture.KeepsAspect;
            }
        }
    }
}

/// <summary>The settings switch that turns hints on and off.</summary>
public sealed class TrainingToggle : Component
{
    public Toggle? toggle { get; init; }

    public void ToggleAction(bool isChecked)
    {
        var skip = !isChecked;
        BaseProfile.SkipTraining = skip;
        if (isChecked) BaseProfile.ClearArray<string>(TrainingManager.CompletedTrainingsArray);
        if (TrainingManager.Instance is not { } manager) return;
        manager.SetTrainingStatus(isChecked);
        manager.ClearLocalCompletedTrainingsInfo();
    }

    protected override void OnEnable()
    {
        if (toggle is null) return;
        toggle.IsOn = !BaseProfile.SkipTraining;
        toggle.Changed -= ToggleAction;
        toggle.Changed += ToggleAction;
    }
}

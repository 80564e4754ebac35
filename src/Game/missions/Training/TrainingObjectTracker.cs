namespace Game.GlobalComponent.Training;

/// <summary>Tells the hints when its element appears or goes.</summary>
public sealed class TrainingObjectTracker : Component
{
    protected override void OnEnable() => TrainingManager.instance?.TrackedObjectActivated(this);

    protected override void OnDestroy() => TrainingManager.instance?.TrackedObjectDestroyed(this);
}

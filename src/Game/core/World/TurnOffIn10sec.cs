namespace Game.GlobalComponent;

/// <summary>Switches its object off a while after it was switched on.</summary>
public sealed class TurnOffIn10sec : Component
{
    private float timer;
    private bool isTimerOn;

    /// <summary>Seconds of game time.</summary>
    public float timeDelay { get; set; } = 5;

    protected override void OnEnable()
    {
        timer = timeDelay;
        isTimerOn = true;
    }

    protected override void OnFrame()
    {
        if (!isTimerOn) return;
        timer -= Time.Delta;
        if (timer > 0) return;
        isTimerOn = false;
        Object.Active = false;
    }
}

namespace Engine.Input;

/// <summary>One key or button, as frames and fixed steps each need to see it so that neither misses a press.</summary>
public sealed class PressState
{
    private const int Never = -1;

    private int pressedInFrame = Never;
    private int releasedInFrame = Never;
    private int pressedBeforeStep = Never;
    private int releasedBeforeStep = Never;

    /// <summary>Down right now.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Down, or tapped so briefly that a fixed step has yet to see what the tap's frame made of it.</summary>
    public bool IsHeld => IsDown || pressedInFrame == Time.Frame || (Time.Scale > 0 && pressedBeforeStep != Never && Time.FrameOfLastStep <= pressedInFrame);

    /// <summary>True in one frame and in one fixed step.</summary>
    public bool WasPressed => Time.InFixedStep ? pressedBeforeStep == Time.Step : pressedInFrame == Time.Frame;

    public bool WasReleased => Time.InFixedStep ? releasedBeforeStep == Time.Step : releasedInFrame == Time.Frame;

    internal bool ChangedThisFrame => pressedInFrame == Time.Frame || releasedInFrame == Time.Frame;

    public void Set(bool down)
    {
        if (down == IsDown) return;
        IsDown = down;

        // A press in a pause is meant for a menu, not for the first step after it.
        var nextStep = Time.Scale > 0 ? Time.Step + 1 : Never;
        if (down) (pressedInFrame, pressedBeforeStep) = (Time.Frame, nextStep);
        else (releasedInFrame, releasedBeforeStep) = (Time.Frame, nextStep);
    }
}

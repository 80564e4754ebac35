/*
 * Runs a car's flashing lights, map marks and siren for as long as a DummyDriver found among its
 * children stays in. Init loads the clip and, after a short delay, InitDummyDriver looks for the
 * driver and starts everything; the driver's exit event calls DeInit, which darkens and silences
 * it all. The lights flip on the fixed step, while the marks flip in a routine of their own.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The lights, minimap marks and siren of a police car, working while a police driver sits in it.</summary>
public sealed class PoliceSiren : Component, IInitable
{
    public const int ChangeMarkerWaitingFrame = 15;

    private const float DriverLookupDelay = 0.2f;

    private SlowUpdateProc? slowUpdateProc;
    private bool working;
    private bool activeRedLight;
    private bool activeRedMark;
    private DummyDriver? currentDummyDriver;
    private Routine? marks;

    public SceneObject? BlueLight { get; set; }
    public SceneObject? RedLight { get; set; }
    public SceneObject? BlueMark { get; set; }
    public SceneObject? RedMark { get; set; }

    /// <summary>Seconds between the lights' swaps.</summary>
    public float ChangeLightTime { get; set; } = 0.5f;

    public Speaker? SirenAudioSource { get; set; }

    public Sound? SirenSound { get; set; }

    public bool IsWorking => working;

    protected override void OnCreate()
    {
        // The interval is passed by value here, so a later change of ChangeLightTime has no effect
        // on it.
        slowUpdateProc = new SlowUpdateProc(FlipLights, ChangeLightTime);
        DeInit();
    }

    public void Init()
    {
        if (SirenSound is not null && SirenAudioSource is not null) SirenAudioSource.Sound = SirenSound;
        // The search runs once: a driver seated within the delay is found, a later one needs
        // another Init.
        After(DriverLookupDelay, InitDummyDriver);
    }

    public void InitDummyDriver()
    {
        currentDummyDriver = Object.FindInChildren<DummyDriver>();
        if (currentDummyDriver is null) return;
        currentDummyDriver.DummyExitEvent.Add(DeInit);
        if (SirenAudioSource is { } siren)
        {
            siren.Loop = true;
            siren.Play();
        }

        marks = Run(FlipMarks());
        working = true;
    }

    public void DeInit()
    {
        if (SirenAudioSource is { } siren)
        {
            siren.Stop();
            // Clears the clip, so Init has to set it again before the siren can be heard.
            siren.Sound = null;
        }

        foreach (var part in new[] { BlueLight, RedLight, BlueMark, RedMark })
        {
            if (part is not null) part.Active = false;
        }

        currentDummyDriver = null;
        working = false;
        marks?.Stop();
        marks = null;
    }

    protected override void OnFixedStep()
    {
        if (working) slowUpdateProc?.ProceedOnFixedUpdate();
    }

    private void FlipLights()
    {
        activeRedLight = !activeRedLight;
        if (RedLight is not null) RedLight.Active = activeRedLight;
        if (BlueLight is not null) BlueLight.Active = !activeRedLight;
    }

    private IEnumerator<Wait> FlipMarks()
    {
        // Endless by design of the loop; only stopping the routine in DeInit ends it.
        while (true)
        {
            activeRedMark = !activeRedMark;
            if (RedMark is not null) RedMark.Active = activeRedMark;
            if (BlueMark is not null) BlueMark.Active = !activeRedMark;
            // Counted in frames, not seconds: 15 frames last 0.25 s at 60 frames a second and 0.5
            // s at 30.
            for (var frame = 0; frame < ChangeMarkerWaitingFrame; frame++) yield return Wait.EndOfFrame;
        }
    }
}

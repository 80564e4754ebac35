using System.Runtime.CompilerServices;

namespace Playtest;

/// <summary>Hands and eyes: it works the devices, lets time pass, and reads the screen. The first frame starts the game.</summary>
public sealed partial class ScriptedPlayer(Playthrough playthrough)
{
    /// <summary>A tap lasts this many frames, as a quick finger's does.</summary>
    private const int TapFrames = 4;

    public Playthrough Playthrough => playthrough;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) playthrough.RunFrame();
    }

    /// <summary>Lets real seconds pass, which also pass in a pause.</summary>
    public void Wait(float seconds, Action? eachFrame = null) => Within(seconds, () => false, eachFrame);

    public void WaitUntil(Func<bool> happens, float seconds = 10, Action? eachFrame = null, [CallerArgumentExpression(nameof(happens))] string what = "")
    {
        if (!Within(seconds, happens, eachFrame)) throw new JourneyFailure($"waited {seconds} s in vain for {what.Replace("() => ", "")}");
    }

    /// <summary>Waits like <see cref="WaitUntil"/>, but answers instead of failing.</summary>
    public bool Within(float seconds, Func<bool> happens, Action? eachFrame = null)
    {
        if (!playthrough.IsRunning) playthrough.Start();
        for (var left = Scalar.RoundToInt(seconds / Playthrough.FrameSeconds); left > 0; left--)
        {
            if (happens()) return true;
            eachFrame?.Invoke();
            Frames();
        }

        return happens();
    }

    /// <summary>Marks a moment that is worth a picture.</summary>
    public void Shot(string moment) => playthrough.Shot(moment);

    /// <summary>Whether the sound has started since this was last asked about it.</summary>
    public bool Heard(params Sound[] anyOf) => anyOf.Count(playthrough.HeardSounds.Remove) > 0;

    public void SetKey(Key key, bool down) => Devices.ReportKey(key, down);

    public void SetMouseButton(MouseButton button, bool down) => Devices.ReportMouseButton(button, down);

    public void Press(Key key) => Tap(down => Devices.ReportKey(key, down));

    public void Press(MouseButton button) => Tap(down => Devices.ReportMouseButton(button, down));

    public void Press(PadButton button) => Tap(down => Devices.ReportPadButton(button, down));

    public void Hold(Key key, float seconds)
    {
        using (Holding(key)) Wait(seconds);
    }

    public void Hold(MouseButton button, float seconds)
    {
        using (Holding(button)) Wait(seconds);
    }

    /// <summary>Keeps keys down for the length of a <c>using</c>.</summary>
    public IDisposable Holding(params Key[] keys) => new Grip(down => Array.ForEach(keys, key => Devices.ReportKey(key, down)));

    public IDisposable Holding(MouseButton button) => new Grip(down => Devices.ReportMouseButton(button, down));

    public IDisposable Holding(PadButton button) => new Grip(down => Devices.ReportPadButton(button, down));

    public IDisposable Holding(PadAxis axis, float value) => new Grip(down => Devices.ReportPadAxis(axis, down ? value : 0));

    /// <summary>Moves the mouse by so many pixels, right and up, during the next frame.</summary>
    public void NudgeMouse(Vector2 pixels) => Devices.ReportMouseMove(Mouse.Position + pixels, pixels);

    public void MoveMouse(Vector2 pixels, float seconds = 0.25f) => Wait(seconds, () => NudgeMouse(pixels * Playthrough.FrameSeconds / seconds));

    public void TurnWheel(float notches)
    {
        Devices.ReportMouseWheel(notches);
        Frames();
    }

    public void SetFinger(int finger, Vector2 pixel, bool down = true) => Devices.ReportTouch(finger, pixel, down);

    public void Touch(Vector2 pixel) => Tap(down => SetFinger(0, pixel, down));

    private void Tap(Action<bool> setDown)
    {
        using (new Grip(setDown)) Frames(TapFrames);
        Frames(TapFrames);
    }

    private sealed class Grip : IDisposable
    {
        private readonly Action<bool> setDown;

        public Grip(Action<bool> setDown)
        {
            this.setDown = setDown;
            setDown(true);
        }

        public void Dispose() => setDown(false);
    }
}

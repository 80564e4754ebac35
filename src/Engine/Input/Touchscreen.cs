namespace Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>One finger, in pixels from the screen's bottom left. <c>TapCount</c> is 2 for the second of two quick taps.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase, int TapCount);

/// <summary>The fingers in this frame. Each is listed as begun for one frame, and as ended for one.</summary>
public static class Touchscreen
{
    private const float QuickTapSeconds = 0.3f;
    private const float QuickTapPixels = 40;

    private static readonly List<Touch> Fingers = [];
    private static Touch lastLifted;
    private static float lastLiftedAt;

    static Touchscreen() => StaticState.OnReset(() =>
    {
        Fingers.Clear();
        lastLifted = default;
    });

    public static IReadOnlyList<Touch> Touches => Fingers;

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++) Fingers[i] = Fingers[i] with { Delta = default, Phase = TouchPhase.Resting };
    }

    /// <summary>False when the finger has already begun or ended in this frame, so the news must wait for the next.</summary>
    internal static bool TryApply(int id, Vector2 position, bool isDown)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != id) index--;
        if (index < 0)
        {
            if (isDown) Fingers.Add(new Touch(id, position, default, TouchPhase.Began, CountTaps(position)));
            return true;
        }

        var finger = Fingers[index];
        if (finger.Phase is TouchPhase.Began or TouchPhase.Ended) return false;

        var phase = isDown ? TouchPhase.Moved : TouchPhase.Ended;
        Fingers[index] = finger with { Position = position, Delta = finger.Delta + position - finger.Position, Phase = phase };
        if (!isDown) (lastLifted, lastLiftedAt) = (Fingers[index], Time.RealNow);
        return true;
    }

    private static int CountTaps(Vector2 position) =>
        Time.RealNow - lastLiftedAt < QuickTapSeconds && Vector2.Distance(position, lastLifted.Position) < QuickTapPixels
            ? lastLifted.TapCount + 1
            : 1;
}

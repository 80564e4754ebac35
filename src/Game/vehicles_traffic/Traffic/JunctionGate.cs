namespace Game.Traffic;

/// <summary>
/// Who may drive into one crossing. Cars from one arm at a time share it; a car from another arm waits at the mouth until
/// the last of them has left, and the car that has waited longest goes next. Without it a left turner, a car that came in on
/// amber and the cross street's first car meet in the middle and hold each other up for good.
/// </summary>
public sealed class JunctionGate(RoadPoint junction)
{
    /// <summary>Two arms closer than this (the cosine of the angle between them) are one arm.</summary>
    private const float SameArm = 0.9f;

    /// <summary>Seconds after which a car that stopped asking no longer counts as waiting.</summary>
    private const float WaitingForgottenAfter = 1;

    /// <summary>Seconds after which a car inside no longer holds the others back: it is stuck, and waiting on it helps nobody.</summary>
    private const float LongestHold = 12;

    private readonly Dictionary<object, (Vector3 Arm, float Since)> inside = [];
    private readonly Dictionary<object, (Vector3 Arm, float Since, float Asked)> waiting = [];

    public RoadPoint Junction { get; } = junction;

    public int CarsInside => inside.Count;

    public bool Holds(object car) => inside.ContainsKey(car);

    /// <summary>Lets the car in when nobody from another arm is inside or has waited longer; else keeps it waiting.</summary>
    /// <param name="arm">The direction in which the car drives into the crossing.</param>
    /// <param name="now">Game time, seconds.</param>
    public bool TryEnter(object car, Vector3 arm, float now)
    {
        if (inside.ContainsKey(car)) return true;
        ForgetStaleWaiting(now);
        var since = waiting.TryGetValue(car, out var asked) ? asked.Since : now;
        if (HasCrossTraffic(car, arm, since, now))
        {
            waiting[car] = (arm, since, now);
            return false;
        }

        Enter(car, arm, now);
        return true;
    }

    /// <summary>Takes a car in whatever is inside: one that appeared there.</summary>
    public void Enter(object car, Vector3 arm, float now)
    {
        waiting.Remove(car);
        inside[car] = (arm, now);
    }

    public void Leave(object car)
    {
        inside.Remove(car);
        waiting.Remove(car);
    }

    /// <summary>Someone from another arm is inside and not stuck, or has waited longer. Asked by every car each frame, so it makes no garbage.</summary>
    private bool HasCrossTraffic(object car, Vector3 arm, float since, float now)
    {
        foreach (var other in inside.Values)
        {
            if (now - other.Since < LongestHold && !IsSameArm(other.Arm, arm)) return true;
        }

        foreach (var (other, asked) in waiting)
        {
            if (other != car && !IsSameArm(asked.Arm, arm) && asked.Since < since) return true;
        }

        return false;
    }

    private void ForgetStaleWaiting(float now)
    {
        foreach (var (car, asked) in waiting)
        {
            if (now - asked.Asked > WaitingForgottenAfter) waiting.Remove(car);
        }
    }

    private static bool IsSameArm(Vector3 a, Vector3 b) => Vector3.Dot(a.Flat.Normalized, b.Flat.Normalized) > SameArm;
}

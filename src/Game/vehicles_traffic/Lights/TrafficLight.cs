namespace Game.Traffic;

public enum TrafficLightColor
{
    None = -1,
    Red = 0,
    Yellow = 1,
    Green = 2,
}

/// <summary>One phase of a light: its colour, how long it lasts, and what it switches on (lamps and stop boxes).</summary>
public sealed class LightObjects
{
    public TrafficLightColor TrafficLight { get; set; }

    /// <summary>Seconds.</summary>
    public float ActiveTime { get; set; }

    public List<SceneObject> Objects { get; set; } = [];
}

/// <summary>
/// The lights of one crossing. Every light takes its phase from the game clock, so equal lights switch together and the
/// cross street's, run the other way, is red while this one is green. Red stop boxes hold the traffic back.
/// </summary>
public sealed class TrafficLight : Component
{
    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    public static bool IsDebug { get; set; }

    private float lastSignalChangeTime;
    private float currentSignalLength;
    private bool redPhase;
    private float cycleTime;

    /// <summary>Runs the sequence the other way: red while the others are green.</summary>
    public bool RedFirst { get; set; }

    /// <summary>The phases in the order Red, Yellow, Green.</summary>
    public LightObjects[] LightAndObjects { get; set; } = [];

    public TrafficLightColor currentTrafficLight { get; private set; } = TrafficLightColor.Red;

    public float CycleTime => cycleTime;

    protected override void OnCreate()
    {
        if (LightAndObjects.Length == 0) return;
        LightAndObjects[0].ActiveTime /= 2;
        LightAndObjects[^1].ActiveTime /= 2;
        cycleTime = LightAndObjects.Sum(phase => phase.ActiveTime);
        foreach (var obj in LightAndObjects.SelectMany(phase => phase.Objects)) obj.Active = false;
        currentTrafficLight = TrafficLightColor.None;
    }

    protected override void OnEnable()
    {
        if (cycleTime <= 0) return;
        var now = Time.Now;
        var even = (int)MathF.Floor(now / cycleTime) % 2 == 0;
        var color = CalculateCurrentColor(now % cycleTime, even, out var remaining, out var walkingUp);
        redPhase = walkingUp;
        ActivateLight(color);
        currentSignalLength = remaining;
    }

    /// <summary>The colour lit at this point of the cycle, and how long it stays.</summary>
    public TrafficLightColor CalculateCurrentColor(float phaseTime, bool evenCycle, out float signalLength, out bool localRedPhase)
    {
        localRedPhase = evenCycle ^ !RedFirst;
        var start = 0f;
        var last = TrafficLightColor.None;
        for (var step = 0; step < LightAndObjects.Length; step++)
        {
            var phase = LightAndObjects[localRedPhase ? step : LightAndObjects.Length - 1 - step];
            last = phase.TrafficLight;
            if (start + phase.ActiveTime > phaseTime)
            {
                signalLength = phase.ActiveTime - (phaseTime - start);
                return phase.TrafficLight;
            }

            start += phase.ActiveTime;
        }

        // Rounding left the time past the last phase walked: that phase shows, with nothing left of it.
        signalLength = 0;
        return last;
    }

    protected override void OnFixedStep()
    {
        if (cycleTime > 0 && Time.Now >= lastSignalChangeTime + currentSignalLength) NextSignal();
    }

    public void NextSignal()
    {
        var next = CalculateNextLightIndex();
        if (next >= 0 && next < LightAndObjects.Length)
        {
            ActivateLight((TrafficLightColor)next);
            return;
        }

        // The end phase's second half: as long as its own, halved time, whatever was left when the light was enabled.
        redPhase = !redPhase;
        lastSignalChangeTime = Time.Now;
        currentSignalLength = Array.Find(LightAndObjects, phase => phase.TrafficLight == currentTrafficLight)?.ActiveTime ?? 0;
    }

    public int CalculateNextLightIndex() => (int)currentTrafficLight + (redPhase ? 1 : -1);

    public void ActivateLight(TrafficLightColor trafficLightType)
    {
        if (currentTrafficLight != TrafficLightColor.None) SetLightObjectsStatus(currentTrafficLight, false);
        SetLightObjectsStatus(trafficLightType, true, out currentSignalLength);
        currentTrafficLight = trafficLightType;
        lastSignalChangeTime = Time.Now;
    }

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate) => SetLightObjectsStatus(trafficLightType, activate, out _);

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate, out float signalLength)
    {
        signalLength = 0;
        if (Array.Find(LightAndObjects, phase => phase.TrafficLight == trafficLightType) is not { } phase) return;
        foreach (var obj in phase.Objects) obj.Active = activate;
        signalLength = phase.ActiveTime;
    }
}

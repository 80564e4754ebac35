using Game.Traffic;

namespace Game.GlobalComponent.Qwest;

/// <summary>Services that a mission can do without: in a scene that lacks them the mission skips that part.</summary>
internal static class Optional
{
    extension(TrafficManager)
    {
        public static TrafficManager? Current => TrafficManager.Exists ? TrafficManager.Instance : null;
    }
}

namespace Engine.Audio;

/// <summary>The ears. The one enabled last does the hearing.</summary>
public sealed class Listener : Component
{
    private static readonly List<Listener> Running = [];

    internal static Pose Ears => Running.Count > 0 ? Running[^1].Object.Pose : Pose.Identity;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/*
 * Records the hooks of one component, in order, as "name hook" lines in a list owned by the
 * caller. Several probes can share a list, which then shows the order between objects.
 */
namespace Engine.Tests.Scenes;

/// <summary>Writes down the hooks that it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action? WhenFrame { get; set; }
    public Action? WhenStep { get; set; }
    public Action? WhenDisabled { get; set; }
    public Action? WhenDestroyed { get; set; }

    public void Hear() => Note("heard");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("step", WhenStep);

    protected override void OnFrame() => Note("frame", WhenFrame);

    protected override void OnDisable() => Note("disable", WhenDisabled);

    protected override void OnDestroy() => Note("destroy", WhenDestroyed);

    private void Note(string hook, Action? then = null)
    {
        // Written before the callback runs, so a hook whose callback throws is still on record.
        calls.Add($"{Object.Name} {hook}");
        then?.Invoke();
    }
}

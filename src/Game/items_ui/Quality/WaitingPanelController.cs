/*
 * Shows a panel and runs a callback after a number of frames or once a test passes. Both
 * StartWaiting overloads go through Begin, which gives each wait an id and its own routine; waits
 * may overlap, and a finishing wait hides the panel only if no other is left.
 */
namespace Game.UI;

/// <summary>A "please wait" panel that covers work done a few frames later, or once a condition holds.</summary>
public sealed class WaitingPanelController : Component
{
    private readonly Dictionary<int, Routine> waits = [];
    private int lastID = int.MinValue;

    public static WaitingPanelController? Instance => Manager<WaitingPanelController>.Search();

    public required SceneObject PanelWaiting { get; init; }

    public bool IsActivate => PanelWaiting.Active;

    public void StartWaiting(Action callback, int frameCount)
    {
        // Called at frame 1000 with 30, the callback runs no sooner than frame 1030.
        var until = Time.Frame + frameCount;
        Begin(callback, () => Time.Frame >= until, skipFirstFrame: false);
    }

    public void StartWaiting(Action callback, Func<bool>? checkFunction) => Begin(callback, checkFunction ?? (() => true), skipFirstFrame: true);

    protected override void OnCreate() => Manager<WaitingPanelController>.Replace(this);

    private void Begin(Action callback, Func<bool> done, bool skipFirstFrame)
    {
        PanelWaiting.Active = true;
        var id = lastID == int.MaxValue ? int.MinValue : ++lastID;
        lastID = id;
        waits[id] = Run(Waiting(id, callback, done, skipFirstFrame));
    }

    private IEnumerator<Wait> Waiting(int id, Action callback, Func<bool> done, bool skipFirstFrame)
    {
        // Lets a frame pass even if the test already holds, so the callback does not follow at
        // once.
        if (skipFirstFrame) yield return Wait.Frame;
        while (!done()) yield return Wait.EndOfFrame;

        waits.Remove(id);
        // Drops waits whose routine was stopped before its end; left in, they would keep the panel
        // up.
        foreach (var gone in waits.Where(pair => !pair.Value.IsRunning).Select(pair => pair.Key).ToList()) waits.Remove(gone);
        if (waits.Count == 0) PanelWaiting.Active = false;
        // Comes last, so that a callback which starts another wait can show the panel again
        // without it being hidden here.
        callback();
    }
}

/*
 * Ties a search process to the life of a scene object. SearchObjects.Create puts one component per
 * process on a new holder and calls Init, which initializes the process and hands its Processing
 * to a periodic updater. Fixed steps then drive that updater, and destroying the holder leads to
 * Release.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Runs one search process every 0.3 s, and releases its marks when its object goes.</summary>
public sealed class SearchProcessing : Component
{
    public const float Period = 0.3f;

    private SlowUpdateProc? updateProcess;
    private bool isInit;

    public ISeachProcess? process { get; set; }

    public void Init()
    {
        // Without a process isInit stays false, so neither the fixed steps nor the destruction do
        // anything.
        if (process is null) return;
        isInit = true;
        process.Initialize();
        updateProcess = new SlowUpdateProc(process.Processing, Period);
    }

    protected override void OnFixedStep()
    {
        if (isInit) updateProcess?.ProceedOnFixedUpdate();
    }

    protected override void OnDestroy()
    {
        if (isInit) process?.Release();
    }
}

/// <summary>The scene objects that quest tasks make for their searches.</summary>
public static class SearchObjects
{
    public const string Prefix = "SearchProcessing_";

    public static SceneObject Create(string taskName, params ISeachProcess[] processes)
    {
        var holder = Stage.Add(Prefix + taskName);
        foreach (var process in processes) holder.Add(new SearchProcessing { process = process }).Init();
        return holder;
    }

    public static void Destroy(ref SceneObject? holder)
    {
        if (holder.IsAlive) holder.Destroy();
        holder = null;
    }
}

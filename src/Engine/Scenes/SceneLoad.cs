namespace Engine.Scenes;

/// <summary>A load or unload that was asked for. It happens between two frames.</summary>
public sealed class SceneLoad
{
    private readonly int frames;
    private readonly Func<Scene?> carryOut;
    private int framesWaited;

    internal SceneLoad(int frames, Func<Scene?> carryOut) => (this.frames, this.carryOut) = (frames, carryOut);

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : framesWaited / (frames + 1f);

    public bool IsDone { get; private set; }

    /// <summary>The loaded scene, once it is there.</summary>
    public Scene? Scene { get; private set; }

    internal bool IsDueAfterThisFrame() => framesWaited++ >= frames;

    internal void CarryOut()
    {
        Scene = carryOut();
        IsDone = true;
    }
}

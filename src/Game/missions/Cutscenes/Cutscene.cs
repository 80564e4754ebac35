namespace Game.GlobalComponent.Cutscene;

/// <summary>One step of a cutscene frame. A step that ends itself tells its manager, which may then end the frame.</summary>
public abstract class Cutscene : Component
{
    public string Name { get; init; } = "";
    public bool IsMainAction { get; init; }
    public bool IsPlaying { get; protected set; }

    protected CutsceneManager? mainManager;

    public virtual void Init(CutsceneManager manager) => mainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    public virtual void EndScene(bool isCheck)
    {
        IsPlaying = false;
        if (isCheck) mainManager?.CheckFrame(this);
    }
}

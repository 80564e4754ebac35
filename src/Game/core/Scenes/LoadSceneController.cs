namespace Game.GlobalComponent;

/// <summary>Loads a scene after a delay: behind a progress bar when it has a loader, else at once after a short freeze.</summary>
public sealed class LoadSceneController : Component
{
    /// <summary>The freeze before a load without a loader, so that the last click is heard.</summary>
    private const int BlockingMilliseconds = 500;

    public Constants.Scenes SceneToLoad { get; set; }

    /// <summary>Handed to the menu on the path without a loader only.</summary>
    public Constants.MenuState MenuState { get; set; }

    public AsyncSceneLoader? Loader { get; set; }

    /// <summary>Seconds of game time before the load.</summary>
    public float Delay { get; set; }

    public bool IsLoading { get; private set; }

    public void Load()
    {
        IsLoading = true;
        After(Delay, DelayLoad);
    }

    public void DelayLoad()
    {
        var sceneName = SceneToLoad.ToString();
        if (Loader.IsAlive)
        {
            Loader.LoadScene(sceneName);
            return;
        }

        Thread.Sleep(BlockingMilliseconds);
        if (MenuState != Constants.MenuState.None) MApplication.MenuState = MenuState;
        Stage.Load(sceneName);
    }
}

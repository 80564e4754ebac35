namespace Game.GlobalComponent;

/// <summary>Sits beside the stash and refills its list from the scene on demand, for a scene put together by hand.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Object.Get<StashManager>().UpdateObjects();
}

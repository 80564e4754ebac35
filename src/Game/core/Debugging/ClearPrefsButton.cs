namespace Game.GlobalComponent;

/// <summary>Wipes every preference, prefixed or not: a developer's way back to a first start.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }
}

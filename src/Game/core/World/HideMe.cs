namespace Game.GlobalComponent;

/// <summary>Hides its models while the player drives, and shows them again once the player gets out.</summary>
public sealed class HideMe : Component
{
    public IReadOnlyList<SceneObject> Models { get; init; } = [];

    public bool isHiden { get; private set; }

    protected override void OnFrame()
    {
        var hide = PlayerLocator.InVehicle;
        if (hide == isHiden) return;
        isHiden = hide;
        foreach (var model in Models) model.Active = !hide;
    }
}

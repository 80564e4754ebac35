using Game.GlobalComponent;

namespace Game.UI;

/// <summary>The menu's level choice: a button per level with its stars; choosing one shows the loading screen and loads the city.</summary>
public sealed class LevelSelectManager : Component
{

    /// <summary>Seconds between the choice and the load, for the loading screen to come up.</summary>
    private const float LoadDelay = 0.5f;

    public required MenuPanelManager MenuPanelManager { get; init; }
    public PanelAnimator? LoadingPanel { get; init; }

    /// <summary>A level button; its copies go under this object.</summary>
    public Template? LevelButtonTemplate { get; init; }

    public int LevelsCount { get; init; } = 1;

    public void SelectLevel(int level)
    {
        if (Managers.GameManager.ShowDebugs) Log.Info("Selected level = " + level);
        UIGame.CurrentLevel = level;
        MenuPanelManager.OpenPanel(LoadingPanel);
        AdsManager.ShowFullscreenAd();
        After(LoadDelay, LoadLevel);
    }

    public void LoadLevel() => Stage.LoadAsync(nameof(Constants.Scenes.Game));

    protected override void OnCreate()
    {
        var first = LevelsProfile.GetLevelInfo(1);
        if (!first.IsAvailable) LevelsProfile.SetLevelInfo(1, first with { IsAvailable = true });
        if (LevelButtonTemplate is null) return;

        for (var level = 1; level <= LevelsCount; level++)
        {
            var button = Object.AddChild(LevelButtonTemplate.Build());
            button.LocalScale = Vector3.One;
            button.Get<LevelButtonController>().Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
            button.Active = true;
        }
    }
}

/// <summary>One level's button: its number, its stars, and shut while the level is not open.</summary>
public sealed class LevelButtonController : Component
{
    private Action<int>? levelSelected;
    private int level;

    public SceneObject[] Stars { get; init; } = [];
    public Label? LevelText { get; init; }
    public required UiButton Button { get; init; }

    public LevelInfo Info { get; private set; }

    public void Init(Action<int> selected, LevelInfo info, int number)
    {
        (levelSelected, Info, level) = (selected, info, number);
        for (var i = 0; i < Stars.Length; i++) Stars[i].Active = info.IsAvailable && i < info.StarsCount;
        Button.Interactable = info.IsAvailable;
        LevelText?.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SelectLevel() => levelSelected?.Invoke(level);

    protected override void OnCreate() => Button.Clicked += SelectLevel;
}

/// <summary>Plays the present scene again from its start.</summary>
public sealed class LevelReset : Component, IClickListener
{
    public void OnClick(PointerEvent pointer) => Stage.LoadAsync(Stage.ActiveScene.Name);
}

/// <summary>The button that asks the player to rate the game: it opens the store page, when there is one.</summary>
public sealed class MarkeetingScript : Component
{
    public string RateAddress { get; init; } = "";

    public void RateApp(string url) => Host.OpenLink(url);

    public void RateApp() => RateApp(RateAddress);

    protected override void OnStart() => Object.Active = RateAddress.Length > 0;
}

/*
 * Shows achievements in two lists and hides the unlock popup. The in-level panel reads live
 * achievements, while the menu reads the hub template's prototype and combines it with the
 * profile's records. Both spawn one line per achievement from a template and end in the same Show
 * method, so a change there affects both lists. The popup is independent of them and needs just to
 * be switched on, after which it switches itself off.
 */
using System.Globalization;

namespace Game.GameAchievements;

/// <summary>What the menu's list shows of one achievement.</summary>
public sealed class AchievmentInfo
{
    public string id = "NoNameAchievment";
    public string description = "NoNameAchievment";
    public Sprite? icon;
    public bool isDone;
    public int currentProgress;
    public int targetValue;

    /// <summary>A stored record was found, so its progress and state are known.</summary>
    public bool showFullInfo;
}

/// <summary>One line of an achievement list: name, description, picture, progress, and whether it is done.</summary>
public sealed class AchievementPanelItem : Component
{
    public required Label AchievName { get; init; }
    public required Label AchievDescription { get; init; }
    public Picture? AchievIcon { get; init; }
    public Slider? StatusSlider { get; init; }
    public Label? StatusText { get; init; }
    public SceneObject? DoneContrainer { get; init; }
    public SceneObject? NotDoneContainer { get; init; }

    /// <summary>
    /// A live achievement carries its own record, so its state is passed as known.
    /// </summary>
    public void Init(Achievement achievement) => Show(achievement.achievementName, achievement.achievementDiscription, achievement.achievementPicture,
        achievement.achiveParams.isDone, achievement.achiveParams.achiveCounter, achievement.achiveParams.achiveTarget, full: true);

    public void InitInfo(AchievmentInfo info) =>
        Show(info.id, info.description, info.icon, info.isDone, info.currentProgress, info.targetValue, info.showFullInfo);

    private void Show(string name, string description, Sprite? icon, bool done, int counter, int target, bool full)
    {
        AchievName.Text = name;
        AchievDescription.Text = description;
        AchievIcon?.Sprite = icon;
        // Progress needs a known record and a real target; a one-step achievement with target 0
        // would otherwise show an empty "0 / 0".
        var progress = full && target != 0;
        StatusSlider?.Object.Active = progress;
        StatusText?.Object.Active = progress;
        if (progress && StatusSlider is not null)
        {
            (StatusSlider.Min, StatusSlider.Max, StatusSlider.Interactable) = (0, target, false);
            // The range is set first, so the count is not measured against a former target. A
            // counter of 7 with a target of 20 fills 7 of 20 and reads "7 / 20".
            StatusSlider.Value = counter;
            StatusText?.Text = counter.ToString(CultureInfo.InvariantCulture) + " / " + target.ToString(CultureInfo.InvariantCulture);
        }

        // Three states come out of two flags: done, not done, and neither when no record is known.
        DoneContrainer?.Active = full && done;
        NotDoneContainer?.Active = full && !done;
    }
}

/// <summary>The in-level list of the hub's achievements, rebuilt each time it is shown.</summary>
public sealed class AchievmentPanel : Component
{
    /// <summary>
    /// The lines this panel spawned, kept so that OnDisable removes those and leaves other children
    /// of the holder alone.
    /// </summary>
    private readonly List<SceneObject> achievItems = [];

    public required SceneObject achievHolder { get; init; }
    public required Template AchievPanelItem { get; init; }

    /// <summary>The hub's achievements, in its order.</summary>
    public static Func<IEnumerable<Achievement>> AllAchievements { get; set; } = () => Stage.FindAll<Achievement>(includeInactive: true);

    protected override void OnEnable()
    {
        foreach (var achievement in AllAchievements())
        {
            var line = AchievPanelItem.Spawn(achievHolder);
            line.Get<AchievementPanelItem>().Init(achievement);
            achievItems.Add(line);
        }
    }

    protected override void OnDisable()
    {
        foreach (var line in achievItems) line.Destroy();
        // Forgetting the destroyed lines keeps the next closing from destroying them a second
        // time.
        achievItems.Clear();
    }
}

/// <summary>The menu's list: the achievements of the game's hub template, with what the profile holds of each.</summary>
public sealed class AchievmentsViewController : Component
{
    public required SceneObject achievHolder { get; init; }
    public required Template AchievPanelItem { get; init; }
    public Template? GameEventManagerPrefab { get; init; }

    public static AchievmentInfo GenerateInfo(Achievement achievement)
    {
        var info = new AchievmentInfo { id = achievement.achievementName, description = achievement.achievementDiscription, icon = achievement.achievementPicture };
        // Asking for the key first separates "no record" from a record of zeros. Without it, an
        // untouched achievement would be shown as known and not done.
        if (!BaseProfile.HasKey(achievement.achievementName)) return info;

        // The target also comes from the record, since the prototype's own achiveParams are not
        // consulted here.
        var record = BaseProfile.ResolveValue(achievement.achievementName, new Achievement.SaveLoadAchievmentStruct(false, 0, 0));
        (info.showFullInfo, info.isDone, info.currentProgress, info.targetValue) = (true, record.isDone, record.achiveCounter, record.achiveTarget);
        return info;
    }

    protected override void OnEnable()
    {
        // The copy is needed because destroying a child changes the collection being walked.
        // Everything under the holder goes, so nothing permanent may be placed there.
        foreach (var child in achievHolder.Children.ToList()) child.DestroyNow();
        if (GameEventManagerPrefab is null) return;

        // The prototype is read without being spawned, so no second hub starts up in the menu.
        // Inactive achievements are listed as well.
        foreach (var achievement in GameEventManagerPrefab.Prototype.FindAllInChildren<Achievement>(includeInactive: true))
            AchievPanelItem.Spawn(achievHolder).Get<AchievementPanelItem>().InitInfo(GenerateInfo(achievement));
    }
}

/// <summary>The HUD's "unlocked" popup hides itself after a few real seconds.</summary>
public sealed class AchievementPopup : Component
{
    public float ShownSeconds { get; init; } = 3;

    private float hideAt;

    /// <summary>
    /// Real time is used so the popup also goes away while game time stands still. Each time it is
    /// enabled the wait starts over.
    /// </summary>
    protected override void OnEnable() => hideAt = Time.RealNow + ShownSeconds;

    protected override void OnFrame()
    {
        if (Time.RealNow >= hideAt) Object.Active = false;
    }
}

/*
 * Keeps one HUD line per running power-up. PowerUpTimeStatusPanel compares its tracked list with
 * StuffManager.ActivePowerUps when enabled and then periodically from the fixed step, gives back
 * the lines of ended power-ups and adds lines for new ones. Between checks each
 * PowerUpTimeStatusItem counts down by itself and corrects itself against its power-up. Pressing a
 * line's button has UIDescriptor show the item's description for a few seconds.
 */
using System.Globalization;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;

namespace Game.UI;

/// <summary>One running power-up on the HUD: its icon, a filling ring and the time left.</summary>
public sealed class PowerUpTimeStatusItem : Component
{
    /// <summary>
    /// Seconds by which the line's own countdown may stray from the power-up's RemainingDuration: 3
    /// s apart it runs on, 5 s apart it jumps to the real value.
    /// </summary>
    public const float MaxTimeDiff = 4;
    public const float DescriptionShowedTime = 3;

    /// <summary>
    /// The figures last written to the label, so that text is built only when they change; -1 means
    /// nothing written yet.
    /// </summary>
    private int lastRemMin = -1, lastRemSec = -1;
    private float remainingTime;

    public required Picture ShowedImage { get; init; }
    public Picture? Filler { get; init; }
    public required Label TimerText { get; init; }
    public bool ShowDescriptionOnClick { get; init; } = true;

    public GameItemPowerUp? CurrentPowerUp { get; private set; }

    /// <summary>A line taken again from the pool forgets what it showed, so the first frame writes the text afresh.</summary>
    public void Init(GameItemPowerUp powerUp)
    {
        CurrentPowerUp = powerUp;
        ShowedImage.Sprite = powerUp.ShopVariables.ItemIcon;
        remainingTime = powerUp.RemainingDuration;
        (lastRemMin, lastRemSec) = (-1, -1);
        Refresh();
    }

    public int GetRemainingMinutes() => (int)MathF.Floor(remainingTime / 60);

    /// <summary>
    /// The seconds within the minute: 125 s gives 2 minutes and 5 seconds. Below zero the remainder
    /// is negative, and the clamp makes it 0.
    /// </summary>
    public int GetRemainingSeconds() => Math.Clamp((int)MathF.Floor(remainingTime % 60), 0, 60);

    public void ShowDescription()
    {
        if (!ShowDescriptionOnClick || CurrentPowerUp is null) return;

        var text = $"{CurrentPowerUp.ShopVariables.Description} ({GetRemainingMinutes():00}:{GetRemainingSeconds():00})";
        UIDescriptor.Instance?.ShowInfo(Object.Rect, text, DescriptionShowedTime);
    }

    protected override void OnCreate()
    {
        if (Object.Find<UiButton>() is { } button) button.Clicked += ShowDescription;
    }

    protected override void OnFrame()
    {
        if (CurrentPowerUp is null) return;

        remainingTime -= Time.Delta;
        if (MathF.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff) remainingTime = CurrentPowerUp.RemainingDuration;
        Refresh();
    }

    private void Refresh()
    {
        var minutes = GetRemainingMinutes();
        // From a minute up only whole minutes show, so 119 s reads "1m"; below that only seconds
        // show, so 59 s reads "59".
        if (minutes >= 1)
        {
            if (minutes != lastRemMin) TimerText.Text = minutes.ToString(CultureInfo.InvariantCulture) + "m";
            (lastRemMin, lastRemSec) = (minutes, -1);
        }
        else
        {
            var seconds = GetRemainingSeconds();
            // On the first frame under a minute lastRemMin is still 1, which forces the change
            // from "1m" to seconds.
            if (seconds != lastRemSec || lastRemMin != 0) TimerText.Text = seconds.ToString("00", CultureInfo.InvariantCulture);
            (lastRemMin, lastRemSec) = (0, seconds);
        }

        if (Filler is null || CurrentPowerUp is null) return;

        // The ring fills as time runs out: 15 s left of 60 is a share of 0.25 and a fill of 0.75.
        // The floor of 1 keeps a zero duration from dividing by zero, and a negative share shows a
        // full ring.
        var share = remainingTime / MathF.Max(1, CurrentPowerUp.Duration);
        Filler.FillAmount = share >= 0 ? 1 - MathF.Min(share, 1) : 1;
    }
}

/// <summary>The HUD's list of running power-ups, looked at every 2 s.</summary>
public sealed class PowerUpTimeStatusPanel : Component
{
    public const float CheckActualPowerUpPeriod = 2;

    /// <summary>
    /// Holds the same power-ups as the keys of powerUpToStatus. Change both together, or the lookup
    /// in CheckActualPowerUp throws.
    /// </summary>
    private readonly List<GameItemPowerUp> trackedPowerUps = [];
    private readonly Dictionary<GameItemPowerUp, PowerUpTimeStatusItem> powerUpToStatus = [];
    private SlowUpdateProc? slowUpdateProc;

    public required SceneObject ContentContainer { get; init; }
    public required Template StatusItemPrefab { get; init; }
    public Picture? Background { get; init; }
    /// <summary>
    /// Below 1 there is no limit.
    /// </summary>
    public int MaxShowedItemsCount { get; init; }
    /// <summary>
    /// Works as an upper bound in seconds: with 30, a power-up with 45 s left gets no line until a
    /// later check finds 30 or less. Below 1, remaining time is not considered.
    /// </summary>
    public int MinRemainingDurationToShow { get; init; }

    public IReadOnlyList<GameItemPowerUp> Tracked => trackedPowerUps;

    public void CheckActualPowerUp()
    {
        // The ended ones are copied to a list first, because the loop removes from the very list
        // that the query reads.
        foreach (var gone in trackedPowerUps.Where(powerUp => !StuffManager.ActivePowerUps.Contains(powerUp)).ToList())
        {
            var line = powerUpToStatus[gone].Object;
            if (!PoolManager.Exists || !PoolManager.Instance.ReturnToPool(line)) line.Destroy();
            trackedPowerUps.Remove(gone);
            powerUpToStatus.Remove(gone);
        }

        // With the ended ones gone, a differing count means some active power-up has no line. One
        // held back by the limits keeps the counts apart, so it is tried again at every check.
        if (StuffManager.ActivePowerUps.Count != trackedPowerUps.Count) FillContent();
        var shown = trackedPowerUps.Count > 0;
        Background?.Enabled = shown;
        ContentContainer.Active = shown;
    }

    public void FillContent()
    {
        foreach (var powerUp in StuffManager.ActivePowerUps)
        {
            if (MaxShowedItemsCount >= 1 && trackedPowerUps.Count >= MaxShowedItemsCount) return;
            if (trackedPowerUps.Contains(powerUp)) continue;
            if (MinRemainingDurationToShow >= 1 && powerUp.RemainingDuration > MinRemainingDurationToShow) continue;

            var line = PoolManager.Exists ? PoolManager.Instance.GetFromPool(StatusItemPrefab) : StatusItemPrefab.Build();
            line.SetParent(ContentContainer, keepWorld: false);
            line.LocalScale = Vector3.One;
            var status = line.Get<PowerUpTimeStatusItem>();
            status.Init(powerUp);
            trackedPowerUps.Add(powerUp);
            powerUpToStatus[powerUp] = status;
        }
    }

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(CheckActualPowerUp, CheckActualPowerUpPeriod);

    protected override void OnEnable() => CheckActualPowerUp();

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();
}

/// <summary>A short description that pops up beside a HUD element for a few seconds.</summary>
public sealed class UIDescriptor : Component
{
    /// <summary>
    /// A moment on the real clock, not in game time. Each ShowInfo overwrites it, so the newest
    /// description gets its full time.
    /// </summary>
    private float hideAt;

    public static UIDescriptor? Instance => Manager<UIDescriptor>.Current;

    public required SceneObject Container { get; init; }
    public required Label DescriptionText { get; init; }

    public void ShowInfo(UiRect target, string description, float showedTime)
    {
        DescriptionText.Text = description;
        Container.Active = true;
        // One target height off the centre: a target 40 high centred at y 100 puts the container
        // at y 60.
        Container.Rect.ScreenPosition = target.ScreenRect.Center - new Vector2(0, target.ScreenRect.Height);
        hideAt = Time.RealNow + showedTime;
    }

    public void HideInfo() => Container.Active = false;

    protected override void OnCreate() => Manager<UIDescriptor>.Replace(this);

    protected override void OnFrame()
    {
        if (Container.Active && Time.RealNow >= hideAt) HideInfo();
    }
}

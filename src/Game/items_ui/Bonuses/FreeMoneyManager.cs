using Game.GlobalComponent.HelpfulAds;

namespace Game.GlobalComponent;

/// <summary>A button that offers money, or gems, for a rewarded ad whenever the help offers are ready.</summary>
public class FreeMoneyManager : Component
{
    private const float CheckSeconds = 1;

    private SlowUpdateProc? slowUpdateProc;

    public bool ByGems { get; init; }

    /// <summary>Not the object of this component, which must go on ticking while the button is hidden.</summary>
    public required SceneObject MoneyButton { get; init; }

    public float UpdateTime => HelpfullAdsManager.Instance?.HelpTimerLength ?? 0;

    protected static bool IsReady => Manager<HelpfullAdsManager>.Current is { IsReady: true };

    public virtual void ButtonClick() =>
        Manager<HelpfullAdsManager>.Current?.OfferAssistance(ByGems ? HelpfullAdsType.FreeGems : HelpfullAdsType.FreeMoney);

    public virtual void SlowUpdate() => MoneyButton.Active = IsReady;

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, CheckSeconds);
        if (MoneyButton.Find<UiButton>() is { } button) button.Clicked += ButtonClick;
    }

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();
}

/// <summary>Like <see cref="FreeMoneyManager"/>, but it may leave the button shown and only lock it.</summary>
public sealed class FreeMoneyManagerImproved : FreeMoneyManager
{
    private UiButton? button;

    public bool HideOnDeactivate { get; init; }

    public override void ButtonClick()
    {
        base.ButtonClick();
        if (HideOnDeactivate) MoneyButton.Active = false;
        else button?.Interactable = false;
    }

    public override void SlowUpdate()
    {
        if (HideOnDeactivate) MoneyButton.Active = IsReady;
        else button?.Interactable = IsReady;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        button = MoneyButton.Find<UiButton>() ?? MoneyButton.FindInChildren<UiButton>(includeInactive: true);
    }
}

using Game.Ads;

namespace Game.GlobalComponent;

/// <summary>
/// The way to the ads for all game code, and the layout that frees a strip at the bottom of the screen for the banner.
/// Without an ads controller every question answers false and every request does nothing.
/// </summary>
public sealed class AdsManager : Component
{
    private const float Landscape = 1, Portrait = 2;

    private static bool bannerEnabled = true;

    private float currentOrientation;
    private (int Width, int Height) sizedFor;

    static AdsManager() => StaticState.OnReset(() => bannerEnabled = true);

    public static bool BannerEnabled { get => bannerEnabled; set => bannerEnabled = value; }

    /// <summary>The strip at the bottom that the banner covers.</summary>
    public required UiRect BannerPanel { get; init; }

    /// <summary>Everything else; it gives up the banner's height.</summary>
    public required UiRect MainPanel { get; init; }

    public static bool IsFullscreenReady() => AdsController.Instance?.IsFullscreenReady() ?? false;

    public static bool IsRewardReady() => AdsController.Instance?.IsRewardReady() ?? false;

    public static void ShowFullscreenAd() => ShowFullscreenAd(null);

    public static void ShowFullscreenAd(Action<AdsResult>? callback) => AdsController.Instance?.ShowFullscreenAd(callback);

    public static void ShowRewardAd(Action<AdsResult> callback) => AdsController.Instance?.ShowRewardAd(callback);

    public static void DropFullscreenCountdown() => AdsController.Instance?.DropFullscreenCountdown();

    public static void ReloadBanner() => AdsController.Instance?.ReloadBanner();

    public static void PauseByAds(bool pause) => AdsController.Instance?.PauseByAds(pause);

    public static void UpdateBanner() => AdsController.Instance?.ToggleBanner(BannerEnabled);

    public void ShowFullscreenAdLocal() => ShowFullscreenAd(result => _ = $"ShowFullscreenAdLocal Callback result: {result}");

    /// <summary>The banner shows from the layout's creation on, whatever is asked.</summary>
    public void ToggleBanner(bool showBanner)
    {
        BannerEnabled = true;
        Resize();
        UpdateBanner();
    }

    /// <summary>The banner strip never takes more than this share of the window's height.</summary>
    public const float MostBannerShare = 0.07f;

    /// <summary>The banner's height in pixels: a slim strip that suits the screen's size and density.</summary>
    public static float BannerHeight(float width, float height, float dpi)
    {
        var ratio = dpi > 0 ? dpi / 160 : 1;
        var units = height / ratio;
        var baseHeight = units > 720 ? 90 : units > 400 ? 50 : 33;
        return MathF.Min(baseHeight * ratio / ((width + height) / 3000) + 60, height * MostBannerShare);
    }

    protected override void OnCreate()
    {
        ToggleBanner(false);
    }

    protected override void OnFixedStep()
    {
        if (!BannerEnabled) return;

        var wide = Screen.Width > Screen.Height;
        var tall = Screen.Height > Screen.Width;
        if ((wide && currentOrientation != Landscape) || (tall && currentOrientation != Portrait))
        {
            currentOrientation = wide ? Landscape : Portrait;
            ReloadBanner();
            Resize();
        }
        else if (sizedFor != (Screen.Width, Screen.Height))
        {
            Resize();
        }
    }

    private void Resize()
    {
        sizedFor = (Screen.Width, Screen.Height);
        var units = BannerHeight(Screen.Width, Screen.Height, Screen.Dpi) / Canvas.Scale;
        BannerPanel.SizeOffset = new Vector2(0, units);
        MainPanel.SizeOffset = new Vector2(0, -units);
        BannerPanel.Object.FindInChildren<OfflineAdsBanner>(includeInactive: true)?.SetOrientation(Screen.Width >= Screen.Height);
    }
}

/// <summary>What the banner strip shows when no banner could be loaded.</summary>
public sealed class OfflineAdsBanner : Component
{
    public Sprite? Land { get; init; }
    public Sprite? Port { get; init; }

    public void SetOrientation(bool landscape)
    {
        if (Object.Find<Picture>() is { } picture) picture.Sprite = landscape ? Land : Port;
    }

    /// <summary>Shown while the real banner is missing and a banner is wanted.</summary>
    protected override void OnFrame()
    {
        if (AdsController.Instance is { BannerIsOk: false }) Object.Find<Picture>()!.Enabled = AdsManager.BannerEnabled;
    }
}

/// <summary>A button that shows a rewarded ad, and asks nothing of its result.</summary>
public sealed class RewardedAds : Component
{
    protected override void OnCreate()
    {
        if (Object.Find<UiButton>() is { } button) button.Clicked += () => AdsManager.ShowRewardAd(result => _ = result == AdsResult.Finished);
    }
}

/// <summary>A full-screen poster of our own, with a close button that comes after a few seconds.</summary>
public class OfflineAdsFullscreen : Component
{
    private const float CloseAfter = 5;

    private static Action<AdsResult>? callback;
    private float closableAt;

    public required SceneObject CloseButton { get; init; }

    public void ShowAd(Action<AdsResult>? resultCallback)
    {
        callback = resultCallback;
        AdsManager.PauseByAds(true);
        Object.Parent?.Active = true;
        Object.Active = true;
        CloseButton.Active = false;
        closableAt = Time.RealNow + CloseAfter;
    }

    public void CloseButtonClick()
    {
        AdsManager.PauseByAds(false);
        CloseButton.Active = false;
        foreach (var panel in Object.Parent?.FindAllInChildren<OfflineAdsFullscreen>(includeInactive: true) ?? []) panel.Object.Active = false;
        var waiting = callback;
        callback = null;
        waiting?.Invoke(AdsResult.Skipped);
    }

    public virtual void Click()
    {
    }

    protected override void OnFrame()
    {
        if (!CloseButton.Active && Time.RealNow > closableAt) CloseButton.Active = true;
    }
}

/// <summary>A poster that opens a web page when clicked. Without an address it opens nothing.</summary>
public sealed class ExternalLinkFullscreen : OfflineAdsFullscreen
{
    public string ExternalLink { get; init; } = "";

    public override void Click() => Host.OpenLink(ExternalLink);
}

namespace Engine.Ads;

public enum AdKind
{
    Interstitial,
    Rewarded,
}

/// <summary>Where ads come from. Every answer arrives later, never inside the call that asked.</summary>
public interface IAdsService
{
    /// <summary>Answers once with an ad, or with an error text; a faulty source may give neither.</summary>
    void Load(AdKind kind, string unitId, Action<IFullscreenAd?, string?> done);

    /// <summary>A strip at the bottom of the window, as wide as it, this many pixels high.</summary>
    IBannerView CreateBanner(string unitId, float heightPixels);

    /// <summary>The height that suits a full-width banner for the window's shape, in pixels.</summary>
    float AdaptiveBannerHeight(bool landscape);

    /// <summary>Delivers what is due. The loop calls it every frame, also while the game is suspended.</summary>
    void Tick();
}

/// <summary>An interstitial or a rewarded ad that has been loaded.</summary>
public interface IFullscreenAd
{
    AdKind Kind { get; }

    /// <summary>True from the load until it is shown, expires or is destroyed.</summary>
    bool CanShow { get; }

    event Action? Opened;
    event Action? Impression;
    event Action? Clicked;
    event Action? Closed;
    event Action<string>? ShowFailed;

    /// <summary>Returns at once; the card follows. A rewarded ad calls <paramref name="rewardEarned"/> before it closes.</summary>
    void Show(Action? rewardEarned = null);

    void Destroy();
}

public interface IBannerView
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    bool IsShown { get; }
    float HeightPixels { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>The service that the game talks to. Tests put a scripted one in its place.</summary>
public static class AdsServices
{
    static AdsServices() => StaticState.OnReset(() => Current = new LocalAdsService());

    public static IAdsService Current { get; set; } = new LocalAdsService();
}

/*
 * Loads banner, interstitial and rewarded ads, shows them on request and passes the outcome back
 * to the caller. OnCreate starts the first loads; a show request then checks readiness, stores the
 * callback and shows the ad, whose Closed or ShowFailed handler answers that callback, and closing
 * also schedules the next load. OnFrame keeps game time frozen during an ad pause and periodically
 * runs AssureLoads, which replaces ads that cannot be shown and stops trusting a kind after
 * repeated failures. The timers run on real time, because the pause sets the game's time scale to
 * 0.
 */
using Engine.Ads;
using Game.GlobalComponent;

namespace Game.Ads;

/// <summary>
/// The one object that talks to the ads service: it holds the loaded ads, keeps interstitials and rewarded ads 60 s apart and
/// away from the first 90 s, retries failed loads, and tells each caller how its ad ended. Created once, kept across loads.
/// </summary>
public sealed class AdsController : Component
{
    /// <summary>
    /// Seconds between two ads of the same kind; interstitials and rewarded ads each have their own
    /// clock.
    /// </summary>
    public const float RewardFreq = 60;
    public const float StartupAdHold = 90;
    public const float UnPauseDelay = 1;
    /// <summary>
    /// Serves two counts: failed loads before a kind is distrusted, and AssureLoads rounds with a
    /// distrusted kind before trust returns.
    /// </summary>
    public const int FailsToBackup = 3;
    private const float ReloadDelay = 3, FirstAssure = 5, AssurePeriod = 10;

    private IFullscreenAd? interstitial, rewarded;
    private IBannerView? banner;
    private Action<AdsResult>? fullscreenCallback, rewardedCallback;
    /// <summary>
    /// Load failures start at 2, one short of the limit, so a single counted failure at the start
    /// is enough to distrust a kind. A successful load sets its count to 0, after which it takes
    /// three.
    /// </summary>
    private int fullLoadFails = 2, rewardedLoadFails = 2, backupLoadFails;
    private bool fullIsOk = true, rewardedIsOk = true, bannerIsOk = true, onlineAdsAreBlocked;
    private float lastFullscreenTime, lastRewardTime, nextAssureTime;
    private bool gamePausedByAds;
    /// <summary>
    /// The time scale to return to after the pause, and the real seconds left until then; 0 means
    /// no resume is under way.
    /// </summary>
    private float externalySetTimeScale = 1, unPauseInTime;

    public static AdsController? Instance => Manager<AdsController>.Current;

    public bool InitialyEnableBanner { get; set; } = true;
    public string BannerUnit { get; set; } = "local-banner";
    public string InterstitialUnit { get; set; } = "local-interstitial";
    public string RewardedUnit { get; set; } = "local-rewarded";

    public bool BannerIsOk => bannerIsOk;
    public bool IsPausedByAds => gamePausedByAds;
    public IBannerView? Banner => banner;

    private static IAdsService Service => AdsServices.Current;

    public bool IsFullscreenReady()
    {
        if (Time.RealNow - lastFullscreenTime < RewardFreq) return false;
        // When blocked, true means just that the gap is over, not that an ad is loaded.
        if (onlineAdsAreBlocked) return true;
        return fullIsOk && interstitial is { CanShow: true };
    }

    public bool IsRewardReady() => Time.RealNow - lastRewardTime >= RewardFreq && rewardedIsOk && rewarded is { CanShow: true };

    public void ShowFullscreenAd(Action<AdsResult>? callback)
    {
        if (!IsFullscreenReady()) return;

        lastFullscreenTime = Time.RealNow;
        if (onlineAdsAreBlocked || !fullIsOk) return;

        fullscreenCallback = callback ?? (_ => { });
        // Cannot be null here: the blocked case has returned, and otherwise IsFullscreenReady
        // required a loaded ad.
        interstitial!.Show();
    }

    public void ShowRewardAd(Action<AdsResult> callback)
    {
        if (!IsRewardReady()) return;

        lastRewardTime = Time.RealNow;
        // Stored before showing, so an outcome raised during Show already finds its caller.
        rewardedCallback = callback;
        // The reward handler is empty because the result is delivered by the Closed and ShowFailed
        // handlers set in LoadRewarded.
        rewarded!.Show(() => { });
    }

    /// <summary>
    /// Restarts the interstitial gap without showing anything, so the next one is at least 60 s
    /// away. Rewarded ads are unaffected.
    /// </summary>
    public void DropFullscreenCountdown() => lastFullscreenTime = Time.RealNow;

    public void ToggleBanner(bool showBanner)
    {
        if (banner is null) return;

        if (showBanner) banner.Show();
        else banner.Hide();
    }

    public void ReloadBanner()
    {
    }

    public void PauseByAds(bool pause)
    {
        if (pause)
        {
            // A repeated pause must not get further, or the saved scale would be overwritten with
            // the 0 set by the first.
            if (gamePausedByAds) return;

            gamePausedByAds = true;
            externalySetTimeScale = Time.Scale;
            Time.Scale = 0;
        }
        else if (gamePausedByAds)
        {
            // Resuming is only scheduled; PauseStep carries it out after one real second.
            unPauseInTime = UnPauseDelay;
        }
    }

    protected override void OnCreate()
    {
        // Another controller already holds the place, so this one removes itself before it loads
        // anything.
        if (!Manager<AdsController>.Register(this))
        {
            Object.Destroy();
            return;
        }

        if (Object.Parent is null) Stage.KeepAcrossLoads(Object);
        // Backdates both clocks so the usual 60 s test also covers the start: created at 0, they
        // read 30, and the gap is over at 90.
        lastRewardTime = lastFullscreenTime = Time.RealNow + StartupAdHold - RewardFreq;
        AdsManager.BannerEnabled = InitialyEnableBanner;
        InitBanner();
        LoadInterstitial();
        LoadRewarded();
        nextAssureTime = Time.RealNow + FirstAssure;
    }

    protected override void OnFrame()
    {
        // Runs on every frame, ahead of the periodic check, so that a time scale changed during an
        // ad is caught at once.
        PauseStep();
        if (Time.RealNow <= nextAssureTime) return;

        nextAssureTime = Time.RealNow + AssurePeriod;
        AssureLoads();
    }

    private void PauseStep()
    {
        if (unPauseInTime > 0)
        {
            // Counts in real time, since game time is stopped and would never use up the delay.
            unPauseInTime -= Time.RealDelta;
            if (unPauseInTime <= 0)
            {
                (unPauseInTime, gamePausedByAds) = (0, false);
                // The paused flag is cleared before this, or the check below would freeze the game
                // again in the same frame.
                Time.Scale = externalySetTimeScale;
            }
        }

        if (!gamePausedByAds || Time.Scale <= 0) return;

        // Something else changed the scale during the pause. The new value is remembered for the
        // resume and time is stopped again: if 0.5 was set, the game later continues at 0.5.
        externalySetTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    private void AssureLoads()
    {
        // Loading destroys the ad that is held, so nothing is replaced while one has the game
        // paused.
        if (gamePausedByAds) return;

        if (!fullIsOk || !rewardedIsOk)
        {
            // No second source of ads exists, so a distrusted kind always falls through to the retry.
            backupLoadFails++;
            if (backupLoadFails >= FailsToBackup)
            {
                // If both kinds are distrusted at this point, online ads count as blocked until a
                // load succeeds. Trust then returns with the counts at 2, so one more counted
                // failure withdraws it.
                if (!fullIsOk && !rewardedIsOk) onlineAdsAreBlocked = true;
                (fullLoadFails, rewardedLoadFails, fullIsOk, rewardedIsOk) = (2, 2, true, true);
            }
        }

        if (fullLoadFails >= FailsToBackup && fullIsOk) fullIsOk = false;
        if (rewardedLoadFails >= FailsToBackup && rewardedIsOk) rewardedIsOk = false;
        // The pattern covers both a missing ad and one that can no longer be shown. A distrusted
        // kind is not loaded until its trust is restored.
        if (fullIsOk && interstitial is not { CanShow: true }) LoadInterstitial();
        if (rewardedIsOk && rewarded is not { CanShow: true }) LoadRewarded();
        if (!bannerIsOk) InitBanner();
    }

    private void LoadInterstitial()
    {
        // The old ad is released and forgotten first, so IsFullscreenReady stays false until the
        // new one arrives.
        interstitial?.Destroy();
        interstitial = null;
        Service.Load(AdKind.Interstitial, InterstitialUnit, (ad, error) =>
        {
            // The reply can come after this component is gone, and must not touch it then.
            if (!this.IsAlive || error is not null) return;

            if (ad is null)
            {
                fullLoadFails++;
                Answer(ref fullscreenCallback, AdsResult.Failed);
                return;
            }

            (fullLoadFails, onlineAdsAreBlocked, fullIsOk, interstitial) = (0, false, true, ad);
            ad.Closed += () =>
            {
                // The next ad is fetched three seconds after this one closes, ready for when the
                // 60 s gap ends.
                After(ReloadDelay, LoadInterstitial);
                Answer(ref fullscreenCallback, AdsResult.Skipped);
            };
            ad.ShowFailed += _ => Answer(ref fullscreenCallback, AdsResult.Failed);
        });
    }

    private void LoadRewarded()
    {
        rewarded?.Destroy();
        rewarded = null;
        Service.Load(AdKind.Rewarded, RewardedUnit, (ad, error) =>
        {
            if (!this.IsAlive) return;

            rewarded = ad;
            if (error is not null) return;

            if (ad is null)
            {
                rewardedLoadFails++;
                // A caller still waiting gets an answer even though no ad came.
                Answer(ref rewardedCallback, AdsResult.Failed);
                return;
            }

            (rewardedLoadFails, onlineAdsAreBlocked, rewardedIsOk) = (0, false, true);

            // A rewarded ad closed early still counts as watched.
            ad.Closed += () =>
            {
                Answer(ref rewardedCallback, AdsResult.Finished);
                After(ReloadDelay, LoadRewarded);
            };
            ad.ShowFailed += _ => Answer(ref rewardedCallback, AdsResult.Failed);
        });
    }

    private void InitBanner()
    {
        if (!AdsManager.BannerEnabled) return;

        // A retry replaces the old banner, so it is taken off the screen before the new one is
        // made.
        banner?.Hide();
        banner?.Destroy();
        // Orientation is read when the banner is created, and a square screen counts as landscape.
        var landscape = Screen.Width >= Screen.Height;
        banner = Service.CreateBanner(BannerUnit, Service.AdaptiveBannerHeight(landscape));
        banner.Loaded += () =>
        {
            // The setting is read again on arrival, because it may have changed while the banner
            // was loading.
            if (AdsManager.BannerEnabled) banner.Show();
            else banner.Hide();
            bannerIsOk = true;
        };
        // AssureLoads sees the flag and builds a new banner in its next round.
        banner.LoadFailed += _ => bannerIsOk = false;
        // Comes after the handlers are attached, so a quick reply is not missed.
        banner.Load();
    }

    private static void Answer(ref Action<AdsResult>? callback, AdsResult result)
    {
        var waiting = callback;
        // Cleared before the call for two reasons: a later event of the same ad finds nothing to
        // answer, and a callback that requests another ad can store its own without losing it
        // here.
        callback = null;
        waiting?.Invoke(result);
    }
}

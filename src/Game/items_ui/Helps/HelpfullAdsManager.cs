using Game.Ads;
using Game.UI;

namespace Game.GlobalComponent.HelpfulAds;

/// <summary>
/// Offers help for a rewarded ad at moments of need. One offer at a time: while one waits, is shown or awaits its ad, every
/// further offer is told no at once, so no caller is left without an answer.
/// </summary>
public sealed class HelpfullAdsManager : Component
{
    private readonly List<HelpfulAds> helps = [];
    private Action<bool>? lastCallback;
    private HelpfulAds? lastHelpfulAds;
    private float lastHelpTime;
    private bool offerOpen;

    public static HelpfullAdsManager? Instance
    {
        get
        {
            if (Manager<HelpfullAdsManager>.Current is { } found) return found;

            Log.Info("HelpfullAdsManager is not initialized");
            return null;
        }
    }

    /// <summary>Seconds of game time from one answer to the next offer.</summary>
    public float HelpTimerLength { get; set; } = 60;

    public bool IsReady => !offerOpen && Time.Now > lastHelpTime + HelpTimerLength && AdsManager.IsRewardReady();

    public HelpfulAds? GetAdsByType(HelpfullAdsType helpType) => helps.Find(help => help.HelpType() == helpType);

    public void OfferAssistance(HelpfullAdsType helpType, Action<bool>? helpCallback = null)
    {
        if (!IsReady || UniversalYesNoPanel.Instance is not { } dialog)
        {
            helpCallback?.Invoke(false);
            return;
        }

        lastHelpfulAds = GetAdsByType(helpType) ?? throw new InvalidOperationException("HelpfullAds for " + helpType + " type not found!");
        lastCallback = helpCallback;
        offerOpen = true;
        dialog.DisplayOffer(null, lastHelpfulAds.Message, () => Answer(true), () => Answer(false), false);
    }

    protected override void OnCreate()
    {
        Manager<HelpfullAdsManager>.Replace(this);
        helps.AddRange(Object.FindAllInChildren<HelpfulAds>());
        lastHelpTime = Time.Now - HelpTimerLength;
    }

    private void Answer(bool yes)
    {
        lastHelpTime = Time.Now;
        if (!yes)
        {
            Finish(false);
            return;
        }

        // The ad may have gone between the offer and the answer; the caller still hears.
        if (!AdsManager.IsRewardReady())
        {
            Finish(false);
            return;
        }

        AdsManager.ShowRewardAd(OnAdResult);
    }

    private void OnAdResult(AdsResult result)
    {
        if (result == AdsResult.Finished) lastHelpfulAds?.HelpAccepted();
        Finish(result == AdsResult.Finished);
    }

    private void Finish(bool helped)
    {
        offerOpen = false;
        var callback = lastCallback;
        lastCallback = null;
        callback?.Invoke(helped);
    }
}

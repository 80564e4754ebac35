/*
 * Plays through both ad offers in one session, with exact sums of money as the proof that each was
 * paid. Play seeds the profile before the game starts, accepts the free-money offer, and checks
 * the banner against the controls. It then hands the same ad service to DeathOffers, which waits
 * until the manager is ready again before it lets the hero die. The order matters, because each
 * "no second offer" check relies on an ad having been watched just before.
 */
using Content;
using Engine.Ads;
using Game.Character;
using Game.GlobalComponent.HelpfulAds;

namespace Playtest.Journeys;

/// <summary>
/// More than 90 s into play the free-money button appears; the player accepts its offer, the stand-in ad covers a suspended
/// game and can be closed after a few seconds, and the money arrives. A second offer within the minute is not made.
/// </summary>
public sealed class HelpOffers : Journey
{
    private const int StartMoney = 500, DeathMoney = 2000;

    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.Playthrough.EditProfile(() => BaseProfile.StoreValue(StartMoney, PlayerInfoManager.KeyOf(PlayerInfoType.Money)));
        player.PlayFromTheMenu();
        Expect(!player.CanClick("FreeMoney"), "no offer in the first 90 s");
        player.WaitUntil(() => HelpfullAdsManager.Instance!.IsReady, seconds: 100);
        // Readiness alone does not end the wait: the game is paused and resumed first, and only
        // then has the button 5 s to become clickable.
        player.Press(Key.Escape);
        player.WaitToSee("PAUSED");
        player.Click("Resume");
        player.WaitUntil(() => player.CanClick("FreeMoney"), seconds: 5);
        player.Shot("offer-button");

        player.Click("FreeMoney");
        player.WaitToSee("Watch a short ad for 300 money?");
        player.Wait(0.3f);
        player.Shot("offer");
        player.Click("Yes");
        var service = (LocalAdsService)AdsServices.Current;
        player.WaitUntil(() => service.Shown is not null, seconds: 2);
        Expect(GameLoop.Suspended, "the game stands still behind the ad");
        player.Wait(0.5f);
        player.Shot("ad");
        Expect(!player.CanClick("CloseAd"), "a rewarded ad cannot be closed at once");
        // The limit follows the service's own delay plus a second, so a changed delay needs no
        // change here.
        player.WaitUntil(() => player.CanClick("CloseAd"), seconds: LocalAdsService.RewardedCloseDelay + 1);
        player.Click("CloseAd");
        // Exact equality, 500 + 300 = 800, so money gained or spent on the way would make this
        // time out.
        player.WaitUntil(() => PlayerInfoManager.Money == StartMoney + 300, seconds: 2);
        Expect(!GameLoop.Suspended, "the game goes on after the ad");
        player.Wait(1);
        player.Shot("paid");
        Expect(!HelpfullAdsManager.Instance!.IsReady, "no second offer within the minute");
        ExpectTheBannerCoversNoControl();

        DeathOffers(service);
    }

    /// <summary>Holding 2000, the player dies and takes the offer: after the ad nothing is lost. A second death soon after costs 1000.</summary>
    private void DeathOffers(LocalAdsService service)
    {
        // 70 s outlasts the minute that must pass since the free-money ad.
        player.WaitUntil(() => HelpfullAdsManager.Instance!.IsReady, seconds: 70);
        // Overwrites the 800 left from the first offer, so that the two deaths end on known sums:
        // 2000 kept, then 2000 - 1000 = 1000.
        PlayerInfoManager.Money = DeathMoney;
        var hero = PlayerManager.Instance!.Player!;
        hero.Die();
        player.WaitToSee("Watch a short ad to get back on your feet", seconds: 15);
        player.Wait(0.3f);
        player.Shot("death-offer");
        player.Click("Yes");
        player.WaitUntil(() => service.Shown is not null, seconds: 2);
        Expect(GameLoop.Suspended, "the game stands still behind the ad");
        player.WaitUntil(() => player.CanClick("CloseAd"), seconds: LocalAdsService.RewardedCloseDelay + 1);
        player.Click("CloseAd");
        player.WaitUntil(() => !hero.IsDead, seconds: 20);
        ExpectEqual(PlayerInfoManager.Money, DeathMoney);
        player.Wait(2);

        hero.Die();
        player.WaitToSee("-1000 money", seconds: 20);
        // Checked only once the charge is on screen, when this death has already been settled
        // without an offer.
        Expect(!player.Sees("Watch a short ad to get back on your feet"), "no second offer within the minute");
        player.Shot("paid-to-get-up");
        player.WaitUntil(() => !hero.IsDead, seconds: 20);
        ExpectEqual(PlayerInfoManager.Money, DeathMoney - 1000);
    }

    private void ExpectTheBannerCoversNoControl()
    {
        var banner = Stage.FindObject("UI/Canvas/BannerPanel")!.Rect.ScreenRect;
        // Only visible buttons with "/Controls/" in their path count; one in another panel may
        // overlap the banner without failing the journey.
        var covered = UiSystem.Visible<UiButton>().Where(button => button.Element.Object.Path.Contains("/Controls/") && button.Area.Overlaps(banner)).ToList();
        Expect(covered.Count == 0, "the banner covers no control");
    }
}

using Content;
using Content.City;
using Content.Scenes;
using Content.Sounds;
using Game.Ads;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>
/// A hero some jobs into the story, with two stars, walks down the stairs by the plaza; an ad covers the way down until it is
/// closed; under ground the game waits on the big map, one tap makes a station pulse and a second one travels; the hero
/// comes up there with no stars, the small map and the controls.
/// </summary>
public sealed class Metro : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static MetroManager Stations => MetroManager.Instance;

    protected override void Play()
    {
        // Past the first jobs, which come without ads, and past the quiet start.
        MissionStage.FinishQuestsBefore(player, "Pit");
        player.WaitUntil(AdsManager.IsFullscreenReady, seconds: AdsController.StartupAdHold + 10, what: "ads to be due");
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -5);
        ExpectEqual(FactionsManager.StarsFor(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)), 2);

        var plaza = Places.Metros[0];
        var start = plaza.Entrance.ToWorldPoint(new Vector3(0, 0, 1));
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(start, plaza.Entrance.Rotation);
        player.Wait(1);
        Expect(!player.Heard(Sfx.MetroRumble), "no trains heard in the street");
        player.Shot("at-the-stairs");
        player.WaitUntil(() => player.Sees("METRO"), seconds: 3);
        using (player.Holding(Key.W)) player.WaitUntil(() => Stations.InMetro, seconds: 8);
        player.WaitUntil(() => GameLoop.Suspended, seconds: 3, what: "an ad on the way down");
        player.Shot("ad");
        player.WaitUntil(() => player.CanClick("CloseAd"), seconds: 3);
        player.Click("CloseAd");
        player.WaitUntil(() => !GameLoop.Suspended, seconds: 1);
        player.WaitUntil(() => GameplayUtils.OnPause && MetroPanel.Instance is not null, seconds: 6);
        player.Wait(0.5f);
        Expect(MiniMap.Instance!.IsFullScreen, "the big map under ground");
        Expect(player.Heard(Sfx.MetroRumble), "the trains heard under ground");
        ExpectEqual(FactionsManager.StarsFor(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)), 0);
        player.Shot("big-map");

        var destination = Stations.Metros.Single(station => station.DisplayName == Places.Metros[1].Name);
        TapOnTheMap(destination);
        Expect(Stations.TerminusMetro == destination, "one tap to choose");
        player.Wait(0.6f);
        player.Shot("pulse");
        TapOnTheMap(destination);
        player.WaitToSee(destination.DisplayName, seconds: 3);
        player.WaitUntil(() => !Stations.InMetro, seconds: 8);
        player.Wait(0.5f);

        Expect(Vector3.Distance(Hero.Object.Position, destination.EnterPoint.Position) < 3, "to come up at the chosen station");
        Expect(!Mixer.Playing.Contains(Sfx.MetroRumble), "the trains left below");
        Expect(!GameplayUtils.OnPause && !MiniMap.Instance.IsFullScreen);
        ExpectEqual(FactionsManager.StarsFor(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)), 0);
        var view = Game.Character.CameraManager.Instance!.ViewCamera!.Object;
        Expect(Vector3.Dot(view.Forward.Flat.Normalized, Hero.Object.Forward.Flat.Normalized) > 0.9f, "the camera to look the way the hero faces");
        var before = Hero.Object.Position;
        player.Hold(Key.W, seconds: 1.5f);
        Expect(Vector3.Distance(before, Hero.Object.Position) > 2, "the controls to work after the ride");
        player.Shot("came-up");
    }

    /// <summary>A click on the big map where the station's mark is drawn.</summary>
    private void TapOnTheMap(Game.GlobalComponent.Metro station)
    {
        var pad = Stage.Find<TouchPadForUserMark>(includeInactive: true)!;
        var rect = pad.MainRect.ScreenRect;
        var metresPerPixel = 2 * pad.Map.MiniMapCamera.OrthographicSize / rect.Height;
        var offset = station.Object.Position - pad.Map.Rig.Position;
        player.ClickAt(rect.Center + new Vector2(offset.X, offset.Z) / metresPerPixel);
    }
}

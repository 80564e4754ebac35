using Content;
using Content.Scenes;
using Game.Character;
using Game.GameAchievements;
using Game.GlobalComponent;
using Game.Items;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>
/// The player has found all but one of the biceps statuettes and walks over the last: the log counts it and the money it
/// pays, three lines at most, the achievement pops up, and both achievement screens list it as done.
/// </summary>
public sealed class Collectibles : Journey
{
    private const CollectionPickUpsManager.CollectionTypes Kind = CollectionPickUpsManager.CollectionTypes.Biceps;
    private const string AchievementName = "Iron Arms";

    protected override GameDescription Description => UpdraftGame.Description;

    private static List<ObjectRespawner> Spots() =>
        [.. Stage.FindObject(GameScene.RespawnPointsName + "/" + GameScene.CollectiblesName)!.FindAllInChildren<ObjectRespawner>(includeInactive: true)];

    private static bool IsOfKind(ObjectRespawner spot) => spot.ObjectPrefab?.Prototype.Find<CollectionPickup>()?.CollectionType == Kind;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.HasTurnedHintsOff();
        player.PlayFromTheMenu();
        var spots = Spots();
        var last = spots.FindLastIndex(IsOfKind);
        Expect(last >= 0, "the city hides biceps statuettes");
        var found = spots.Select((spot, i) => IsOfKind(spot) && i != last).ToArray();
        player.ExitToTheMenu();
        player.Playthrough.EditProfile(() => BaseProfile.StoreArray(found, CollectionPickUpsManager.CollectionsKey));
        player.PlayFromTheMenu();

        var collections = CollectionPickUpsManager.Instance!;
        ExpectEqual(collections.Count(Kind), collections.Total(Kind) - 1);
        var spot = Spots()[last];
        var money = PlayerInfoManager.Money;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(spot.Object.Position + new Vector3(0, 0.1f, -4), Quaternion.Identity);
        player.WaitUntil(() => spot.Object.IsActive, seconds: 5);
        player.Hold(Key.W, seconds: 1.5f);
        player.WaitUntil(() => collections.Count(Kind) == collections.Total(Kind), seconds: 5);
        player.WaitToSee("of Biceps");
        player.WaitToSee(Achievement.UnlockedHeader, seconds: 3);
        Expect(PlayerInfoManager.Money > money, "the statuette pays");
        Expect(InGameLogManager.Instance.ShownLines.Count <= 3, "three log lines at most");
        player.Wait(0.3f);
        player.Shot("found");

        player.Click("OK");
        player.Press(Key.Escape);
        player.WaitToSee("PAUSED");
        player.Click("Achievements");
        ScrollToAchievement();
        player.Shot("in-game-list");
        player.ExitToTheMenu();
        player.Click("Achievements");
        ScrollToAchievement();
        player.Shot("menu-list");
    }

    /// <summary>Scrolls the open list to the achievement's line, which must say it is done.</summary>
    private void ScrollToAchievement()
    {
        player.WaitToSee("Achievements");
        var line = Stage.FindAll<Label>().First(label => label.Text == AchievementName && label.Object.Parent?.FindChild("Done") is not null).Object.Parent!;
        var list = line.FindInParents<ScrollView>()!.Object.Rect.ScreenRect;
        player.PointAt(list.Center);
        player.Within(5, () => player.Sees(line.FindDescendant("Done")!), () => player.TurnWheel(-1));
        player.Wait(0.3f);
        Expect(player.Sees(line.FindDescendant("Done")!), "the line of " + AchievementName + " shows it done");
    }
}

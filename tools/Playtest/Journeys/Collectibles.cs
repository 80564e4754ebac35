/*
 * Plays the city twice around an edit of the saved profile, then checks pickups, log, money and
 * achievement lists. The first play only reads the order of the collectible spots; back in the
 * menu, an array of flags in that order is stored, and the second play loads it. An index from the
 * first play therefore has to mean the same spot in the second. PicksUpTheDrops runs before the
 * last statuette and waits its own log lines out, and ScrollToAchievement serves both the pause
 * menu and the main menu.
 */
using Content;
using Content.Figures.People;
using Content.Scenes;
using Game.Character;
using Game.GameAchievements;
using Game.GlobalComponent;
using Game.Items;
using Game.UI;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// The player shoots an armed gang member and walks over what he drops: the log names each find in its colour. Then, with
/// all but one of the biceps statuettes found, the player walks over the last: the log counts it and the money it pays,
/// three lines at most, the achievement pops up, and both achievement screens list it as done.
/// </summary>
public sealed class Collectibles : Journey
{
    private const CollectionPickUpsManager.CollectionTypes Kind = CollectionPickUpsManager.CollectionTypes.Biceps;
    private const string AchievementName = "Iron Arms";
    private const int PistolItem = 9018;

    protected override GameDescription Description => UpdraftGame.Description;

    /// <summary>
    /// Inactive spots are included, since leaving them out would shift the indices used for the
    /// saved flags.
    /// </summary>
    private static List<ObjectRespawner> Spots() =>
        [.. Stage.FindObject(GameScene.RespawnPointsName + "/" + GameScene.CollectiblesName)!.FindAllInChildren<ObjectRespawner>(includeInactive: true)];

    /// <summary>
    /// A spot with no prefab or no CollectionPickup gives null, which equals no kind, so it counts
    /// as false.
    /// </summary>
    private static bool IsOfKind(ObjectRespawner spot) => spot.ObjectPrefab?.Prototype.Find<CollectionPickup>()?.CollectionType == Kind;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.HasTurnedHintsOff();
        player.PlayFromTheMenu();
        var spots = Spots();
        var last = spots.FindLastIndex(IsOfKind);
        Expect(last >= 0, "the city hides biceps statuettes");
        // One flag for each spot of whatever kind, true only for biceps before the last. With
        // biceps, another kind, biceps, last is 2 and the flags are true, false, false.
        var found = spots.Select((spot, i) => IsOfKind(spot) && i != last).ToArray();
        player.ExitToTheMenu();
        player.Playthrough.EditProfile(() => BaseProfile.StoreArray(found, CollectionPickUpsManager.CollectionsKey));
        player.PlayFromTheMenu();

        PicksUpTheDrops();

        var collections = CollectionPickUpsManager.Instance!;
        // Proves that the edited profile was loaded; otherwise the count below could not reach the
        // total with one find.
        ExpectEqual(collections.Count(Kind), collections.Total(Kind) - 1);
        // The city has been loaded anew, so the spot is looked up again by index; objects from the
        // first play are not reused.
        var spot = Spots()[last];
        var money = PlayerInfoManager.Money;
        // Sets the hero 4 short of the spot along Z and facing it, so that holding W carries him
        // over it.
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

        // The achievement's window is closed first, so that Escape goes to the pause menu.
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

    private void PicksUpTheDrops()
    {
        // The police answer the shots; the hero is here to pick up, not to fall.
        Hero.Health.Max = Hero.Health.Current = 100_000;
        player.TakeWeapon(WeaponNameList.LightPistol, PistolItem, WeaponSlotTypes.Additional);
        player.Wait(0.6f);
        var thug = player.PlaceInSight(People.GangMember);
        player.Wait(0.6f);
        using (player.Holding(MouseButton.Left)) player.WaitUntil(() => thug.StatusNpc!.Dead, 15);
        player.Wait(1);
        // A copy of the list, because picking things up may change the manager's own while the
        // loop runs.
        var drops = PickUpManager.Instance.DroppedPickups.ToList();
        Expect(drops.Count > 0, "he leaves something behind");

        var money = PlayerInfoManager.Money;
        // The container is kept so that the same reserve is read before and after. The cast needs
        // the pistol to be in hand.
        var rounds = ((RangedWeapon)Hero.WeaponController!.CurrentWeapon!).AmmoContainer!;
        var reserve = rounds.AmmoCount;
        foreach (var drop in drops)
        {
            var at = drop.Object.Position;
            // Starts 2.5 behind the drop along the hero's own heading, which the teleport keeps,
            // so W leads straight over it.
            var from = at - Hero.Object.Forward * 2.5f;
            PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(new Vector3(from.X, at.Y + 0.1f, from.Z), Hero.Object.Rotation);
            player.Hold(Key.W, seconds: 1);
            player.WaitUntil(() => PickUpManager.Instance.PickupWasTaked(drop), seconds: 3);
        }

        var lines = InGameLogManager.Instance.ShownLines;
        // All is true for an empty list, hence the separate check that there are lines.
        Expect(lines.Count > 0 && lines.All(line => line.Color != Color.White), "each find is logged in its own colour");
        // What he drops can vary: the wallet must grow only if money was among the drops, and the
        // next line treats rounds likewise.
        Expect(PlayerInfoManager.Money > money || drops.TrueForAll(drop => drop is not MoneyPickup), "the money reaches the wallet");
        Expect(rounds.AmmoCount > reserve || drops.TrueForAll(drop => drop is not BulletsPickup), "the rounds reach the reserve");
        player.Shot("drops");
        // Waits until these lines have expired, so that they do not count towards the three
        // allowed after the statuette.
        player.Wait(InGameLogManager.Instance.MessageLifeTime + 1);
    }

    /// <summary>Scrolls the open list to the achievement's line, which must say it is done.</summary>
    private void ScrollToAchievement()
    {
        player.WaitToSee("Achievements");
        // The text alone could match a label elsewhere, so its parent must also have a Done child.
        // First throws if no such line exists.
        var line = Stage.FindAll<Label>().First(label => label.Text == AchievementName && label.Object.Parent?.FindChild("Done") is not null).Object.Parent!;
        var list = line.FindInParents<ScrollView>()!.Object.Rect.ScreenRect;
        player.PointAt(list.Center);
        // Turns the wheel until Done is in sight or 5 seconds have passed. Running out of time
        // does not fail here; the expectation at the end does that.
        player.Within(5, () => player.Sees(line.FindDescendant("Done")!), () => player.TurnWheel(-1));
        player.Wait(0.3f);
        Expect(player.Sees(line.FindDescendant("Done")!), "the line of " + AchievementName + " shows it done");
    }
}

using Content;
using Content.Catalogue;
using Content.Scenes;
using Game.Character;
using Game.Items;
using Game.Shop;

namespace Playtest.Journeys;

/// <summary>
/// The player browses the shop: in every category the preview room shows the chosen item, a cap on the dummy's head, a
/// car in the garage and the rounds on the counter, and the camera glides between them. The room fills the preview's frame.
/// </summary>
public sealed class ShopWindow : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    private static SceneObject Tile(int id) => Stage.FindAll<ShopItem>(includeInactive: true).First(tile => tile.GameItem.ID == id).Object;

    private static PreviewManager Preview => PreviewManager.Instance!;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.HasTurnedHintsOff();
        player.PlayFromTheMenu();
        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);
        Expect(Preview.ShopObject.IsActive, "the preview room is shown");
        var film = UiSystem.Visible<Picture>().Single(shown => shown.Element.Texture == ShopRoomScene.Film).Element.Object;
        var (filmed, frame) = (film.Rect.ScreenRect, film.Parent!.Rect.ScreenRect);
        Expect(filmed.Intersection(frame) == frame, "the room fills the preview's frame, with no bars at its sides");

        Look("Weapons", ItemCatalogue.Pistol, "pistol");
        Expect(Preview.CurrentPreviewObject?.Parent?.Name == "PreviewWeaponPlaceholder", "the dummy holds the pistol");
        Look("Weapons", ItemCatalogue.Rifle, "rifle");
        Look("Weapons", ItemCatalogue.Bat, "bat");
        Look("Ammo", 202, "ammo");
        Expect(Preview.CurrentPreviewObject is not null, "the rounds stand on the counter");
        Look("Accessories", ItemCatalogue.BaseballCap, "cap");
        Expect(Preview.PreviewLoadout.SkinId(SkinSlot.Hat) == ItemCatalogue.BaseballCap, "the dummy tries the cap on");
        Look("Powers", ItemCatalogue.Flight, "flight");
        Look("Power-ups", ItemCatalogue.Speed, "power-up");
        Look("Vehicles", 702, "cab");
        Expect(Preview.CurrentPreviewObject?.Parent?.Name == "Item Garage", "the cab stands in the garage");
        Look("Health", ItemCatalogue.HealthKit, "health");
        Look("Bonus", 911, "bonus");

        // The key that opened the shop closes it.
        player.Press(Key.B);
        player.WaitUntil(() => !ShopManager.IsOpen);
        Expect(!Preview.ShopObject.IsActive, "the preview room is put away");
        Expect(CameraManager.Instance?.ViewCamera?.Object.IsActive == true, "the game camera films again");
    }

    private void Look(string category, int id, string moment)
    {
        player.Click(category);
        if (ShopManager.Instance!.currentItem?.GameItem.ID != id) player.Click(Tile(id));
        player.WaitUntil(() => !Preview.IsMoving, 5);
        player.Wait(0.3f);
        player.Shot(moment);
    }
}

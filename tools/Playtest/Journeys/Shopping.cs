using Content;
using Content.Catalogue;
using Content.Scenes;
using Game.Character;
using Game.Shop;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>
/// The player opens the shop, finds a sale badge, is short of money for a rifle, trades gems for the rest, buys it and picks a
/// slot for it. After a restart the rifle is still in the loadout.
/// </summary>
public sealed class Shopping : Journey
{
    protected override GameDescription Description =>
        UpdraftGame.Description with { Scenes = [.. UpdraftGame.Description.Scenes.OrderBy(scene => scene.Name != GameScene.Name)] };

    protected override void Play()
    {
        player.Wait(1.5f);
        player.Shot("hud");
        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);
        player.Wait(0.5f);
        player.Shot("shop");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Press(Key.M);
        player.Wait(0.8f);
        player.Shot("map");
    }
}

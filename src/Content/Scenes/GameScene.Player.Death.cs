using Content.Kit;
using Content.Kit.Ui;
using Game.Character;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>Above the HUD and the metro's screen: a death covers everything.</summary>
    private const int DeathCanvasOrder = 9;

    /// <summary>
    /// The death screen: the view darkens slowly enough to see the camera circle the body, the hero is patched up behind
    /// the dark, and the message is typed and erased before the city comes back.
    /// </summary>
    private static PlayerDieManager.UILinks DeathScreen(Scene scene)
    {
        var canvas = scene.Add("Death screen");
        canvas.Add(new Canvas { Order = DeathCanvasOrder });
        canvas.Untouchable();
        var black = canvas.AddBox("BlackScreen").Inset(0).Add(new Picture { Color = Color.Black, Alpha = 0 });
        var message = canvas.AddTitle("", Theme.TitleSize).Outlined().At(Anchor.Centre, 0, 0, 1200, 90);
        return new PlayerDieManager.UILinks { BlackScreen = black, DeadMessageText = message };
    }
}

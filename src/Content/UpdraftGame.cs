using Content.Arena;
using Content.Scenes;
using Game.GlobalComponent;

namespace Content;

/// <summary>The whole of Updraft, as the engine sees it.</summary>
public static class UpdraftGame
{
    public static GameDescription Description { get; } = new()
    {
        Title = "Updraft",
        // The order gives the scenes' numbers: the run starts in the menu.
        Scenes =
        [
            new SceneRecipe(MenuScene.Name, MenuScene.Build),
            new SceneRecipe(GameScene.Name, GameScene.Build),
            new SceneRecipe(DeviceTestScene.Name, DeviceTestScene.Build),

            // Loaded beside the city for an arena game.
            new SceneRecipe(ArenaScene.Name, ArenaScene.Build),

            // Loaded beside the city for the shop's preview.
            new SceneRecipe(ShopRoomScene.Name, ShopRoomScene.Build),
        ],
        Texts = GameTexts.All(),
        Textures = GameTextures.All(),
        Prepare = Layers.Apply,
    };
}

using Content;
using Content.Scenes;

namespace Playtest.Journeys;

/// <summary>The real game, started straight in the city.</summary>
public static class MissionStage
{
    public static GameDescription InTheCity { get; } = UpdraftGame.Description with
    {
        Scenes = [.. UpdraftGame.Description.Scenes.OrderBy(recipe => recipe.Name == GameScene.Name ? 0 : 1)],
    };
}

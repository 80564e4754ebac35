/*
 * Puts a MissionProgressReset on its own object in the menu.
 */
using Game.GlobalComponent.Qwest;

namespace Content.Scenes;

public static partial class MenuScene
{
    static partial void AddMissions(Scene scene) => scene.Add("Missions").Add(new MissionProgressReset());
}

using Content.City;
using Game.GlobalComponent;

namespace Content.Scenes;

public static partial class GameScene
{
    static partial void AddCity(Scene scene)
    {
        var city = CityBuilder.Build(scene);

        // Knocked props and the like sleep in sectors far from the player.
        if (scene.FindObject("Managers")?.Find<StashManager>() is { } stash)
        {
            stash.RootCity = city;
            stash.ObjectsToManage.AddRange(CityBuilder.LoosePropsOf(city));
        }
    }
}

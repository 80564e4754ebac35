using Content.City;

namespace Content.Scenes;

public static partial class GameScene
{
    static partial void AddCity(Scene scene) => CityBuilder.Build(scene);
}

using System.Reflection;
using Content.Scenes;

namespace Content.Tests.Scenes;

/// <summary>The whole city, built as a player's run builds it.</summary>
public sealed class GameSceneTests() : RunningGame(UpdraftGame.Description with
{
    Scenes = [.. UpdraftGame.Description.Scenes.OrderBy(recipe => recipe.Name != GameScene.Name)],
})
{
    /// <summary>
    /// The rules ask other areas through static hooks (how much health the hero has, what a help offer gives, whether a car
    /// is the player's); a hook that nobody sets quietly does nothing, so once the city stands every one of them is set.
    /// </summary>
    [Fact]
    public void Once_the_city_stands_every_hook_of_the_rules_is_answered()
    {
        Seconds(2);
        Assert.Equal(GameScene.Name, Stage.ActiveScene.Name);

        var unset = typeof(Game.Character.Player).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(hook => hook.CanWrite && typeof(Delegate).IsAssignableFrom(hook.PropertyType) && hook.GetValue(null) is null)
            .Select(hook => hook.DeclaringType!.Name + "." + hook.Name);
        Assert.Empty(unset);
    }
}

using Game.Character;
using Game.Character.Extras;

namespace Tests.Game.Combat;

public sealed class RegistryTests() : RunningGame(new GameDescription { Scenes = [new SceneRecipe("Street", _ => { }), new SceneRecipe("Elsewhere", _ => { })] })
{
    [Fact]
    public void TheRegistryForgetsThePeopleOfAnUnloadedScene()
    {
        Frames();
        var registry = EntityManager.Instance;
        var passer = Spawn(new HitEntity());
        registry.Register(passer);
        registry.RegisterPlayer(Spawn(new HitEntity()));
        Assert.Contains(passer, registry.Living);

        Stage.Load("Elsewhere");
        Frames(2);

        Assert.Empty(registry.Living);
        Assert.False(registry.EntityWasKilled(passer));
    }
}

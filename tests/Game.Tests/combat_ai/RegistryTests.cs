/*
 * Checks that the entity registry drops the living and the killed of a scene once another is
 * loaded, but keeps an entity marked with KeepAcrossLoads. Each test registers entities, loads the
 * other of two empty scenes, lets two frames pass and reads Living and EntityWasKilled.
 */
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

    [Fact]
    public void TheKilledAreForgottenTooButNotThoseKeptAcrossLoads()
    {
        Frames();
        var registry = EntityManager.Instance;
        var fallen = Spawn(new HitEntity());
        var traveller = Spawn(new HitEntity());
        Stage.KeepAcrossLoads(traveller.Object);
        foreach (var entity in new[] { fallen, traveller }) registry.Register(entity);
        registry.OnDeath(fallen);
        Assert.True(registry.EntityWasKilled(fallen));

        Stage.Load("Elsewhere");
        Frames(2);
        Assert.Equal([traveller], registry.Living);
        Assert.False(registry.EntityWasKilled(fallen));

        // A second load, back to the first scene, shows that being kept lasts beyond one change
        // and that the fallen do not return.
        Stage.Load("Street");
        Frames(2);
        Assert.Equal([traveller], registry.Living);
    }
}

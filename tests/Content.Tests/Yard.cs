namespace Content.Tests;

/// <summary>Flat ground of the city's terrain layer, its top at height 0, on which tests stand figures and vehicles.</summary>
public static class Yard
{
    public static SceneObject Lay(float size)
    {
        var ground = Stage.Add("Ground", new Vector3(0, -0.5f, 0));
        ground.Layer = Game.GlobalComponent.Layers.Terrain;
        ground.Add(new BoxCollider { Size = new Vector3(size, 1, size) });
        return ground;
    }

    /// <summary>
    /// The hero on a yard of <paramref name="size"/>, ready to fight: pools, factions, the hit sound and the combat links
    /// are there, and he is played by the test rather than by the keys.
    /// </summary>
    public static Game.Character.Player FightingHero(float size)
    {
        Game.GlobalComponent.Layers.Apply();
        Lay(size);
        Stage.Add("Pools").Add(new Game.GlobalComponent.PoolManager());
        Stage.Add("FactionsManager").Add(new Game.Character.CharacterController.FactionsManager());
        Stage.Add("PointSoundManager").Add(new Game.GlobalComponent.PointSoundManager { pointSound = new Template("Hit", sound => sound.Add(new Speaker())), Volume = 1 });
        Game.Character.Extras.CombatLinks.Install();
        var hero = Content.Figures.Hero.HeroBody.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        Stage.Add("Managers").Add(new Game.Character.PlayerManager());
        hero.Remote = true;
        return hero;
    }
}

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
}

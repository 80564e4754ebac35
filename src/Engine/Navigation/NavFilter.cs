namespace Engine.Navigation;

/// <summary>Who asks the way. Each kind has a mesh of its own, which keeps its radius away from walls.</summary>
public enum NavAgentType
{
    Human,
    Large,
    Car,
}

/// <summary>The kinds of ground. Bit n of an area mask stands for the area numbered n.</summary>
public enum NavArea
{
    Walkable,
    Water,
}

/// <summary>The mesh that a query uses, and the areas that it may enter.</summary>
public readonly record struct NavFilter(NavAgentType AgentType, int AreaMask = NavFilter.AllAreas)
{
    public const int AllAreas = ~0;

    public static NavFilter Human => new(NavAgentType.Human);

    public float Radius => AgentType switch
    {
        NavAgentType.Car => 2,
        NavAgentType.Large => 1,
        _ => 0.45f,
    };

    public static int MaskOf(NavArea area) => 1 << (int)area;

    public bool Allows(NavArea area) => (AreaMask & MaskOf(area)) != 0;
}

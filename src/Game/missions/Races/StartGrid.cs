namespace Code.Game.Race.StartGrid;

/// <summary>Lays out the grid behind the start point, in its own frame: x right, z forward.</summary>
public abstract class StartGrid : Component
{
    public abstract Vector3[] CalculateGrid(int count);
}

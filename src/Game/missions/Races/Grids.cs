/*
 * Computes start slots as offsets from slot 0 at (0, 0, 0), with later rows further back along
 * negative Z.
 */
namespace Code.Game.Race.StartGrid.Grids;

/// <summary>A single file, 7 apart.</summary>
public sealed class OneLineGrid : StartGrid
{
    public const float Spacing = 7;

    public override Vector3[] CalculateGrid(int count) => [.. Enumerable.Range(0, count).Select(i => new Vector3(0, 0, -Spacing * i))];
}

/// <summary>Pairs side by side 4 apart, rows 8 apart.</summary>
public sealed class TwoLinesGrid : StartGrid
{
    public const float Spacing = 4;

    public override Vector3[] CalculateGrid(int count)
    {
        var slots = new Vector3[count];
        // Odd slots stand beside the one before: slots 0 to 3 have X and Z of (0, 0), (4, 0), (0,
        // -8), (4, -8).
        for (var i = 0; i < count; i++) slots[i] = i % 2 == 0 ? new Vector3(0, 0, -Spacing * i) : slots[i - 1] + new Vector3(Spacing, 0, 0);
        return slots;
    }
}

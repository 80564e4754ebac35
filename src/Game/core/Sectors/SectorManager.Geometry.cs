namespace Game.GlobalComponent;

// The grid is centred on the manager: sector (c, r) has its column along +x and its row along +z, and the index c + r × count.
public sealed partial class SectorManager
{
    private float Half => SectorSize * SectorLineCount * 0.5f;

    /// <summary>The sector that holds the position; -1 outside the grid, with an error when it is truly outside.</summary>
    public int GetSector(Vector3 position)
    {
        var origin = Object.Position;
        var (startX, startZ) = (origin.X - Half, origin.Z - Half);
        if (position.X < startX || position.X > origin.X + Half || position.Z < startZ || position.Z > origin.Z + Half)
        {
            Log.Error("Out of sector net");
            return -1;
        }

        return SectorByCoords((int)((position.X - startX) / SectorSize), (int)((position.Z - startZ) / SectorSize));
    }

    /// <summary>Whether the position lies on the grid, asked without the error that <see cref="GetSector"/> logs.</summary>
    public bool IsInsideGrid(Vector3 position)
    {
        var origin = Object.Position;
        return MathF.Abs(position.X - origin.X) <= Half && MathF.Abs(position.Z - origin.Z) <= Half;
    }

    public int SectorByCoords(int column, int row) =>
        column < 0 || row < 0 || column >= SectorLineCount || row >= SectorLineCount ? -1 : column + row * SectorLineCount;

    public void GetSectorCoords(int sector, out int column, out int row) => (column, row) = (sector % SectorLineCount, sector / SectorLineCount);

    public Vector3 GetSectorCenter(int sector)
    {
        GetSectorCoords(sector, out var column, out var row);
        var origin = Object.Position;
        return new Vector3(origin.X - Half + (column + 0.5f) * SectorSize, origin.Y, origin.Z - Half + (row + 0.5f) * SectorSize);
    }

    public float DistanceInSectors(int first, int second)
    {
        GetSectorCoords(first, out var c1, out var r1);
        GetSectorCoords(second, out var c2, out var r2);
        return new Vector2(c1 - c2, r1 - r2).Length();
    }

    /// <summary>The neighbours on the grid, column offset outer and row offset inner, then the sector itself.</summary>
    public int[] GetAroundSectors(int sector)
    {
        if (sector < 0 || sector >= SectorLineCount * SectorLineCount) return [];
        GetSectorCoords(sector, out var column, out var row);
        var around = new List<int>(9);
        for (var dc = -1; dc <= 1; dc++)
        {
            for (var dr = -1; dr <= 1; dr++)
            {
                if (dc == 0 && dr == 0) continue;
                var neighbour = SectorByCoords(column + dc, row + dr);
                if (neighbour >= 0) around.Add(neighbour);
            }
        }

        around.Add(sector);
        return [.. around];
    }
}

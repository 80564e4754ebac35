namespace Content.City;

/// <summary>
/// The plan of the island: a grid of streets round blocks, inside a promenade and a shore. North is +z and east is +x.
/// Meshes, colliders, routes, navigation and the map are all made from it.
/// </summary>
public static class CityLayout
{
    public const int Columns = 9;
    public const int Rows = 8;

    /// <summary>From one street's centre line to the next.</summary>
    public const float Pitch = 80;

    // Distances from a street's centre line. Every street has one lane each way and a parking strip on both sides.
    public const float LaneSpacer = 0.3f;
    public const float LaneCentre = LaneSpacer + 1.5f;
    public const float ParkingCentre = 5.2f;
    public const float KerbLine = 6.5f;
    public const float FurnitureLine = 7.15f;
    public const float WalkLine = 9;
    public const float BuildingLine = 11;

    /// <summary>From a junction's centre to where cars wait, just before the crossing.</summary>
    public const float StopLine = 11.5f;

    public const float SidewalkSpacer = 0.5f;

    /// <summary>The height of sidewalks and lots; roads are at 0.</summary>
    public const float KerbHeight = 0.15f;

    public const float SeaLevel = -1.5f;
    public const float SeaFloor = -20;

    /// <summary>Nothing gets farther than this from the middle, in x or z.</summary>
    public const float Limit = 515;

    /// <summary>The side of the square, centred on the origin, that the map shows and the sectors cover.</summary>
    public const float WorldSize = 1080;

    private const float PromenadeWidth = 20;

    // North at the top. Lower case letters are districts, capitals are landmarks; the park and the base span four cells each.
    private static readonly string[] Chart =
    [
        "BBhhQhhhh",
        "BBhhddhhh",
        "ihAddddPP",
        "iRodSddPP",
        "iiCddddLo",
        "iQoGZoHoo",
        "ioooooooo",
        "irrrrrQrr",
    ];

    /// <summary>The outermost streets' centre lines.</summary>
    public static Rect Grid { get; } = Rect.Around(Vector2.Zero, new Vector2(Columns, Rows) * Pitch);

    /// <summary>The paved part of the island, promenade included.</summary>
    public static Rect Town { get; } = Grid.Grown(PromenadeWidth);

    /// <summary>The docks' apron, west of the town.</summary>
    public static Rect Quay { get; } = Rect.Between(new Vector2(-450, -300), new Vector2(Town.X, 100));

    public static IReadOnlyList<Block> Blocks { get; } = ReadChart();

    public static IReadOnlyList<Street> Streets { get; } = [.. FindStreets()];

    /// <summary>Wherever streets meet, the four bends of the ring road included.</summary>
    public static IReadOnlyList<Junction> Junctions { get; } =
    [
        .. Streets.SelectMany(street => new[] { (At: street.From, Arm: street.Direction), (At: street.To, Arm: Vector3.Zero - street.Direction) })
            .GroupBy(end => end.At, end => end.Arm)
            .Select(arms => new Junction(arms.Key, [.. arms])),
    ];

    /// <summary>Where street <paramref name="column"/> (0 to 9, from the west) meets street <paramref name="row"/> (0 to 8, from the south).</summary>
    public static Vector3 Crossing(int column, int row) => (Grid.Min + new Vector2(column, row) * Pitch).AtHeight(0);

    /// <summary>Places that the builders of the blocks have left free, always in the same order.</summary>
    public static IReadOnlyList<Spot> Spots(SpotKind kind) => [.. CityModel.Shared.Spots.Where(spot => spot.Kind == kind)];

    private static Block? FindBlock(int column, int row) =>
        Blocks.FirstOrDefault(block => block.Cell.Contains(Crossing(column, row).XZ + new Vector2(Pitch / 2)));

    private static List<Block> ReadChart()
    {
        var blocks = new List<Block>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var corner = Crossing(column, row).XZ;
                if (blocks.Exists(block => block.Cell.Contains(corner + Vector2.One))) continue;

                var (district, landmark) = Decipher(Chart[Rows - 1 - row][column], row);
                var span = district is District.Park or District.Base ? 2 : 1;
                blocks.Add(new Block(new Rect(corner, new Vector2(span * Pitch)), district, landmark));
            }
        }

        return blocks;
    }

    private static (District, Landmark) Decipher(char letter, int row) => letter switch
    {
        'd' => (District.Downtown, Landmark.None),
        'o' => (District.OldTown, Landmark.None),
        'h' => (District.Homes, Landmark.None),
        'i' => (District.Docks, Landmark.None),
        'r' => (District.Beach, Landmark.None),
        'P' => (District.Park, Landmark.None),
        'B' => (District.Base, Landmark.None),
        'S' => (District.Downtown, Landmark.Spire),
        'Z' => (District.OldTown, Landmark.Plaza),
        'G' => (District.OldTown, Landmark.Garage),
        'H' => (District.OldTown, Landmark.Hospital),
        'C' => (District.OldTown, Landmark.PoliceStation),
        'A' => (District.Downtown, Landmark.Arena),
        'L' => (District.OldTown, Landmark.Heliport),
        'R' => (District.Docks, Landmark.StuntYard),
        _ => (row switch { 0 => District.Beach, Rows - 1 => District.Homes, _ => District.Docks }, Landmark.Market),
    };

    private static IEnumerable<Street> FindStreets()
    {
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                if (column < Columns && FindBlock(column, row) != FindBlock(column, row - 1))
                    yield return new Street(Crossing(column, row), Crossing(column + 1, row));
                if (row < Rows && FindBlock(column, row) != FindBlock(column - 1, row))
                    yield return new Street(Crossing(column, row), Crossing(column, row + 1));
            }
        }
    }
}

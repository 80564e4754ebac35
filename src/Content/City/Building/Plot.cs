namespace Content.City;

/// <summary>A rectangle of ground to build on, with its own dice so that the same city comes out every time.</summary>
public sealed class Plot(Chunk chunk, Block block, Random dice)
{
    public Chunk Chunk => chunk;
    public Block Block => block;
    public District District => block.District;
    public Random Dice => dice;

    /// <summary>The height of the ground that buildings stand on.</summary>
    public float Ground => CityLayout.KerbHeight;

    public float Between(float min, float max) => min + (float)dice.NextDouble() * (max - min);

    public T Pick<T>(IReadOnlyList<T> from) => from[dice.Next(from.Count)];

    public bool Chance(float share) => dice.NextDouble() < share;

    /// <summary>A cell offset for a facade, so that neighbours do not show the same windows.</summary>
    public Vector2 Shift() => new(dice.Next(Facades.Cells) / (float)Facades.Cells, dice.Next(Facades.Cells) / (float)Facades.Cells);

    public Vector3 At(Vector2 point, float height = 0) => point.AtHeight(Ground + height);

    public void Spot(SpotKind kind, Vector2 point, float yaw = 0) => chunk.Spot(kind, At(point), yaw, block.District);
}

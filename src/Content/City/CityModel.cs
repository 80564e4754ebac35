namespace Content.City;

/// <summary>The city as built from its layout, once for all visits.</summary>
internal sealed class CityModel
{
    private List<Spot>? spots;

    public static CityModel Shared { get; } = new();

    /// <summary>Every free place that the blocks have left, in the order in which they were built.</summary>
    public IReadOnlyList<Spot> Spots => spots ??= [.. CityBuilder.Chunks.SelectMany(chunk => chunk.Spots)];
}

namespace Content.City;

/// <summary>The city as built from its layout, once for all visits.</summary>
internal sealed class CityModel
{
    public static CityModel Shared { get; } = new();

    public List<Spot> Spots { get; } = [];
}

namespace Content.City;

public enum District
{
    Downtown,
    OldTown,
    Homes,
    Docks,
    Park,
    Beach,
    Base,
}

/// <summary>What stands on a block in place of its district's usual buildings.</summary>
public enum Landmark
{
    None,
    Plaza,
    Spire,
    Hospital,
    PoliceStation,
    Garage,
    Arena,
    Heliport,
    StuntYard,
    Market,
}

/// <summary>The land between streets. <c>Cell</c> reaches to their centre lines; rectangles are in x and z.</summary>
public sealed record Block(Rect Cell, District District, Landmark Landmark)
{
    /// <summary>With its sidewalks.</summary>
    public Rect Kerb => Cell.Grown(-CityLayout.KerbLine);

    /// <summary>What may be built on.</summary>
    public Rect Lot => Cell.Grown(-CityLayout.BuildingLine);

    /// <summary>On an ordinary block of the old town or the docks, an open yard 20 m across that alleys lead to.</summary>
    public Vector3 Centre => Cell.Center.AtHeight(CityLayout.KerbHeight);
}

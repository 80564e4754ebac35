namespace Content.City;

public enum SpotKind
{
    /// <summary>In a parking strip or bay, facing the way a car would.</summary>
    ParkedCar,

    /// <summary>Somewhere to stand, out of the way of those who walk.</summary>
    Person,

    /// <summary>Where somebody always stands: on the plaza, at a yard's table. Always kept, by one of the city's plain people.</summary>
    Regular,

    /// <summary>On the ground, in a yard, an alley or a square.</summary>
    Pickup,

    /// <summary>On a flat roof.</summary>
    Roof,

    /// <summary>Out of the way: worth hiding a collectible in.</summary>
    Hideout,

    Bicycle,
    Bin,
    Hydrant,
    Bench,
    Crate,
    Barrel,
    Cone,
}

/// <summary>A free place on the ground or a roof.</summary>
public readonly record struct Spot(SpotKind Kind, Pose Pose, District District);

namespace Content.City;

/// <summary>The centre line between two neighbouring junctions, running east or north.</summary>
public readonly record struct Street(Vector3 From, Vector3 To)
{
    public Vector3 Direction => (To - From).Normalized;
    public Vector3 Middle => (From + To) / 2;
}

/// <summary>Where streets meet. Each arm is the unit direction in which a street leaves.</summary>
public sealed record Junction(Vector3 Centre, Vector3[] Arms)
{
    public bool IsBend => Arms.Length < 3;

    /// <summary>Only the busy middle of the city has traffic lights.</summary>
    public bool HasLights => !IsBend && Math.Abs(Centre.X) <= 200 && Centre.Z is >= -320 and <= 160;
}

namespace Game.GlobalComponent;

/// <summary>The layers, and which of them meet: in contacts and in triggers alike.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;
    public const int Terrain = 8;

    /// <summary>Buildings and walls.</summary>
    public const int SimpleStaticObject = 9;

    /// <summary>Trees, poles and other fixed things of awkward shape.</summary>
    public const int ComplexStaticObject = 10;

    /// <summary>Vehicles.</summary>
    public const int BigDynamic = 11;

    /// <summary>Props and ragdolls.</summary>
    public const int SmallDynamic = 12;

    public const int Character = 13;

    /// <summary>The triggers with which drivers look ahead.</summary>
    public const int CollisionSensor = 14;

    /// <summary>Stop boxes at red lights.</summary>
    public const int TrafficPseudoObstacles = 15;

    public const int AmbiantSound = 16;

    /// <summary>Triggers that notice only what moves: blows, kicks and the senses of NPCs.</summary>
    public const int BodySensor = 17;

    public const int MiniMap = 21;

    public const int StaticMask = 1 << Terrain | 1 << SimpleStaticObject | 1 << ComplexStaticObject;
    public const int DynamicMask = 1 << BigDynamic | 1 << SmallDynamic | 1 << Character;

    /// <summary>The layers that each layer meets. A pair meets when either side names the other.</summary>
    public static IReadOnlyDictionary<int, int> Meetings { get; } = new Dictionary<int, int>
    {
        [Default] = Mask(Default, Water) | StaticMask | DynamicMask,
        [BigDynamic] = Mask(Water) | StaticMask | DynamicMask,
        [SmallDynamic] = Mask(Water) | StaticMask | DynamicMask,
        [Character] = Mask(Water) | StaticMask | DynamicMask,
        [CollisionSensor] = Mask(BigDynamic, Character, SimpleStaticObject, ComplexStaticObject, TrafficPseudoObstacles),
        [AmbiantSound] = Mask(Character),
        [BodySensor] = DynamicMask,
    };

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>Hands the matrix to physics, once before the first scene.</summary>
    public static void Apply()
    {
        for (var a = 0; a < 32; a++)
            for (var b = a; b < 32; b++)
                PhysicsWorld.SetLayersMeet(a, b, Meet(a, b));
    }

    public static bool Meet(int a, int b) => Meetings.GetValueOrDefault(a).LayerInMask(b) || Meetings.GetValueOrDefault(b).LayerInMask(a);
}

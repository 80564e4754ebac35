namespace Content.City;

/// <summary>The named places of the city. Each is on the ground, with free room round it.</summary>
public static class Places
{
    /// <summary>On the plaza, looking north to the towers.</summary>
    public static readonly Pose Start = At(-9, -141, 8);

    public static readonly Pose Plaza = At(0, -134);

    /// <summary>Before the plaza's fountain, on its south side, facing it.</summary>
    public static readonly Pose Fountain = At(2, -127.5f);

    /// <summary>From <see cref="Fountain"/> to the middle of the fountain, whose basin is 11 m across.</summary>
    public const float FountainDistance = 7.5f;

    /// <summary>Before the outfitter's pavilion on the plaza, facing it.</summary>
    public static readonly Pose Shop = At(-16, -106, 270);

    /// <summary>Before the doors, facing the street.</summary>
    public static readonly Pose Hospital = At(160, -140, 180);

    public static readonly Pose PoliceStation = At(-160, -60, 180);

    /// <summary>The middle of the bay, 18 m deep, 12 wide and 6 high, facing out through its open side.</summary>
    public static readonly Pose Garage = At(-72, -128, 90);

    public static readonly Pose GarageForecourt = At(-57, -128, 90);

    /// <summary>The threshold of an empty doorway, 4 m wide and 3.5 high, facing into a lobby 8 m deep.</summary>
    public static readonly Pose ArenaDoor = At(-160, 101);

    public static readonly Pose ArenaForecourt = At(-160, 94, 180);
    public static readonly Pose Helipad = At(250, -30, 270);
    public static readonly Pose HospitalRoof = new(new Vector3(160, 28.15f, -112));
    public static readonly Pose SpireTerrace = new(new Vector3(0, 92.15f, 31));

    /// <summary>On the sidewalk before the middle of the spire's south front, facing it.</summary>
    public static readonly Pose SpireFoot = At(0, 9);

    /// <summary>In the open gate, facing in.</summary>
    public static readonly Pose BaseGate = At(-280, 173);

    public static readonly Pose ParadeGround = At(-280, 230, 180);
    public static readonly Pose TankBay = At(-304, 204, 90);
    public static readonly Pose BaseHelipad = At(-240, 200, 270);
    public static readonly Pose[] MechBays = [At(-298, 262, 180), At(-280, 262, 180), At(-262, 262, 180)];

    public static readonly Pose Park = At(280, 56);
    public static readonly Pose Beach = new(new Vector3(20, 0, -352), 180);
    public static readonly Pose PierEnd = At(120, -452, 180);
    public static readonly Pose Lighthouse = At(372, 332, 45);
    public static readonly Pose Quay = At(-412, -100, 270);
    public static readonly Pose StuntYard = At(-240, 18);

    // Open ground at least 18 m across, where each faction hangs about.
    public static readonly Pose GangTurf = At(-320, -200);
    public static readonly Pose MafiaTurf = At(80, -200);
    public static readonly Pose YakuzaTurf = At(320, -40);
    public static readonly Pose RedneckTurf = At(-12, 280);
    public static readonly Pose BossLair = At(-412, 60, 180);

    /// <summary>
    /// The east shore's landing, on the promenade by the homes: far enough north of the yakuza's turf that the sectors round it
    /// are not theirs to walk.
    /// </summary>
    public static readonly Pose EastLanding = At(374, 200, 270);

    /// <summary>Where the drowned come ashore, facing inland.</summary>
    public static readonly Pose[] Ports = [At(0, -334), EastLanding, At(0, 334, 180), At(-400, -100, 90)];

    public static readonly MetroSite[] Metros =
    [
        new("Fountain Plaza", At(21, -116)),
        new("Kite Park", At(226, 24)),
        new("Cannery Market", At(-222, -126)),
        new("Sunset Sands", At(178, -286)),
        new("Gull Heights", At(18, 274)),
    ];

    /// <summary>The foot of each jump, facing up it.</summary>
    public static readonly Pose[] Ramps =
    [
        At(-256, 26), At(-224, 54, 180), At(-234, 40, 270), At(-392, -220, 180), At(-392, -20), At(260, -334, 90), At(-200, -334, 270),
    ];

    private static Pose At(float x, float z, float yaw = 0) => new(new Vector3(x, CityLayout.KerbHeight, z), yaw);
}

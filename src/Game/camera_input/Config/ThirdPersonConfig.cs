/*
 * Builds twelve sets from one base: "Default" is filled first, then cloned for each other name in
 * Modes and adjusted. All sets therefore hold the same parameter names, which the blend needs when
 * it looks up every key of the first set in the target.
 */
namespace Game.Character.Config;

/// <summary>The on-foot camera's sets, one per situation of the body.</summary>
public class ThirdPersonConfig : Config
{
    /// <summary>
    /// "Default" must stay first, because the loop in BuildDefaults skips the first entry.
    /// </summary>
    public static readonly string[] Modes =
    [
        "Default", "Crouch", "Aim", "MeleeAim", "Sprint", "Ragdoll", "WallClimb", "BigFoot", "MechSpider", "SuperFly",
        "SuperFlySprint", "SuperFlyNearWalls",
    ];

    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        basis["FOV"] = Range(60, 20, 100);
        basis["Distance"] = Range(2, 0, 10);
        basis["RotationSpeedX"] = Range(8, 0, 10);
        basis["RotationSpeedY"] = Range(5, 0, 10);
        basis["RotationYMax"] = Range(80, 0, 80);
        basis["RotationYMin"] = Range(-80, -80, 0);
        basis["TargetOffset"] = Vector(0, 0, 0);
        basis["FollowCoef"] = Range(1, 0, 10);
        basis["Spring"] = Range(0, 0, 1);
        basis["DefaultYRotation"] = Range(0, -80, 80);
        basis["AutoYRotation"] = Range(0, 0, 1);
        basis["DeadZone"] = Vector(0, 0);
        basis["Orthographic"] = Flag(false);

        foreach (var name in Modes.Skip(1))
        {
            var set = Mode(name, basis);
            // These three stay exact copies of the base, with FollowCoef at 1; the others get 0.
            if (name is "Crouch" or "Sprint" or "Ragdoll") continue;
            set["FollowCoef"] = Range(0, 0, 10);
            // Puts a new object in this set alone, so the base keeps its 60.
            if (name is "Aim" or "MeleeAim") set["FOV"] = Range(40, 20, 100);
            if (name != "SuperFlyNearWalls") continue;
            set["RotationYMax"] = Range(50, 0, 80);
            set["RotationYMin"] = Range(-50, -80, 0);
        }
    }
}

/// <summary>The same sets for the camera of large bodies.</summary>
public sealed class ThirdPersonConfigBIG : ThirdPersonConfig;

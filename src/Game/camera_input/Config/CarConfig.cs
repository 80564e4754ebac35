/*
 * Builds the starting values for the vehicle and flight follow cameras. Each config has
 * FollowerDefaults.Fill write the shared keys into its default set, and only then starts its named
 * sets from that one, so a key added in Fill reaches both cameras.
 */
namespace Game.Character.Config;

/// <summary>The vehicle camera's sets, chosen by each vehicle: "Default", "Bike", "Tank", "Mech", "Helicopter".</summary>
public sealed class CarConfig : Config
{
    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        FollowerDefaults.Fill(basis, withDefaultPitch: true);
        foreach (var name in (string[])["Bike", "Tank", "Mech", "Helicopter"]) Mode(name, basis);
    }
}

/// <summary>The camera of gliding and rope flight: "Default" and "Glide".</summary>
public sealed class FlyConfig : Config
{
    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        FollowerDefaults.Fill(basis, withDefaultPitch: false);
        Mode("Glide", basis);
    }
}

/// <summary>What the two fast follow cameras share.</summary>
internal static class FollowerDefaults
{
    public static void Fill(OrderedDictionary<string, Config.Param> set, bool withDefaultPitch)
    {
        set["FOV"] = R(60, 20, 100);
        set["Distance"] = R(2, 0, 10);
        set["RotationSpeedX"] = R(8, 0, 10);
        set["RotationSpeedY"] = R(5, 0, 10);
        set["RotationYMax"] = R(80, 0, 80);
        set["RotationYMin"] = R(-80, -80, 0);
        set["TargetOffset"] = new Config.Vector3Param();
        set["FollowCoef"] = R(1, 0, 10);
        set["Spring"] = R(0, 0, 1);
        // Only the vehicle sets have this key. In a flight set, GetFloat with a mode name gives -1
        // for it, and the one-argument GetFloat throws once such a set is in force.
        if (withDefaultPitch) set["DefaultYRotation"] = R(0, -80, 80);
        set["AutoYRotation"] = R(0, 0, 1);
        set["DeadZone"] = new Config.Vector2Param();
        set["WhenRotateSpeed"] = R(20, 0, 300);
        set["SpeedRollback"] = R(0.03f, 0.001f, 1);
        set["AutoResetTimeout"] = R(1, 0, 360);
        set["AutoTurnMinSpeed"] = R(5, 0.1f, 720);
        set["AutoTurnMaxSpeed"] = R(180, 1, 720);
        set["AutoTurnAcceleration"] = R(1.1f, 1, 10);
        set["AutoReset"] = new Config.BoolParam { value = true };
        set["Orthographic"] = new Config.BoolParam();
    }

    /// <summary>
    /// The order is value, lowest, highest: R(60, 20, 100) starts at 60 and may range from 20 to
    /// 100.
    /// </summary>
    private static Config.RangeParam R(float value, float min, float max) => new() { value = value, min = min, max = max };
}

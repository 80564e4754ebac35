namespace Game.Character.Config;

/// <summary>
/// What the role-playing and strategy cameras share: a zoom between two distances, a turn about the target, a look down from
/// above, and an orthographic view they can be flattened into.
/// </summary>
public abstract class OverheadConfig : Config
{
    /// <summary>Starts the default set with the rows both cameras have.</summary>
    protected OrderedDictionary<string, Param> OverheadMode()
    {
        var basis = Mode(DefaultMode);
        basis["FOV"] = Range(60, 20, 100);
        basis["Distance"] = Range(10, 0, 100);
        basis["DistanceMin"] = Range(2, 0, 100);
        basis["DistanceMax"] = Range(50, 0, 100);
        basis["ZoomSpeed"] = Range(0.5f, 0, 10);
        basis["EnableZoom"] = Flag(true);
        basis["DefaultAngleX"] = Range(45, -180, 180);
        basis["EnableRotation"] = Flag(true);
        basis["RotationSpeed"] = Range(8, 0, 10);
        basis["AngleY"] = Range(50, 0, 85);
        basis["AngleZoomMin"] = Range(50, 0, 85);
        basis["Orthographic"] = Flag(false);
        basis["OrthoMin"] = Range(1, 0, 100);
        basis["OrthoMax"] = Range(50, 0, 100);
        return basis;
    }
}

/// <summary>The role-playing camera's sets: "Default" and "Interior".</summary>
public sealed class RPGConfig : OverheadConfig
{
    protected override void BuildDefaults()
    {
        var basis = OverheadMode();
        basis["TargetOffset"] = Vector(0, 0, 0);
        basis["Spring"] = Range(0, 0, 1);
        basis["DeadZone"] = Vector(0, 0);
        Mode("Interior", basis);
    }
}

/// <summary>The strategy camera's settings.</summary>
public sealed class RTSConfig : OverheadConfig
{
    protected override void BuildDefaults()
    {
        var basis = OverheadMode();
        basis["GroundOffset"] = Range(0, -100, 100);
        basis["FollowTargetY"] = Flag(true);
        basis["DraggingMove"] = Flag(true);
        basis["ScreenBorderMove"] = Flag(true);
        basis["ScreenBorderOffset"] = Range(10, 1, 500);
        basis["ScreenBorderSpeed"] = Range(1, 0, 10);
        basis["KeyMove"] = Flag(true);
        basis["MoveSpeed"] = Range(1, 0, 10);
        basis["MapCenter"] = Vector(0, 0);
        basis["MapSize"] = Vector(100, 100);
        basis["SoftBorder"] = Range(5, 0, 20);
        basis["DisableHorizontal"] = Flag(false);
        basis["DisableVertical"] = Flag(false);
        basis["DragMomentum"] = Range(1, 0, 3);
    }
}

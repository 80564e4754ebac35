/*
 * Gives six cameras their built-in parameters. LoadDefault calls BuildDefaults with Params empty,
 * then lays the text over the result. Every class must create the "Default" set, because loading
 * copies the current values from it. Insertion order is also the order of the rows in the live
 * window and in the saved text.
 */
namespace Game.Character.Config;

/// <summary>The camera that circles a fallen body.</summary>
public sealed class DeadConfig : Config
{
    protected override void BuildDefaults()
    {
        // Mode has already stored the set in Params, so the lines below fill it in place.
        var basis = Mode(DefaultMode);
        // The starting value comes first, then the slider's limits: 60 within 20 to 100.
        basis["FOV"] = Range(60, 20, 100);
        basis["Distance"] = Range(2, 0, 10);
        basis["RotationSpeed"] = Range(0.5f, -10, 10);
        basis["Angle"] = Range(50, 0, 80);
        // Three numbers make a Vector3Param, where two would make a Vector2Param.
        basis["TargetOffset"] = Vector(0, 0, 0);
        basis["Collision"] = Flag(true);
        basis["Orthographic"] = Flag(false);
    }
}

public sealed class DebugConfig : Config
{
    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        basis["FOV"] = Range(60, 20, 100);
        basis["Orthographic"] = Flag(false);
        basis["RotationSpeedX"] = Range(8, 0, 10);
        basis["RotationSpeedY"] = Range(5, 0, 10);
        basis["MoveSpeed"] = Range(0.5f, 0, 1);
    }
}

public sealed class EmptyConfig : Config
{
    /// <summary>
    /// Mode returns the new set, so its one parameter can be added in the same expression.
    /// </summary>
    protected override void BuildDefaults() => Mode(DefaultMode)["Orthographic"] = Flag(false);
}

public sealed class FPSConfig : Config
{
    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        basis["FOV"] = Range(60, 20, 100);
        basis["RotationSpeedX"] = Range(8, 0, 10);
        basis["RotationSpeedY"] = Range(5, 0, 10);
        basis["RotationYMax"] = Range(80, 0, 80);
        // This slider ends at 0, where the one for the maximum begins, so the sliders cannot
        // cross.
        basis["RotationYMin"] = Range(-80, -80, 0);
        basis["TargetOffset"] = Vector(0, 0, 0);
        basis["Orthographic"] = Flag(false);
        basis["HideTarget"] = Flag(true);
        // Has to come last: it clones what basis holds at this moment, and later additions would
        // not reach "Crouch".
        Mode("Crouch", basis);
    }
}

public sealed class LookAtConfig : Config
{
    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        basis["FOV"] = Range(60, 20, 100);
        basis["InterpolateTarget"] = Flag(true);
        basis["Orthographic"] = Flag(false);
    }
}

public sealed class OrbitConfig : Config
{
    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        basis["FOV"] = Range(60, 20, 100);
        basis["ZoomSpeed"] = Range(2, 0, 10);
        basis["RotationSpeedX"] = Range(8, 0, 10);
        basis["RotationSpeedY"] = Range(5, 0, 10);
        basis["PanSpeed"] = Range(1, 0, 10);
        basis["RotationYMax"] = Range(90, 0, 90);
        basis["RotationYMin"] = Range(-90, -90, 0);
        basis["DragLimits"] = Flag(false);
        // Two numbers in one Vector2Param, here -10 and 10.
        basis["DragLimitX"] = Vector(-10, 10);
        basis["DragLimitY"] = Vector(-10, 10);
        basis["DragLimitZ"] = Vector(-10, 10);
        basis["DisablePan"] = Flag(false);
        basis["DisableZoom"] = Flag(false);
        basis["DisableRotation"] = Flag(false);
        basis["TargetInterpolation"] = Range(0.5f, 0, 1);
        basis["Orthographic"] = Flag(false);
    }
}

/*
 * Fills the default set with what CameraCollision and its algorithms read, then starts the second
 * set from it. They read numbers through one-argument getters that throw on a missing key, so
 * those keys must stay.
 */
namespace Game.Character.Config;

/// <summary>How the camera keeps out of walls: "Default", and "Transformer" for the robot.</summary>
public sealed class CollisionConfig : Config
{
    protected override void BuildDefaults()
    {
        var basis = Mode(DefaultMode);
        // A hit at 0.8 less the ray tolerance of 0.5 leaves 0.3, which this minimum raises to 0.5.
        basis["MinDistance"] = Range(0.5f, 0, 10);
        basis["ReturnSpeed"] = Range(0.4f, 0, 1);
        basis["ClipSpeed"] = Range(0.05f, 0, 1);
        basis["IgnoreCollisionTag"] = Text("Player");
        basis["TransparentCollisionTag"] = Text("CameraTransparent");
        basis["TargetSphereRadius"] = Range(0.5f, 0, 1);
        basis["RaycastTolerance"] = Range(0.5f, 0, 1);
        basis["TargetClipSpeed"] = Range(0.1f, 0, 1);
        basis["ReturnTargetSpeed"] = Range(0.1f, 0, 1);
        basis["SphereCastRadius"] = Range(0.1f, 0, 1);
        basis["SphereCastTolerance"] = Range(0.5f, 0, 1);
        // These names must match the switch in CameraCollision.GetCollisionAlgorithm.
        basis["CollisionAlgorithm"] = Choice(0, "Simple", "Spherical", "Volumetric");
        basis["ConeRadius"] = Vector(0.5f, 1);
        basis["ConeSegments"] = Range(3, 3, 10);
        basis["HeadOffset"] = Range(1.6f, 0, 10);
        basis["NearClipPlane"] = Range(0.01f, 0, 1);
        Mode("Transformer", basis);
    }
}

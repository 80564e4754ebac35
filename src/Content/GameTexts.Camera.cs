using System.Globalization;
using System.Text;

namespace Content;

// The camera's settings as they ship. Sets do not inherit from "Default", so every set names everything that it changes
// from the built-in values, or a sprint would drop the camera to the feet.
public static partial class GameTexts
{
    static partial void AddCamera(Dictionary<string, string> texts)
    {
        texts["Config/ThirdPersonConfig"] = OnFoot(1);
        texts["Config/ThirdPersonConfigBIG"] = OnFoot(2.2f);
        texts["Config/CarConfig"] = Sets(
            ("Default", Vehicle(distance: 6, height: 1.3f, pitch: 12)),
            ("Bike", Vehicle(distance: 4.5f, height: 1.3f, pitch: 10)),
            // Over the turret, so that the crosshair falls on what lies ahead of the tank rather than on its own roof.
            ("Tank", Vehicle(distance: 10, height: 3.6f, pitch: 10)),
            ("Mech", Vehicle(distance: 9, height: 2.4f, pitch: 14)),
            ("Helicopter", Vehicle(distance: 10, height: 1.8f, pitch: 12)));
        texts["Config/FlyConfig"] = Sets(
            ("Default", Flight(distance: 5, fov: 65)),
            ("Glide", Flight(distance: 4.5f, fov: 62)));
        texts["Config/CollisionConfig"] = Sets(
            ("Default", Collision(head: 1.6f)),
            ("Transformer", Collision(head: 3.2f)));
        texts["Config/DeadConfig"] = Sets(("Default",
        [
            Range("FOV", 55, 20, 100), Range("Distance", 5, 0, 10), Range("RotationSpeed", 0.35f, -10, 10), Range("Angle", 40, 0, 80),
            Vector("TargetOffset", 0, 0.4f, 0),
        ]));
        texts["Config/MobileLayouts/FPSLayout"] = FirstPersonLayout;
    }

    /// <summary>
    /// The first-person camera's own touch layout: a stick on the left, the view dragged on the right, and jump and fire
    /// buttons. The game's own controls are the on-screen panels; this serves the first-person preset on a device.
    /// </summary>
    private const string FirstPersonLayout = """
        {
          "Stick_0": { "Type": 1, "PositionX": 0.04, "PositionY": 0.6, "SizeX": 0.25, "SizeY": 0.35, "InputKey0": "Horizontal", "InputKey1": "Vertical",
                       "CircleSize": 160, "HitSize": 56, "MoveControlsCircle": "StickRing", "MoveControlsHit": "StickKnob" },
          "CameraPanel_1": { "Type": 2, "PositionX": 0.5, "PositionY": 0, "SizeX": 0.5, "SizeY": 1, "Side": 1,
                             "InputKey0": "Horizontal_R", "InputKey1": "Vertical_R", "SensitivityX": 0.5, "SensitivityY": 0.5, "HideGUI": true },
          "Button_2": { "Type": 3, "PositionX": 0.86, "PositionY": 0.72, "SizeX": 0.1, "SizeY": 0.16, "InputKey0": "Jump",
                        "TextureDefault": "ButtonUp", "TexturePressed": "ButtonDown" },
          "Button_3": { "Type": 3, "PositionX": 0.74, "PositionY": 0.78, "SizeX": 0.1, "SizeY": 0.16, "InputKey0": "Fire", "HoldDrag": true,
                        "TextureDefault": "ButtonUp", "TexturePressed": "ButtonDown" }
        }
        """;

    /// <summary>
    /// On foot the camera looks past the hero's right shoulder, so the crosshair in the middle of the screen (where the rope
    /// and the guns go) is not hidden by the hero's own head, and the rope is seen leaving the hand.
    /// </summary>
    private const float Shoulder = 0.45f;

    /// <summary>The body's size scales where the camera looks from and how far back it stands.</summary>
    private static string OnFoot(float scale)
    {
        string[] Look(float side, float height, float distance, float fov, float pitch, float follow, float pitchMin = -80, float pitchMax = 80) =>
        [
            Vector("TargetOffset", side * scale, height * scale, 0), Range("Distance", distance * scale, 0, 10 * scale), Range("FOV", fov, 20, 100),
            Range("DefaultYRotation", pitch, -80, 80), Range("FollowCoef", follow, 0, 10),
            Range("RotationYMax", pitchMax, 0, 80), Range("RotationYMin", pitchMin, -80, 0),
        ];

        return Sets(
            ("Default", Look(Shoulder, 1.6f, 4, 60, 10, 1)),
            ("Crouch", Look(Shoulder, 1.1f, 3.5f, 60, 10, 1)),
            ("Aim", Look(0.6f, 1.6f, 2, 45, 5, 0)),
            ("MeleeAim", Look(0.3f, 1.6f, 3, 55, 8, 0)),
            ("Sprint", Look(Shoulder, 1.5f, 4.6f, 66, 8, 1)),
            ("Ragdoll", Look(0, 0.6f, 4.5f, 60, 25, 0)),
            ("WallClimb", Look(0, 1.4f, 5, 60, -5, 0)),
            ("BigFoot", Look(0, 3.2f, 8, 60, 12, 0)),
            ("MechSpider", Look(0, 2.6f, 7, 60, 12, 0)),
            ("SuperFly", Look(0, 1.2f, 5, 64, 5, 0)),
            ("SuperFlySprint", Look(0, 1.2f, 6, 72, 5, 0)),
            ("SuperFlyNearWalls", Look(0, 1.2f, 4, 64, 5, 0, -50, 50)));
    }

    private static string[] Vehicle(float distance, float height, float pitch) =>
    [
        Vector("TargetOffset", 0, height, 0), Range("Distance", distance, 0, 12), Range("DefaultYRotation", pitch, -80, 80),
        Range("FOV", 62, 20, 100), Vector2("DeadZone", 0, 0), Range("Spring", 0.05f, 0, 1), Range("SpeedRollback", 0.01f, 0.001f, 1),
        Range("RotationYMax", 60, 0, 80), Range("RotationYMin", -30, -80, 0), Range("AutoResetTimeout", 1.5f, 0, 360),
    ];

    private static string[] Flight(float distance, float fov) =>
    [
        Vector("TargetOffset", 0, 1, 0), Range("Distance", distance, 0, 10), Range("FOV", fov, 20, 100), Range("Spring", 0.05f, 0, 1),
        Range("SpeedRollback", 0.01f, 0.001f, 1), Range("WhenRotateSpeed", 15, 0, 300), Range("AutoResetTimeout", 1.2f, 0, 360),
    ];

    /// <summary>Pulls in briskly when a wall comes close, and lets out gently.</summary>
    private static string[] Collision(float head) =>
    [
        Range("HeadOffset", head, 0, 10), Range("NearClipPlane", 0.3f, 0, 1), Range("ClipSpeed", 0.5f, 0, 1), Range("ReturnSpeed", 0.1f, 0, 1),
        Range("MinDistance", 0.6f, 0, 10),
    ];

    private static string Sets(params (string Name, string[] Values)[] sets)
    {
        var text = new StringBuilder("{\n");
        text.AppendJoin(",\n", sets.Select(set => $"  \"{set.Name}\": {{\n    {string.Join(",\n    ", set.Values)}\n  }}"));
        return text.Append("\n}\n").ToString();
    }

    private static string Range(string name, float value, float min, float max) => $"\"{name}\": [\"Range\", {N(value)}, {N(min)}, {N(max)}]";

    private static string Vector(string name, float x, float y, float z) => $"\"{name}\": [\"Vector3\", {N(x)}, {N(y)}, {N(z)}]";

    private static string Vector2(string name, float x, float y) => $"\"{name}\": [\"Vector2\", {N(x)}, {N(y)}]";

    private static string N(float value) => value.ToString(CultureInfo.InvariantCulture);
}

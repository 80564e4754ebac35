using Game.Character.Input;
using Game.Character.Modes;
using ModeType = Game.Character.Modes.Type;

namespace Game.Character.Demo;

/// <summary>A help window per camera mode, shown and hidden with H, with a switch for the mode's live settings.</summary>
public sealed class HelpScreen : Component
{
    private static readonly Dictionary<ModeType, string[]> Help = new()
    {
        [ModeType.ThirdPerson] = ["W A S D to move, the mouse to look.", "Space to jump, Shift to run, C to duck.", "Press 'R' to resurect player."],
        [ModeType.RPG] = ["Click the ground to walk there, an enemy to fight it.", "The wheel zooms; hold the middle button to turn."],
        [ModeType.RTS] = ["Drag the ground to move the view; the screen's edges move it too.", "The wheel zooms."],
        [ModeType.Orbit] = ["The right button turns, the wheel zooms, R or a middle double click resets."],
        [ModeType.FPS] = ["W A S D to move, the mouse to look, C to duck."],
        [ModeType.Debug] = ["W A S D to fly, the mouse to look."],
    };

    public bool Shown { get; private set; } = true;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.H)) Shown = !Shown;
        if (!Shown || CameraManager.Instance?.currMode is not { } mode) return;

        var window = new Rect(Screen.Width - 420, 10, 410, 140);
        Overlay.Box(window);
        Overlay.Text(window with { Height = window.Height - 8 }, string.Join('\n', Help.GetValueOrDefault(mode.Type) ?? ["No help for this mode."]));
        var live = mode.EnableLiveGUI;
        mode.EnableLiveGUI = Overlay.Toggle(new Rect(window.X + 8, window.Y + 8, 200, 24), "Live configuration", live);
    }
}

/// <summary>A stand-in body for the demos: it walks with the move input and picks camera sets for aiming and sprinting.</summary>
public sealed class DummyPlayer : Component
{
    /// <summary>Metres a second.</summary>
    public float WalkSpeed { get; set; } = 3;

    public string CurrentSet { get; private set; } = "Default";

    protected override void OnFrame()
    {
        var hub = InputManager.Instance;
        var move = hub.GetInput(InputType.Move, Vector2.Zero);
        var sprint = hub.GetInput(InputType.Sprint, false);
        var view = CameraManager.Instance?.ViewCamera?.Object;
        var (ahead, right) = view is null ? (Vector3.UnitZ, Vector3.UnitX) : (view.Forward.Flat.Normalized, view.Right.Flat.Normalized);
        var direction = ahead * move.Y + right * move.X;
        Object.Position += direction * WalkSpeed * (sprint ? 2 : 1) * Time.Delta;
        if (direction.LengthSquared() > 0.01f) Object.Forward = direction;
        if (hub.GetInput(InputType.WaypointPos) is { Valid: true } waypoint) Object.Position = waypoint.Value.AsVector3;

        var set = hub.GetInput(InputType.Aim, false) ? "Aim" : sprint ? "Sprint" : "Default";
        if (set == CurrentSet) return;
        CurrentSet = set;
        CameraManager.Instance?.currMode?.SetCameraConfigMode(set);
    }
}

/// <summary>A bar of health drawn over the scene from an empty and a full colour.</summary>
public sealed class HealthBar : Component
{
    public required HitEntity Entity { get; set; }
    public Rect Area { get; set; } = new(10, 10, 200, 18);

    protected override void OnFrame()
    {
        Overlay.Box(Area, new Color(0.2f, 0.05f, 0.05f, 0.8f));
        var share = Entity.Health.Max > 0 ? Scalar.Clamp01(Entity.Health.Current / Entity.Health.Max) : 0;
        Overlay.Box(Area with { Width = Area.Width * share }, new Color(0.3f, 0.85f, 0.35f, 1));
    }
}

/// <summary>Feeds the custom preset from the mouse: the example of a game that writes the hub itself.</summary>
public sealed class TestCustomInput : Component
{
    protected override void OnFrame()
    {
        if (InputManager.Instance.GetInputPresetCurrent() is not CustomInput custom) return;
        custom.OnRotate(Mouse.Delta / MathF.Max(Screen.Width, Screen.Height));
        custom.OnMove(new Vector2(Keyboard.IsHeld(Key.D) ? 1 : Keyboard.IsHeld(Key.A) ? -1 : 0, Keyboard.IsHeld(Key.W) ? 1 : Keyboard.IsHeld(Key.S) ? -1 : 0));
        custom.OnJump(Keyboard.IsHeld(Key.Space));
        if (Mouse.WasPressed(MouseButton.Left)) custom.OnWaypoint();
    }
}

/// <summary>Spawns a character from a template with S and removes it with D; the camera follows the newest.</summary>
public sealed class SpawnDespawn : Component
{
    private SceneObject? spawned;

    public required Template Character { get; set; }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.S) && !spawned.IsAlive)
        {
            spawned = Character.Spawn(Object.Position, Object.Rotation);
            CameraManager.Instance?.SetCameraTarget(spawned);
        }

        if (!Keyboard.WasPressed(Key.D) || !spawned.IsAlive) return;
        spawned.Destroy();
        CameraManager.Instance?.SetCameraTarget(Object);
    }
}

/*
 * Draws a clickable menu anew on each frame and turns clicks into camera changes. OnFrame walks
 * two tables, sending a click on a mode to Choose and a click on an effect to Play, then hands the
 * next free row to DrawMore, where a derived menu adds its own buttons. The camera, input and
 * effect managers hold the real state; the menu itself remembers nothing except the player
 * selected in MultiplayerDemo.
 */
using Game.Character.CameraEffects;
using Game.Character.Input;
using Game.Character.Utils;
using ModeType = Game.Character.Modes.Type;

namespace Game.Character.Demo;

/// <summary>A menu over a demonstration scene: a button per camera mode, and buttons that play each camera effect.</summary>
public class DemoMain : Component
{
    private const float ButtonWidth = 150;
    private const float ButtonHeight = 26;

    /// <summary>
    /// Lock says whether the cursor is captured once the mode is chosen. Modes without a preset of
    /// their own, such as LookAt and Dead, borrow the ThirdPerson one.
    /// </summary>
    private static readonly (string Name, ModeType Mode, InputPreset Preset, bool Lock)[] Modes =
    [
        ("ThirdPerson", ModeType.ThirdPerson, InputPreset.ThirdPerson, true), ("RPG", ModeType.RPG, InputPreset.RPG, false),
        ("RTS", ModeType.RTS, InputPreset.RTS, false), ("Orbit", ModeType.Orbit, InputPreset.Orbit, false),
        ("LookAt", ModeType.LookAt, InputPreset.ThirdPerson, false), ("FPS", ModeType.FPS, InputPreset.FPS, true),
        ("Dead", ModeType.Dead, InputPreset.ThirdPerson, false), ("Debug", ModeType.Debug, InputPreset.ThirdPerson, true),
    ];

    private static readonly string[] Effects = ["Explosion", "Stomp", "Earthquake", "Yes", "No", "FireKick", "Fall", "Sprint"];

    protected override void OnFrame()
    {
        // Rows are laid out by decreasing y, 30 units apart: the first mode sits at Height - 36,
        // the eighth at Height - 246, and the effects label at Height - 286.
        var row = Screen.Height - ButtonHeight - 10f;
        foreach (var (name, mode, preset, locked) in Modes)
        {
            if (Overlay.Button(new Rect(10, row, ButtonWidth, ButtonHeight), name)) Choose(mode, preset, locked);
            row -= ButtonHeight + 4;
        }

        row -= 10;
        Overlay.Text(new Rect(10, row, ButtonWidth, ButtonHeight), "Camera effects");
        foreach (var effect in Effects)
        {
            row -= ButtonHeight + 4;
            if (Overlay.Button(new Rect(10, row, ButtonWidth, ButtonHeight), effect)) Play(effect);
        }

        DrawMore(row - ButtonHeight - 14);
    }

    /// <summary>Room for the demos that add buttons of their own below.</summary>
    protected virtual void DrawMore(float row)
    {
    }

    private static void Choose(ModeType mode, InputPreset preset, bool locked)
    {
        // Leaving before anything is touched keeps camera, input preset and cursor in step when
        // the scene has no manager or lacks this mode.
        if (CameraManager.Instance is not { } manager || !manager.HasMode(mode)) return;
        manager.SetMode(mode);
        InputManager.Instance.SetInputPreset(preset);
        if (locked) CursorLocking.Lock();
        else CursorLocking.Unlock();
        EffectManager.StopAll();
    }

    private static void Play(string effect)
    {
        // Create hands back the effect already on the manager's object if there is one, so a
        // repeated click restarts it instead of stacking a second. "Sprint" has no arm of its own
        // and lands in the default, as would a new name added to Effects without an arm.
        if (EffectManager.Instance is not { } effects) return;
        CameraEffect? played = effect switch
        {
            "Explosion" => effects.Create<ExplosionCFX>(),
            "Stomp" => effects.Create<Stomp>(),
            "Earthquake" => effects.Create<Earthquake>(),
            "Yes" => effects.Create<Yes>(),
            "No" => effects.Create<No>(),
            "FireKick" => effects.Create<FireKick>(),
            "Fall" => effects.Create<Fall>(),
            _ => effects.Create<SprintShake>(),
        };
        played.Play();
    }
}

/// <summary>The menu of a scene with several players, which can hand the camera from one to the next.</summary>
public sealed class MultiplayerDemo : DemoMain
{
    public List<SceneObject> Players { get; } = [];

    public int Selected { get; private set; } = -1;

    public void Select(int index)
    {
        // An index outside the list, such as -1 from "Select None", is still stored but gives the
        // camera a null target.
        Selected = index;
        CameraManager.Instance?.SetCameraTarget(index >= 0 && index < Players.Count ? Players[index] : null);
    }

    protected override void DrawMore(float row)
    {
        // The button is tested first so that it is drawn even with no players, and the count then
        // keeps the remainder from dividing by zero. With three players, -1 leads to 0 and 2 wraps
        // to 0.
        if (Overlay.Button(new Rect(10, row, 150, 26), "Switch players") && Players.Count > 0) Select((Selected + 1) % Players.Count);
        for (var i = 0; i < Players.Count; i++)
        {
            row -= 30;
            if (Overlay.Button(new Rect(10, row, 150, 26), "Select Player " + (i + 1))) Select(i);
        }

        if (Overlay.Button(new Rect(10, row - 30, 150, 26), "Select None")) Select(-1);
    }
}

/// <summary>The plain demonstration menu.</summary>
public sealed class DummyDemo : DemoMain;

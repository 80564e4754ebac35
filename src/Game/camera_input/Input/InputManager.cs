using Game.Character.Utils;

namespace Game.Character.Input;

/// <summary>
/// Turns raw input into the fixed set of inputs that the player and the cameras read. Once a frame, before the camera mode,
/// it clears its records and the active preset fills them, so every fixed step between two frames sees the same values.
/// </summary>
public sealed class InputManager : Component
{
    /// <summary>The longest gap between two middle-button presses that makes a double click, in seconds.</summary>
    public static float DoubleClickTimeout { get; set; } = 0.25f;

    private readonly Input[] inputs = [.. Enumerable.Range(0, (int)InputType.InputLast + 1).Select(index => new Input((InputType)index))];
    private GameInput? currInput;

    public static InputManager Instance => Manager<InputManager>.Current ?? Adopt();

    /// <summary>The desktop orbit preset follows the smoothed pointer.</summary>
    public bool FilterInput { get; set; } = true;

    public InputPreset InputPreset { get; set; } = InputPreset.ThirdPerson;

    /// <summary>Running on a touch device with the camera's own touch layer. Always false on the desktop.</summary>
    public bool MobileInput { get; set; }

    /// <summary>Set by the first frame update.</summary>
    public bool IsValid { get; private set; }

    public List<GameInput> GameInputs { get; private set; } = [];

    public Input GetInput(InputType type) => inputs[(int)type];

    /// <summary>The input's value if it was written in this frame, else the reader's default.</summary>
    public T GetInput<T>(InputType type, T defaultValue)
    {
        var input = inputs[(int)type];
        return input.Valid ? input.Value.As<T>() : defaultValue;
    }

    public Input[] GetInputArray() => inputs;

    public GameInput? GetInputPresetCurrent() => currInput;

    /// <summary>The first preset of that kind becomes active; without one nothing changes.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        var found = GameInputs.Find(candidate => candidate.PresetType == preset);
        if (found is null) return;
        currInput = found;
        InputPreset = preset;
    }

    public void EnableInputGroup(InputGroup group, bool status)
    {
        var (first, last) = group switch
        {
            InputGroup.CameraMove => (InputType.Pan, InputType.Aim),
            InputGroup.Character => (InputType.Fire, InputType.Action),
            InputGroup.All => (InputType.Pan, InputType.InputLast),
            _ => (InputType.InputLast + 1, InputType.Pan),
        };

        for (var index = (int)first; index <= (int)last; index++) inputs[index].Enabled = status;
    }

    public void ResetInputArray()
    {
        foreach (var input in inputs) input.Valid = false;
    }

    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        IsValid = true;
        if (currInput is null) return;

        if (currInput.ResetInputArray) ResetInputArray();
        if (currInput.PresetType != InputPreset) SetInputPreset(InputPreset);
        currInput.UpdateInput(inputs);
    }

    protected override void OnCreate()
    {
        Manager<InputManager>.Replace(this);
        GameInputs = Object.FindAll<GameInput>();
        SetInputPreset(InputPreset);
        EnableInputGroup(InputGroup.All, true);
    }

    private static InputManager Adopt()
    {
        var manager = CameraInstance.GetCameraRoot().FindInChildren<InputManager>(includeInactive: true)
            ?? CameraInstance.GetCameraRoot().AddChild("CameraInput").Add<InputManager>();
        Manager<InputManager>.Replace(manager);
        return manager;
    }
}

using System.Text.Json;

namespace Game.Character.Config;

/// <summary>
/// A camera's tuning in named sets ("Default", "Aim", "Sprint", ...), of which one is current. Selecting another glides the
/// values that modes read to the new set's over its transition time. Each class builds its sets in code, then lays the text
/// "Config/" + class name over them.
/// </summary>
public abstract partial class Config : Component
{
    public const string DefaultMode = "Default";
    private const float DefaultTransition = 0.25f;

    public OrderedDictionary<string, OrderedDictionary<string, Param>> Params { get; } = [];
    public OrderedDictionary<string, float> Transitions { get; } = [];

    /// <summary>The text laid over the defaults; loaded by name when not set.</summary>
    public string? ResourceAsset { get; set; }

    public delegate void OnTransitMode(string newMode, float t);

    public delegate void OnTransitionStart(string oldMode, string newMode);

    public OnTransitMode? TransitCallback { get; set; }
    public OnTransitionStart? TransitionStartCallback { get; set; }
    public int ModeIndex { get; set; }

    public string? currentMode { get; private set; }
    public float transitionTime { get; private set; }

    private OrderedDictionary<string, Param> currParams = [];
    private OrderedDictionary<string, Param> oldParams = [];

    /// <summary>Shows the window of live parameters.</summary>
    public bool enableLiveGUI { get; set; }

    protected abstract void BuildDefaults();

    /// <summary>The built-in sets, then the text, then "Default" current.</summary>
    public virtual void LoadDefault()
    {
        Params.Clear();
        Transitions.Clear();
        BuildDefaults();
        foreach (var name in Params.Keys) Transitions[name] = DefaultTransition;
        try
        {
            Deserialize(Path.Combine(Host.DataFolder, "Config", GetType().Name + ".json"));
        }
        catch (Exception error) when (error is FormatException or JsonException or InvalidCastException or IndexOutOfRangeException)
        {
            // A broken file on this machine must not leave the camera without settings: the built-in ones stand.
            Log.Error($"{GetType().Name}: the camera settings could not be read ({error.Message}); the defaults stay");
            Params.Clear();
            BuildDefaults();
            foreach (var name in Params.Keys) Transitions[name] = DefaultTransition;
        }

        LoadBaseDefault();
    }

    public bool SetCameraMode(string name)
    {
        if (!Params.ContainsKey(name) || name == currentMode) return false;
        TransitionStartCallback?.Invoke(currentMode ?? "", name);
        currentMode = name;
        transitionTime = 0;
        CopyParams(currParams, oldParams);
        return true;
    }

    public string? GetCurrentMode() => currentMode;

    public float GetTransitionTime(string name) => MathF.Min(transitionTime / Transitions[name], 1);

    /// <summary>One step of the blend. The configuration takes one itself each frame, and its mode another.</summary>
    public void UpdateTransitions()
    {
        if (currentMode is null) return;
        transitionTime += Time.Delta;
        var target = Params[currentMode];
        var t = GetTransitionTime(currentMode);
        if (t is > 0 and < 1) TransitCallback?.Invoke(currentMode, t);
        foreach (var name in Params.GetAt(0).Value.Keys) currParams[name].Interpolate(oldParams[name], target[name], t);
    }

    public void AddMode(string name)
    {
        var copy = new OrderedDictionary<string, Param>();
        foreach (var (key, param) in Params[DefaultMode]) copy[key] = param.Clone();
        Params[name] = copy;
        Transitions[name] = DefaultTransition;
    }

    public void DeleteMode(string name)
    {
        Params.Remove(name);
        Transitions.Remove(name);
        ModeIndex = 0;
    }

    public void EnableLiveGUI(bool flag) => enableLiveGUI = flag;

    protected override void OnCreate() => LoadDefault();

    protected override void OnFrame()
    {
        UpdateTransitions();
        DrawLiveWindow();
    }

    protected void LoadBaseDefault()
    {
        currentMode = DefaultMode;
        transitionTime = 0;
        currParams = [];
        oldParams = [];
        CopyParams(Params[DefaultMode], currParams);
        CopyParams(Params[DefaultMode], oldParams);
    }

    /// <summary>Copies values into parameters that the destination has, and clones the rest in.</summary>
    private static void CopyParams(OrderedDictionary<string, Param> from, OrderedDictionary<string, Param> to)
    {
        foreach (var (name, param) in from)
        {
            if (to.TryGetValue(name, out var existing)) existing.Set(param);
            else to[name] = param.Clone();
        }
    }

    /// <summary>Starts a set with the parameters given; used by the classes' defaults.</summary>
    protected OrderedDictionary<string, Param> Mode(string name, OrderedDictionary<string, Param>? like = null)
    {
        var set = new OrderedDictionary<string, Param>();
        if (like is not null)
        {
            foreach (var (key, param) in like) set[key] = param.Clone();
        }

        Params[name] = set;
        return set;
    }

    protected static RangeParam Range(float value, float min, float max) => new() { value = value, min = min, max = max };

    protected static BoolParam Flag(bool value) => new() { value = value };

    protected static Vector3Param Vector(float x, float y, float z) => new() { value = new Vector3(x, y, z) };

    protected static Vector2Param Vector(float x, float y) => new() { value = new Vector2(x, y) };

    protected static StringParam Text(string value) => new() { value = value };

    protected static SelectionParam Choice(int index, params string[] options) => new() { index = index, value = options };
}

/*
 * Draws a tuning panel over the game that edits the parameters held in Params in place. OnFrame
 * calls DrawLiveWindow after UpdateTransitions, so an edit reaches the blended values at the next
 * blend step. Edit chooses the widget by the parameter's kind and reports whether it changed, and
 * a change to the current set also ends its glide.
 */
using Game.Character.Utils;

namespace Game.Character.Config;

// The window of live parameters, for tuning the camera while playing. The first edit of a set goes back into that set.
public abstract partial class Config
{
    public Vector2 WindowPos { get; set; } = new(10, 10);
    public Vector2 WindowSize { get; set; } = new(400, 800);
    /// <summary>
    /// 0 shows every set; n shows the nth set in the order of Params, because "All" takes the first
    /// place in the list.
    /// </summary>
    public int modeIndex { get; set; }
    public bool showTransitions { get; set; }

    private bool choosingMode;

    /// <summary>Draws the window over everything; call it once a frame while the switch is on.</summary>
    public void DrawLiveWindow()
    {
        if (!enableLiveGUI) return;

        // The position counts from the right and top edges, with Y growing upwards: on a 1920 by
        // 1080 screen the defaults give X 1510 and Y 270.
        var size = Vector2.Min(WindowSize, Screen.Size);
        var window = new Rect(Screen.Width - WindowPos.X - size.X, Screen.Height - WindowPos.Y - size.Y, size.X, size.Y);
        Overlay.Box(window);
        Overlay.Text(new Rect(window.X + 8, window.Max.Y - 26, size.X - 16, 22), "Live GUI");
        GUIUtils.Row = new Rect(window.X + 8, window.Max.Y - 56, size.X - 16, 22);

        string[] shown = ["All", .. Params.Keys];
        // The list gets a copy because a property cannot be passed by ref; the choice comes back
        // through the callback.
        var index = modeIndex;
        Popup.List(GUIUtils.Row with { X = GUIUtils.Row.X + 130, Width = GUIUtils.Row.Width - 130 }, ref choosingMode, ref index,
            "Show modes: " + shown[System.Math.Clamp(modeIndex, 0, shown.Length - 1)], shown, picked => modeIndex = picked);
        GUIUtils.Row = GUIUtils.Row with { Y = GUIUtils.Row.Y - 30 };

        foreach (var (name, set) in Params)
        {
            if (modeIndex > 0 && shown[modeIndex] != name) continue;
            GUIUtils.Separator(name, 20);
            foreach (var (key, param) in set)
            {
                if (!Edit(key, param)) continue;
                // Elapsed time equal to the full transition makes the blend factor 1, so the
                // edited value shows at once instead of gliding in.
                if (name == currentMode) transitionTime = Transitions[name];
                break;
            }
        }

        if (Params.Count <= 1) return;
        var show = showTransitions;
        GUIUtils.Toggle("Show transitions", ref show);
        showTransitions = show;
        if (!showTransitions) return;
        GUIUtils.Separator(TransitionsKey, 20);
        // Walks a snapshot of the names, since the loop writes to Transitions.
        foreach (var name in Transitions.Keys.ToList())
        {
            var seconds = Transitions[name];
            if (!GUIUtils.SliderEdit(name, 0, 2, ref seconds)) continue;
            Transitions[name] = seconds;
            break;
        }
    }

    private static bool Edit(string key, Param param)
    {
        switch (param)
        {
            case BoolParam flag:
                return GUIUtils.Toggle(key, ref flag.value);
            case RangeParam range:
                return GUIUtils.SliderEdit(key, range.min, range.max, ref range.value);
            case Vector2Param pair:
                return GUIUtils.Vector2(key, ref pair.value);
            case Vector3Param triple:
                return GUIUtils.Vector3(key, ref triple.value);
            case StringParam text:
                // A null text is edited as an empty one, and stays null until the user changes it.
                var value = text.value ?? "";
                if (!GUIUtils.String(key, ref value)) return false;
                text.value = value;
                return true;
            case SelectionParam choice:
                return GUIUtils.Selection(key, ref choice.index, choice.value);
            default:
                return false;
        }
    }
}

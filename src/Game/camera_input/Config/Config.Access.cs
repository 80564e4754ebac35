/*
 * Reads and writes settings by mode name and key. Calls that name a mode go through Find to the
 * stored sets in Params, and the getters among them fall back to false, -1, a zero vector or null
 * when it finds nothing. Of the calls without a mode, GetFloat, GetVector2 and GetVector3 read
 * currParams directly, while bools, strings, selections and range limits come from the current
 * mode's stored set. Setters change only entries that already exist.
 */
namespace Game.Character.Config;

// Only the one-argument float and vector getters read the blend; everything else reads a set as it stands.
public abstract partial class Config
{
    public bool GetBool(string mode, string key) => Find<BoolParam>(mode, key)?.value ?? false;

    public bool GetBool(string key) => currentMode is not null && GetBool(currentMode, key);

    public bool IsBool(string key) => currentMode is not null && Params[currentMode].ContainsKey(key);

    public float GetFloat(string mode, string key) => Find<RangeParam>(mode, key)?.value ?? -1;

    /// <summary>
    /// There is no fallback here: a missing key, or an entry of another kind, throws.
    /// </summary>
    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    public bool IsFloat(string key) => currParams.ContainsKey(key);

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    public float GetFloatMin(string mode, string key) => Find<RangeParam>(mode, key)?.min ?? -1;

    public float GetFloatMax(string mode, string key) => Find<RangeParam>(mode, key)?.max ?? -1;

    public float GetFloatMin(string key) => currentMode is null ? -1 : GetFloatMin(currentMode, key);

    public float GetFloatMax(string key) => currentMode is null ? -1 : GetFloatMax(currentMode, key);

    public Vector3 GetVector3(string mode, string key) => Find<Vector3Param>(mode, key)?.value ?? Vector3.Zero;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    /// <summary>
    /// Skips the blend and gives the value stored for the current mode, so a mode must be set and
    /// must hold the key.
    /// </summary>
    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Params[currentMode!][key]).value;

    public Vector2 GetVector2(string mode, string key) => Find<Vector2Param>(mode, key)?.value ?? Vector2.Zero;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public string? GetString(string mode, string key) => Find<StringParam>(mode, key)?.value;

    public string? GetString(string key) => currentMode is null ? null : GetString(currentMode, key);

    public string? GetSelection(string mode, string key) => Find<SelectionParam>(mode, key)?.Current;

    public string? GetSelection(string key) => currentMode is null ? null : GetSelection(currentMode, key);

    // Setters replace a stored value kind by a fresh one, except ranges, whose value alone changes.
    public void SetBool(string mode, string key, bool value) => Replace<BoolParam>(mode, key, _ => new BoolParam { value = value });

    public void SetFloat(string mode, string key, float value)
    {
        // Changes the entry in place, so its min and max stay as they are; the new value is not
        // compared with them here.
        if (Find<RangeParam>(mode, key) is { } range) range.value = value;
    }

    public void SetVector3(string mode, string key, Vector3 value) => Replace<Vector3Param>(mode, key, _ => new Vector3Param { value = value });

    public void SetVector2(string mode, string key, Vector2 value) => Replace<Vector2Param>(mode, key, _ => new Vector2Param { value = value });

    public void SetString(string mode, string key, string? value) => Replace<StringParam>(mode, key, _ => new StringParam { value = value });

    /// <summary>
    /// Only the index changes; the options are carried over from the old entry.
    /// </summary>
    public void SetSelection(string mode, string key, int index) =>
        Replace<SelectionParam>(mode, key, old => new SelectionParam { index = index, value = old.value });

    /// <summary>Picks the first option equal to the text; an unknown text changes nothing.</summary>
    public void SetSelection(string mode, string key, string text)
    {
        if (Find<SelectionParam>(mode, key) is { } selection && selection.Find(text) is var index and >= 0) SetSelection(mode, key, index);
    }

    /// <summary>
    /// An entry of another kind gives null, just like a missing mode or key: asking a car set for
    /// "AutoReset", a bool, as a float ends in -1.
    /// </summary>
    private T? Find<T>(string mode, string key) where T : class, Param =>
        Params.TryGetValue(mode, out var set) && set.TryGetValue(key, out var param) ? param as T : null;

    private void Replace<T>(string mode, string key, Func<T, T> make) where T : class, Param
    {
        // When nothing is found the set stays untouched, so a misspelt key is neither added nor
        // reported. Code that still holds the old entry keeps seeing the old value.
        if (Find<T>(mode, key) is { } old) Params[mode][key] = make(old);
    }
}

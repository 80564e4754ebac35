/*
 * Turns the sets into JSON text and back. LoadDefault calls Deserialize after building the
 * defaults, so the text only replaces the parameters it names. ReadSet makes each parameter from
 * the kind at the head of its array and lets it read the rest, while Serialize writes the same
 * layout. Malformed entries throw, and LoadDefault catches that and rebuilds the built-in sets.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Character.Config;

// The text: { set name: { parameter: [kind, values...] }, "Transitions": { set name: seconds } }.
public abstract partial class Config
{
    public const string TransitionsKey = "Transitions";

    /// <summary>
    /// The runtime class gives the name, so each derived class loads a text of its own.
    /// </summary>
    public void RefreshResourceAsset() => ResourceAsset = Resources.Text("Config/" + GetType().Name);

    /// <summary>Reads a file on this machine when there is one, else the text that ships with the game.</summary>
    public void Deserialize(string file)
    {
        // One source is used, never a mix: a missing or empty local file falls back to the shipped
        // text.
        var text = File.Exists(file) ? File.ReadAllText(file) : null;
        if (string.IsNullOrEmpty(text))
        {
            if (ResourceAsset is null) RefreshResourceAsset();
            text = ResourceAsset;
        }

        if (string.IsNullOrEmpty(text)) return;
        if (JsonNode.Parse(text) is not JsonObject top) return;

        foreach (var (name, node) in top)
        {
            if (node is not JsonObject entries) continue;
            // This key is reserved in the text: a set of that name would be read as transition
            // times.
            if (name == TransitionsKey) ReadTransitions(entries);
            else ReadSet(name, entries);
        }
    }

    /// <summary>Writes the sets, and their transition times when there is more than one, to a file.</summary>
    public void Serialize(string file)
    {
        var top = new JsonObject();
        foreach (var (name, set) in Params)
        {
            var entries = new JsonObject();
            // The kind comes first, so a range of 60 between 20 and 100 becomes ["Range", 60, 20,
            // 100].
            foreach (var (key, param) in set) entries[key] = new JsonArray([.. param.Serialize().Select(ToNode)]);
            top[name] = entries;
        }

        if (Params.Count > 1)
        {
            var transitions = new JsonObject();
            foreach (var (name, seconds) in Transitions) transitions[name] = seconds;
            top[TransitionsKey] = transitions;
        }

        var text = top.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        if (text.Length == 0) return;
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllText(file, text);
    }

    private void ReadTransitions(JsonObject entries)
    {
        foreach (var (name, node) in entries) Transitions[name] = Convert.ToSingle(Plain(node), CultureInfo.InvariantCulture);
    }

    private void ReadSet(string name, JsonObject entries)
    {
        // An existing set is kept and filled in, so parameters that the text leaves out hold their
        // built-in values.
        if (!Params.TryGetValue(name, out var set)) Params[name] = set = [];
        foreach (var (key, node) in entries)
        {
            if (node is not JsonArray array) throw new FormatException($"{name}/{key} is not an array");
            var values = array.Select(Plain).ToArray();
            var param = MakeParam(Convert.ToString(values[0], CultureInfo.InvariantCulture) ?? "");
            // The parameter is read before it is stored, so one that fails to read never replaces
            // the old one.
            param.Deserialize(values);
            set[key] = param;
        }
    }

    private static Param MakeParam(string kind)
    {
        // TryParse also takes numbers: "1" gives Range, but "9" parses to an undefined value,
        // which IsDefined turns away. Case counts, so "range" is refused.
        var type = Enum.TryParse<ConfigValue>(kind, out var named) && Enum.IsDefined(named)
            ? named
            : throw new FormatException($"No kind of camera parameter is called {kind}");
        return type switch
        {
            ConfigValue.Bool => new BoolParam(),
            ConfigValue.Range => new RangeParam(),
            ConfigValue.Vector3 => new Vector3Param(),
            ConfigValue.Vector2 => new Vector2Param(),
            ConfigValue.String => new StringParam(),
            _ => new SelectionParam(),
        };
    }

    /// <summary>
    /// Numbers come out as double and are narrowed later by the parameter that reads them. Null,
    /// arrays and objects are refused.
    /// </summary>
    private static object Plain(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => node.GetValue<double>(),
        JsonValueKind.String => node.GetValue<string>(),
        _ => throw new FormatException($"A camera parameter cannot hold {node?.ToJsonString() ?? "nothing"}"),
    };

    /// <summary>
    /// Covers the types that the parameters' Serialize methods return; a new type needs a case
    /// here, or it is written as null, which Plain refuses on reading.
    /// </summary>
    private static JsonNode? ToNode(object value) => value switch
    {
        bool flag => flag,
        float number => number,
        int number => number,
        string text => text,
        _ => null,
    };
}

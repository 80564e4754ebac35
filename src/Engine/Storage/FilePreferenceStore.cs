using System.Globalization;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The preferences as one JSON file. A write goes to a temporary file that then takes the real one's place, and the file
/// before it is kept, so the process can die at any moment and leave the last save or the one before.
/// </summary>
public sealed class FilePreferenceStore(string folder) : IPreferenceStore
{
    private readonly string current = Path.Combine(folder, "profile.json");
    private readonly string previous = Path.Combine(folder, "profile.previous.json");
    private readonly string temporary = Path.Combine(folder, "profile.tmp");
    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];
    private bool isFailing;

    /// <summary>
    /// The profile as last saved. A damaged file gives way to the copy before it, and whatever the damaged one still holds
    /// whole, each value up to the damage, is laid over that copy: no value that can still be read is lost.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var (values, whole) = ReadFile(current);
        if (whole) return values;
        var (older, olderWhole) = ReadFile(previous);
        if (olderWhole || older.Count > 0) Log.Warning($"Using the last good copy of the profile, {previous}");
        foreach (var (key, value) in values) older[key] = value;
        return older;
    }

    public bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = File.Create(temporary))
            {
                Write(values, stream);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(current)) File.Move(current, previous, overwrite: true);
            File.Move(temporary, current);
            isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing) Log.Warning($"The profile could not be saved, and will be tried again: {exception.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    private static void Write(IReadOnlyDictionary<string, object> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case string text:
                    json.WriteString(key, text);
                    break;
                case int whole:
                    json.WriteNumber(key, whole);
                    break;
                case float number when float.IsFinite(number):
                    // The exponent is what tells a float from an int when it is read back.
                    json.WritePropertyName(key);
                    json.WriteRawValue(number.ToString("E8", CultureInfo.InvariantCulture));
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>The values of a file, and whether it was whole; of a damaged one, those that came before the damage.</summary>
    private static (Dictionary<string, object> Values, bool Whole) ReadFile(string file)
    {
        var values = new Dictionary<string, object>();
        byte[] bytes;
        try
        {
            if (!File.Exists(file)) return (values, false);
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            KeepAside(file, exception.Message);
            return (values, false);
        }

        var problem = ReadEntries(bytes, values);
        if (problem is null) return (values, true);
        KeepAside(file, problem);
        return (values, false);
    }

    /// <summary>Reads the entries of one JSON object into the values, and says what was wrong, if anything.</summary>
    private static string? ReadEntries(byte[] bytes, Dictionary<string, object> values)
    {
        // A byte order mark, as an editor may add, is no damage.
        var text = bytes.AsSpan().StartsWith(Utf8Bom) ? bytes.AsSpan(Utf8Bom.Length) : bytes;
        var reader = new Utf8JsonReader(text);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return "not a JSON object";
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read()) break;
                var value = ReadValue(ref reader);
                // A number cut off by the end of the file may have lost digits: only what the damage did not touch counts.
                if (reader.BytesConsumed >= text.Length) break;
                if (value is not null) values[key] = value;
            }

            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) return "cut short";
            return null;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    private static object? ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.Number when reader.TryGetInt32(out var whole):
                return whole;
            case JsonTokenType.Number when reader.TryGetSingle(out var number) && float.IsFinite(number):
                return number;
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                reader.Skip();
                return null;
            default:
                return null;
        }
    }

    private static void KeepAside(string file, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"{file} is unreadable ({reason}) and was kept as {aside}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} is unreadable ({reason}) and could not be moved aside: {exception.Message}");
        }
    }
}

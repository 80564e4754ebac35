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
    private bool isFailing;

    public Dictionary<string, object> Read()
    {
        if (TryRead(current) is { } values) return values;
        if (TryRead(previous) is not { } older) return [];

        Log.Warning($"Using the last good copy of the profile, {previous}");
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

    private static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ReadValue(entry.Value) is { } value) values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            KeepAside(file, exception.Message);
            return null;
        }
    }

    private static object? ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };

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

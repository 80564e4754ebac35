/*
 * Turns the command line into a record of settings. Parse starts from the defaults and eats a
 * queue of arguments from left to right, swapping the record for a changed copy at each option, so
 * the last of a repeated option wins. An unknown option, a missing value or an unusable size ends
 * it with a FormatException.
 */
namespace Desktop;

/// <summary>The command line.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: play [options]
          --size WxH     the window's size in pixels, 640x360 to 7680x4320 (default 1280x720)
          --fullscreen   fill the screen
          --data DIR     keep the profile, screenshots and log in DIR
          --help         show this text
        """;

    public int Width { get; private init; } = 1280;
    public int Height { get; private init; } = 720;
    public bool Fullscreen { get; private init; }
    public bool Help { get; private init; }

    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Updraft");

    /// <exception cref="FormatException">An option is unknown, or its value is missing or unusable.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var left = new Queue<string>(arguments);
        while (left.TryDequeue(out var option))
        {
            options = option switch
            {
                "--size" => options.WithSize(ValueOf(option)),
                "--fullscreen" => options with { Fullscreen = true },
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--help" => options with { Help = true },
                _ => throw new FormatException($"unknown option {option}"),
            };
        }

        return options;

        // Takes from the queue that the loop reads, so the loop does not see the value as an
        // option: after --data, even --help becomes a folder name.
        string ValueOf(string option) =>
            left.TryDequeue(out var value) && value.Length > 0 ? value : throw new FormatException($"{option} needs a value");
    }

    /// <summary>
    /// Needs exactly two whole numbers around a lowercase x, both within range: 1280x720 passes,
    /// while 1280X720, 1280x720x1 and 639x360 all throw.
    /// </summary>
    private Options WithSize(string size) =>
        size.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && width is >= 640 and <= 7680 && height is >= 360 and <= 4320
            ? this with { Width = width, Height = height }
            : throw new FormatException($"{size} is not a usable size");
}

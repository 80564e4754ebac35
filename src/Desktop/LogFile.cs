namespace Desktop;

/// <summary>The log of this run, in the data folder; warnings and errors also go to the terminal. It never throws.</summary>
internal sealed class LogFile(string folder)
{
    // An error that repeats every frame must not fill the disk.
    private const int MostEntries = 2000;

    private readonly Lock gate = new();
    private int entries;

    public string Path { get; } = System.IO.Path.Combine(folder, "log.txt");

    public void Write(LogLevel level, string text)
    {
        if (entries < MostEntries)
            Append(level, text);
    }

    public void WriteCrash(object error) => Append(LogLevel.Error, $"Unhandled: {error}");

    private void Append(LogLevel level, string text)
    {
        lock (gate)
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {text}");

            try
            {
                Directory.CreateDirectory(folder);
                using var file = new StreamWriter(Path, append: entries++ > 0);
                file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {text}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The terminal has the message, and there is nowhere else to report this.
            }
        }
    }
}

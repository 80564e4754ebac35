/*
 * Parses the arguments and returns the runner's exit code, 2 for bad usage, or 1 without a window.
 */
using Playtest;

try
{
    return Runner.Run(PlaytestOptions.Parse(args));
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\n{PlaytestOptions.Usage}");
    return 2;
}
catch (Desktop.NoWindowException error)
{
    Console.Error.WriteLine($"Nothing can be drawn: {error.Message}.");
    return 1;
}

using System.Runtime.InteropServices;
using SDL;

namespace Desktop;

/// <summary>Runs a game in a window from the command line to the exit code.</summary>
internal static class Launcher
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static volatile bool signalled;

    public static int Run(string[] arguments, Func<GameDescription> game)
    {
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"Updraft: {error.Message}\n{Options.Usage}");
            return BadUsage;
        }

        if (!options.Help)
            return RunGuarded(options, game);

        Console.WriteLine(Options.Usage);
        return 0;
    }

    private static int RunGuarded(Options options, Func<GameDescription> game)
    {
        var log = new LogFile(options.DataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);
        try
        {
            Play(game(), options, log);
            return 0;
        }
        catch (NoWindowException error)
        {
            Console.Error.WriteLine($"Updraft cannot start: {error.Message}.");
            return Failed;
        }
        catch (Exception error)
        {
            log.WriteCrash(error);
            Console.Error.WriteLine($"Updraft has stopped. The details are in {log.Path}.");
            return Failed;
        }
    }

    private static void Play(GameDescription game, Options options, LogFile log)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var window = new GameWindow(game.Title, options.Width, options.Height, options.Fullscreen);
        using var sound = new SoundDevice();
        using var loop = new GameLoop(game, ThisMachine(options, log));
        var pacer = new FramePacer();
        while (!signalled && !window.CloseRequested && !Host.WantsToQuit)
        {
            var seconds = pacer.WaitForNextFrame();
            window.PumpEvents();
            loop.RunFrame(seconds);
            window.Draw();
        }
    }

    // A signal leads into the ordinary quit, which saves.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = signalled = true);

    private static Platform ThisMachine(Options options, LogFile log) => new()
    {
        Store = new FilePreferenceStore(options.DataFolder),
        Seed = Random.Shared.Next(),
        LocalNow = () => DateTime.Now,
        DataFolder = options.DataFolder,
        MemoryMegabytes = SDL3.SDL_GetSystemRAM(),
        OpenLink = link => SDL3.SDL_OpenURL(link.AbsoluteUri),
        WriteLog = log.Write,
        IsDebugBuild = IsDebug,
    };

    // The developer's tools (cheats, frame counter, kill button) show only in a build made for debugging.
#if DEBUG
    private const bool IsDebug = true;
#else
    private const bool IsDebug = false;
#endif
}

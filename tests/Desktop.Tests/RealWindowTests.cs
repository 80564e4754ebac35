/*
 * Opens a real game window and has xdotool and xwd look at it, click it and press a key from
 * outside. The test thread pumps events and runs frames, while Drive works on another thread and
 * blocks on those programs. The two meet in the click count, which the button raises and Drive
 * polls, and in the Escape key, which makes QuitOnEscape end the frame loop. Xwd turns the dump of
 * the window into a count of colours, which shows whether anything was drawn.
 */
using System.Diagnostics;
using Desktop;

namespace Desktop.Tests;

/// <summary>The real window, driven by another process the way a player's desktop drives it.</summary>
public sealed class RealWindowTests
{
    /// <summary>
    /// Drive finds the window by this exact title, so no other open window may bear it.
    /// </summary>
    private const string Title = "Updraft window check";
    private const int Width = 640;
    private const int Height = 360;
    /// <summary>
    /// Bounds both the frame loop and Drive's wait for the click, each on a clock of its own.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <remarks>./test runs it on a virtual screen, with xdotool and xwd installed.</remarks>
    [Fact]
    public async Task OpensDrawsTakesAClickAndAKeyAndQuitsCleanly()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "there is no screen: run the tests through ./test");
        var errors = new List<string>();
        var clicks = 0;
        var description = new GameDescription
        {
            Title = Title,
            Scenes = [new SceneRecipe("Check", scene => BuildCheck(scene, () => clicks++))],
        };
        var platform = new Platform { WriteLog = (level, text) => { if (level >= LogLevel.Error) errors.Add(text); } };

        using (var window = new GameWindow(Title, Width, Height))
        using (var loop = new GameLoop(description, platform))
        {
            // Drive has to run beside the loop: it waits for a click that is counted only while
            // this thread goes on pumping events and running frames.
            var outside = Task.Run(() => Drive(() => clicks));
            var clock = Stopwatch.StartNew();
            // Ends on a close request, on the quit that Escape asks for, or when patience runs
            // out, so a dead driver cannot keep it going.
            while (!window.CloseRequested && !Host.WantsToQuit && clock.Elapsed < Patience)
            {
                window.PumpEvents();
                loop.RunFrame(1 / 60f);
                window.Draw();
                Thread.Sleep(10);
            }

            // Checked before the await, so a driver that is stuck fails the test here instead of
            // holding it up.
            Assert.True(outside.IsCompleted, "the driver had not finished when the window closed");
            var picture = await outside;
            Assert.True(picture.DistinctColours > 3, $"the window showed only {picture.DistinctColours} colours");
        }

        Assert.Equal(1, clicks);
        Assert.True(Host.WantsToQuit, "Escape did not quit");
        // Read after the window and loop are disposed, so errors logged during the shutdown count
        // too.
        Assert.Empty(errors);
    }

    /// <summary>Sky, a camera and one button in the middle; Escape quits.</summary>
    private static void BuildCheck(Scene scene, Action clicked)
    {
        scene.Add("Camera", new Vector3(0, 2, -5)).Add(new Camera { IsMain = true });
        var canvas = scene.Add("Canvas");
        canvas.Add(new Canvas());
        var button = canvas.AddChild("Button").Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(300, 300)).Object;
        button.Add(new Picture { Color = new Color(0.9f, 0.3f, 0.2f), CornerRadius = 20 });
        button.Add<UiButton>().Clicked += clicked;
        canvas.Add(new QuitOnEscape());
    }

    /// <summary>Waits for the window, looks at it, clicks its middle, then presses Escape once the click has been seen.</summary>
    private static Xwd Drive(Func<int> clicks)
    {
        // The title holds spaces and goes in as the last argument, which Run does not split. With
        // --sync xdotool waits until the window is there; the first line is taken if several
        // match.
        var id = Run("xdotool", "search --sync --onlyvisible --name", $"^{Title}$").Trim().Split('\n')[0];
        Thread.Sleep(1500);
        var picture = Xwd.Read(RunBytes("xwd", $"-silent -id {id}"));
        Run("xdotool", $"mousemove --window {id} {Width / 2} {Height / 2}");
        // Gives the loop time to take in the pointer's move before the button goes down.
        Thread.Sleep(200);
        Run("xdotool", "click 1");
        var clock = Stopwatch.StartNew();
        while (clicks() == 0 && clock.Elapsed < Patience) Thread.Sleep(50);
        // Sent even if no click was seen, so that the loop ends and the click count reports the
        // failure.
        Run("xdotool", $"key --window {id} Escape");
        return picture;
    }

    private static string Run(string program, string arguments, string? last = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        foreach (var word in arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)) start.ArgumentList.Add(word);
        if (last is not null) start.ArgumentList.Add(last);
        using var process = Process.Start(start)!;
        // Output is read to its end before the wait: a program that fills the pipe would otherwise
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>
    /// Takes the output as raw bytes, because decoding a picture as text would spoil it.
    /// </summary>
    private static byte[] RunBytes(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return bytes.ToArray();
    }

    private sealed class QuitOnEscape : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.WasPressed(Key.Escape)) Host.Quit();
        }
    }

    /// <summary>Just enough of the X window dump format to count the colours of a 24-bit picture.</summary>
    private readonly record struct Xwd(int DistinctColours)
    {
        public static Xwd Read(byte[] dump)
        {
            Assert.True(dump.Length > 100, "xwd gave no picture");
            // Header words are stored high byte first: 00 00 02 80 reads as 640.
            uint Word(int index) => (uint)(dump[index * 4] << 24 | dump[index * 4 + 1] << 16 | dump[index * 4 + 2] << 8 | dump[index * 4 + 3]);
            var (headerSize, width, height) = ((int)Word(0), (int)Word(4), (int)Word(5));
            var (bitsPerPixel, bytesPerLine, colourCount) = ((int)Word(11), (int)Word(12), (int)Word(19));
            Assert.Equal(32, bitsPerPixel);

            // The pixels follow the header and a colour table of 12 bytes an entry: a header of
            // 120 bytes and 256 entries put them at 3192.
            var start = headerSize + colourCount * 12;
            var colours = new HashSet<uint>();
            // Every fourth pixel of every fourth row is enough: 160 by 90 samples at 640 by 360.
            // Rows are found by bytesPerLine, which may include padding, and the mask drops the
            // byte that carries no colour.
            for (var y = 0; y < height; y += 4)
                for (var x = 0; x < width; x += 4)
                    colours.Add(BitConverter.ToUInt32(dump, start + y * bytesPerLine + x * 4) & 0xFFFFFF);
            return new Xwd(colours.Count);
        }
    }
}

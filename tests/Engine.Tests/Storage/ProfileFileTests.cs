/*
 * Checks that preferences survive restarts, damaged files and failed writes, using real files in a
 * temporary folder. The constructor swaps in a store on that folder and restarts the game so that
 * it is used. Tests then save, spoil the files by hand and restart to see what is read back.
 */
namespace Engine.Tests.Storage;

public sealed class ProfileFileTests : RunningGame
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public ProfileFileTests()
    {
        Platform = Platform with { Store = new FilePreferenceStore(folder) };
        Restart();
    }

    private string ProfileFile => Path.Combine(folder, "profile.json");

    public override void Dispose()
    {
        // The base class finishes first, so the folder is removed only after its clean-up.
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void QuittingKeepsEveryValueWithItsKind()
    {
        Preferences.Set("text", "\"Привет\"\n");
        Preferences.Set("whole", 3);
        Preferences.Set("round float", 3f);
        Preferences.Set("float", 0.1f);
        // No Save is called, so the restart itself has to write the values.
        Restart();
        Assert.Equal(("\"Привет\"\n", 3), (Preferences.GetString("text"), Preferences.GetInt("whole")));
        Assert.Equal((3f, 0.1f), (Preferences.GetFloat("round float"), Preferences.GetFloat("float")));
    }

    /// <summary>
    /// Stands for a missing file, one cut off before its end, and valid JSON of the wrong shape. In
    /// the second, the 2 could be the start of a longer number, so it is not taken.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"money\": 2")]
    [InlineData("[]")]
    public void ALostOrBrokenProfileFallsBackToTheSaveBefore(string? wreck)
    {
        SaveMoney(1);
        // The second save turns the first into the earlier copy, which is why 1 is expected back.
        SaveMoney(2);
        if (wreck is null) File.Delete(ProfileFile);
        else File.WriteAllText(ProfileFile, wreck);

        Restart();
        Assert.Equal(1, Preferences.GetInt("money"));
        Assert.Contains(Warnings, warning => warning.Contains("last good copy"));
        SaveMoney(3);
        // The damaged text is set aside unchanged when a new profile is written; a deleted file
        // leaves nothing to keep.
        if (wreck is not null) Assert.Equal(wreck, File.ReadAllText(ProfileFile + ".unreadable-1"));
    }

    /// <summary>
    /// A profile cut short in the middle of a write keeps every value that it still holds whole, which are newer than the
    /// copy before; the value the cut went through comes from that copy. Values are written in the order they were first set.
    /// </summary>
    [Fact]
    public void AProfileCutShortKeepsEveryValueBeforeTheCut()
    {
        Preferences.Set("name", "Old");
        Preferences.Set("volume", 0.5f);
        SaveMoney(10);
        Preferences.Set("name", "Mira");
        Preferences.Set("volume", 0.25f);
        SaveMoney(2345);
        var text = File.ReadAllText(ProfileFile);
        // Cuts after "23", which would still read as a number, so money has to come from the
        // earlier copy as 10 rather than 23.
        File.WriteAllText(ProfileFile, text[..(text.IndexOf("2345", StringComparison.Ordinal) + 2)]);

        Restart();
        Assert.Equal(("Mira", 0.25f, 10), (Preferences.GetString("name"), Preferences.GetFloat("volume"), Preferences.GetInt("money")));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgain()
    {
        // A folder with this name stands in the way of the write until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "profile.tmp"));
        SaveMoney(7);
        Seconds(12);
        Assert.Single(Warnings);

        obstacle.Delete();
        Seconds(6);
        // A new store reads the disk, so a value held only in memory would not pass.
        Assert.Equal(7, new FilePreferenceStore(folder).Read()["money"]);
    }

    private void SaveMoney(int money)
    {
        Preferences.Set("money", money);
        Preferences.Save();
        Frames();
    }
}

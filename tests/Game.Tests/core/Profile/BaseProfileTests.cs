/*
 * Checks how the profile keeps values in the preferences, and the clock helpers for days and
 * cool-downs. Values are stored as tagged JSON under a key with the prefix v1_3_. Reading with a
 * default repairs a missing or broken entry, while reading without one reports or throws. Arrays
 * are spread over a length key and one key per index, which the array tests examine directly.
 * Stored values reach the disk when a frame ends.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Items;

namespace Game.Tests.Core.Profile;

public sealed class BaseProfileTests : RunningGame
{
    [Fact]
    public void AMissIsHealedWithTheDefault()
    {
        Assert.Equal(7, BaseProfile.ResolveValue("Count", 7));
        Assert.Equal("""{"$content":7,"$type":"Int32"}""", Preferences.GetString("v1_3_Count"));
        // The first call stored its default, so 7 wins over the new default of 9.
        Assert.Equal(7, BaseProfile.ResolveValue("Count", 9));

        Preferences.Set("v1_3_Broken", "{not json");
        Assert.Equal(3, BaseProfile.ResolveValue("Broken", 3));
        // Reading without a default works now, because the broken text was replaced by 3.
        Assert.Equal(3, BaseProfile.GetValue<int>("Broken"));
    }

    /// <summary>
    /// Numbers are converted on reading, whatever their tag says. The fractions 0.5 and 0.25 are
    /// exact in both float and double, so the comparisons can be exact.
    /// </summary>
    [Fact]
    public void ANumberStoredAsOneTypeReadsAsAnother()
    {
        BaseProfile.StoreValue(0.5, "Volume");
        Assert.Equal(0.5f, BaseProfile.ResolveValue("Volume", 1f));
        BaseProfile.SoundVolume = 0.25f;
        Assert.Contains("Double", Preferences.GetString("v1_3_SoundVolume"));
        Assert.Equal(0.25f, BaseProfile.SoundVolume);
        BaseProfile.StoreValue(42L, "Big");
        Assert.Equal(42, BaseProfile.ResolveValue("Big", 0));
    }

    /// <summary>
    /// A missing key, a stored null and a value of the wrong type all end in the same exception
    /// from GetValue. The resolving call instead reports an error and returns the type's default.
    /// </summary>
    [Fact]
    public void WithoutADefaultNothingIsWritten()
    {
        Assert.Equal(0, BaseProfile.ResolveValueWitoutDefault<int>("Missing"));
        ExpectError("BaseProfile: Error loading value with key = Missing");
        Assert.False(BaseProfile.HasKey("Missing"));
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Missing"));
        BaseProfile.StoreValue<string?>(null, "Nothing");
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<string>("Nothing"));
        BaseProfile.StoreValue("text", "Word");
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<List<int>>("Word"));
    }

    [Fact]
    public void ArraysKeepACountAndOneKeyPerElement()
    {
        Assert.Null(BaseProfile.ResolveArray<int>("Scores"));
        // Reading a missing array gives null and writes a length of 0.
        Assert.Equal(0, BaseProfile.GetValue<int>("ScoresLength"));

        BaseProfile.StoreArray([1, 2, 3], "Scores");
        BaseProfile.StoreArray([9], "Scores");
        Assert.Equal([9], BaseProfile.ResolveArray<int>("Scores")!);
        // Index 2 still holds the 3 of the longer array. Only the length of 1 keeps it from being
        // read.
        Assert.True(BaseProfile.HasKey("Scores2"), "elements past a shorter count stay");

        BaseProfile.StoreLastElementOfArray(4, "Fresh");
        Assert.Equal([4], BaseProfile.ResolveArray<int>("Fresh")!);

        BaseProfile.StoreArray(["a", "b", "c", "d"], "Names");
        BaseProfile.ClearArray<string>("Names");
        Assert.False(BaseProfile.HasKey("Names3"));
        Assert.Null(BaseProfile.ResolveArray<string>("Names"));

        // A damaged count reads what is there, and at once.
        BaseProfile.StoreArray([5, 6], "Wrecked");
        // Both reading and clearing have to stop at the first missing element. Trusting this
        // length would mean over two billion lookups.
        BaseProfile.StoreValue(int.MaxValue, "WreckedLength");
        Assert.Equal([5, 6], BaseProfile.ResolveArray<int>("Wrecked")!);
        BaseProfile.ClearArray<int>("Wrecked");
        Assert.False(BaseProfile.HasKey("Wrecked1"));
    }

    [Fact]
    public void ANewGameForgetsTheFindsTheArmourAndTheQuestsAndKeepsTheSettings()
    {
        BaseProfile.StoreArray([true, false, true], CollectionPickUpsManager.CollectionsKey);
        BaseProfile.StoreValue(60f, BodyArmorManager.SavedKey);
        BaseProfile.StoreValue(new Dictionary<string, bool> { ["Lines in the Sky"] = true }, nameof(QwestProfileList.QwestStatus));
        BaseProfile.SoundVolume = 0.25f;

        BaseProfile.ClearBaseProfileWithoutSystemSettings();

        // Checks the length and the first element separately, since an element can outlive its
        // length.
        Assert.Null(BaseProfile.ResolveArray<bool>(CollectionPickUpsManager.CollectionsKey));
        Assert.False(BaseProfile.HasKey(CollectionPickUpsManager.CollectionsKey + "0"));
        Assert.False(BaseProfile.HasKey(BodyArmorManager.SavedKey));
        Assert.Empty(QwestProfile.QwestStatus);
        Assert.Equal(0.25f, BaseProfile.SoundVolume);
    }

    [Fact]
    public void RecordsAndMapsComeBackWhole()
    {
        var map = new Dictionary<string, int> { ["gun"] = 2 };
        BaseProfile.StoreValue(map, "Bought");
        Assert.Equal(map, BaseProfile.ResolveValue<Dictionary<string, int>>("Bought", []));
        // The second read happens after a restart, so the map must have survived outside the
        // running game.
        Restart();
        Assert.Equal(map, BaseProfile.GetValue<Dictionary<string, int>>("Bought"));
    }

    [Fact]
    public void StoresReachTheDiskAtTheEndOfTheFrame()
    {
        BaseProfile.StoreValue(true, "Seen");
        Frames();
        Assert.Equal("""{"$content":true,"$type":"Boolean"}""", Store.Values["v1_3_Seen"]);
    }

    /// <summary>
    /// The stamp is in UTC but the day is judged in local time: 1 hour before midnight is yesterday
    /// at 23:00, while midnight itself already belongs to today.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(-30, true)]
    [InlineData(0, false)]
    public void AnotherDayBeginsAtLocalMidnight(int hoursBeforeMidnight, bool expected)
    {
        var stamp = Today.Date.AddHours(hoursBeforeMidnight).ToUniversalTime().ToFileTimeUtc();
        Assert.Equal(expected, TimeManager.AnotherDay(stamp));
        // A stamp of 0 stands for the year 1601 in file time, so it counts as another day.
        Assert.True(TimeManager.AnotherDay(0));
    }

    [Fact]
    public void CoolDownsCountWholeSecondsTowardZero()
    {
        // File time counts in units of 100 ns, so this is a tenth of a second ago. Of 10 s, 9.9
        // remain, cut down to 9.
        var started = TimeManager.Now - 1_000_000;
        Assert.Equal(9, TimeManager.RemainingCooldawn(started, 10));
        Assert.True(TimeManager.OnCoolDown(started, 10));
        Assert.False(TimeManager.OnCoolDown(started, 0));
        Assert.Equal(0, TimeManager.RemainingCooldawn(started, 0));
    }
}

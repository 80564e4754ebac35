using Content;
using Game.Character;

namespace Playtest.Journeys;

/// <summary>
/// A profile that a crash, a bad disk or a curious player has mangled: cut short, the wrong kinds of value, absurd numbers,
/// items and type tags that do not exist. The game still starts, plays, and keeps every value that can still be read.
/// </summary>
public sealed class DamagedProfile : Journey
{
    private const int SavedMoney = 4321;
    private const float SavedMusic = 0.3f;

    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        // The store says which values it could not read; that is the game noticing the damage, not a fault of its own.
        player.Playthrough.ExpectedErrors.Add("BaseProfile: Error loading value with key = ");
        player.BeReturningPlayer();
        player.HasTurnedHintsOff();
        player.Playthrough.EditProfile(() =>
        {
            PlayerInfoManager.Money = SavedMoney;
            BaseProfile.MusicVolume = SavedMusic;
        });
        Damage(new()
        {
            // Cut short, mid-record.
            ["Loadout"] = "{\"Weapons\":{\"WeaponSlot0\":10",
            // The wrong kind of value, and one no JSON reader takes.
            ["GemsPlayerInfo"] = "\"plenty\"",
            ["ExperiencePlayerInfo"] = "[1, 2, 3]",
            ["SoundVolume"] = "NaN and then some",
            // Absurd numbers.
            ["LvLPlayerInfo"] = "99999999999999999999",
            ["UpgradePointsPlayerInfo"] = "-2147483648",
            ["BoughtItemsKeysLength"] = "2147483647",
            ["BoughtItemsKeys0"] = "987654",
            // Items and type tags that the game never had.
            ["CurrentSales"] = "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"FullPath\":\"/\"}",
            ["Collections"] = "{\"$type\":\"NoSuchRecord\",\"Items\":[1,2]}",
        });

        player.WaitUntil(() => Stage.ActiveScene.Name == Content.Scenes.MenuScene.Name, seconds: 15);
        ExpectBetween(BaseProfile.MusicVolume, SavedMusic - 0.001f, SavedMusic + 0.001f);
        player.PlayFromTheMenu();
        player.Hold(Key.W, 2);
        player.Shot("playing-on");
        ExpectEqual(PlayerInfoManager.Money, SavedMoney);
        Expect(PlayerInfoManager.Level >= 1 && PlayerInfoManager.Level <= PlayerInfoManager.LevelMaxValue, $"a level the game can use, but it is {PlayerInfoManager.Level}");

        // What the game wrote back over the damage must itself be readable.
        player.Playthrough.Quit();
        player.PlayFromTheMenu();
        ExpectEqual(PlayerInfoManager.Money, SavedMoney);
    }

    /// <summary>Writes raw text under the profile's own keys, as a damaged file would hold it.</summary>
    private void Damage(Dictionary<string, string> wrecks) => player.Playthrough.EditProfile(() =>
    {
        foreach (var (key, text) in wrecks) Preferences.Set(BaseProfile.SerializationPrefix + key, text);
        Preferences.Save();
    });
}

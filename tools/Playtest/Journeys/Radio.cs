/*
 * Plays one fixed script from top to bottom: each wait must see its state arrive before the next
 * key press or check relies on it. Panels are judged by the text the player sees, the radio by the
 * tuner and the background music's audio source. The station, song and position read early on are
 * what the later checks compare against.
 */
using Content;
using Content.Scenes;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// Into the taxi by the plaza: the panel changes and the radio shows a station. Tuning away and back finds the song moved on;
/// getting out stops the radio and brings back the controls on foot.
/// </summary>
public sealed class Radio : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static RadioManager Tuner => RadioManager.Instance!;

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance!;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(2);
        var hero = PlayerManager.Instance!.Player!.Object;
        var car = Stage.FindAll<DrivableVehicle>().MinBy(found => Vector3.Distance(found.Object.Position, hero.Position))!;
        // Right times -2.2 puts the hero on the car's left side, near enough for the ENTER prompt
        // awaited next.
        Interactions.TeleportPlayerToPosition(car.Object.Position + car.Object.Right * -2.2f);
        player.WaitToSee("ENTER", seconds: 4);
        Expect(player.Sees("Tab"), "the weapon choice's button on foot");
        player.Press(Key.E);
        player.WaitUntil(() => !player.Sees("JUMP"), seconds: 4);
        Expect(!player.Sees("Tab"), "the weapon choice's button put away with the panel on foot, as the hero takes the door");
        player.Shot("at-the-door");
        player.WaitUntil(() => Interactions.sitInVehicle, seconds: 8);
        player.WaitUntil(() => Tuner.IsPlaying, seconds: 2);
        // Kept before any tuning, since both the tuning away and the return are recognised by
        // comparing with it.
        var station = Tuner.CurrentStation!;
        player.WaitToSee(station.Name, seconds: 2);
        Expect(!player.Sees("JUMP"), "the car's panel in place of the one on foot");
        player.Shot("radio-on");

        player.Wait(3);
        var music = BackgroundMusic.GetAudioSource()!;
        var (song, position) = (music.Sound, music.Position);
        player.Press(Key.Period);
        player.WaitUntil(() => Tuner.CurrentStation != station, seconds: 2);
        player.WaitToSee(Tuner.CurrentStation!.Name, seconds: 2);
        player.Wait(4);
        player.Press(Key.Comma);
        player.WaitUntil(() => Tuner.CurrentStation == station, seconds: 2);
        // At least the 4 second wait lies between the two readings, so from position 10 the song
        // must now stand between 13.5 and 16. If another song has come on meanwhile, positions
        // can't be compared and only the next check applies.
        if (music.Sound == song) ExpectBetween(music.Position, position + 3.5f, position + 6);
        Expect(music.IsPlaying && Tunes.Stations.Single(list => list.Name == station.Name).Tracks.Contains(music.Sound!));
        player.Shot("tuned-back");

        player.Press(Key.E);
        player.WaitUntil(() => !Interactions.inVehicle, seconds: 8);
        player.Wait(0.5f);
        Expect(!Tuner.IsPlaying && !music.IsPlaying, "getting out to stop the radio");
        player.WaitToSee("JUMP", seconds: 2);
        Expect(player.Sees("Tab"), "the weapon choice's button back on foot");
        player.Shot("on-foot-again");
    }
}

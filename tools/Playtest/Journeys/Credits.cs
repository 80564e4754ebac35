using Content;
using Content.Scenes;
using Game.GlobalComponent;

namespace Playtest.Journeys;

/// <summary>The player opens the credits from the title screen: the lines roll up and fade, and the music is listed at the end.</summary>
public sealed class Credits : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, 20);
        player.Click("Credits");
        player.WaitToSee("UPDRAFT");
        player.Wait(4);
        var credits = Stage.Find<CreditsManager>()!;
        Expect(credits.ShownLines.Count > 3, "the lines follow one another");
        player.Shot("rolling");
        player.WaitToSee("Used music:", seconds: 20);
        player.WaitToSee(Content.Sounds.Tunes.Shoreline.Tracks[0].Name, seconds: 20);
        player.Shot("music");
        player.Press(Key.Escape);
        player.WaitUntil(() => credits.ShownLines.Count == 0);
        player.WaitToSee("Play");
    }
}

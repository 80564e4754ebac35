/*
 * Checks the metro: the drop in wanted stars on going underground, the choice of a destination on
 * the panel, and the button for getting in. Station builds a stop with its map mark and exit, and
 * Tap plays the part of a touch on that mark. The travel test needs the manager, the panel and a
 * current station in place before it opens the panel.
 */
using Game.GlobalComponent;
using Game.UI;

namespace Game.Tests.Core.Metro;

public sealed class MetroTests : RunningGame
{
    /// <summary>
    /// Adds up the steps that CalmingSteps yields. Standing -3 gains 3 and ends at 0, -4.5 gains 4
    /// and ends at -0.5, while -6, -1 and 2 yield nothing and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(-4.5f, -0.5f)]
    [InlineData(-6, -6)]
    [InlineData(-1, -1)]
    [InlineData(2, 2)]
    [InlineData(-2, 0)]
    public void GoingUndergroundShakesOffOneOrTwoStarsButNeverRaisesAbove0(float standing, float after) =>
        Assert.Equal(after, standing + MetroManager.CalmingSteps(standing).Sum(), 4);

    [Fact]
    public void TheFirstTapChoosesAndASecondOnTheSameStationTravels()
    {
        var manager = Spawn(new MetroManager());
        var panelRoot = Spawn("MetroPanel");
        var panel = panelRoot.Add(new MetroPanel { MetroPaneleAnimator = panelRoot.AddChild("Screen").Add(new PanelAnimator()) });
        manager.MetroPanel = panel;
        var (here, there, elsewhere) = (Station("Here", 0), Station("There", 50), Station("Elsewhere", 100));
        Frames();
        manager.CurrentMetro = here;
        manager.InMetro = true;
        panel.Open();
        Assert.True(GameplayUtils.OnPause);

        Tap(there);
        Assert.Same(there, manager.TerminusMetro);
        // A tap on another station only replaces the choice. Travelling takes two taps in a row on
        // the same one.
        Tap(elsewhere);
        Assert.Same(elsewhere, manager.TerminusMetro);
        Assert.True(manager.InMetro);

        Tap(elsewhere);
        Assert.Same(elsewhere, manager.CurrentMetro);
        Assert.Null(manager.TerminusMetro);
        Assert.False(manager.InMetro);
        Assert.False(panel.IsOpen);
        Assert.False(GameplayUtils.OnPause);
        // Closing the panel also clears the static instance, and the pause has ended with it.
        Assert.Null(MetroPanel.Instance);
    }

    [Fact]
    public void WithoutAManagerTheMetroSaysSo() =>
        Assert.Equal("Metro Manager not find", Assert.Throws<InvalidOperationException>(() => MetroManager.Instance).Message);

    [Fact]
    public void WalkingAwayHidesTheGetInButtonWithinTwoSeconds()
    {
        var button = Spawn("GetIn");
        var manager = Spawn(new MetroManager { getInButton = button });
        var player = Spawn("Player");
        player.Tag = Tags.Player;
        manager.CurrentMetro = Station("Here", 0);
        manager.ShowGetInButton();
        // Lets the game run with the player still at the station before he walks off.
        Steps();
        player.Position = new Vector3(8, 0, 0);
        Seconds(2.1f);
        Assert.False(button.Active);
    }

    /// <summary>
    /// Raises the static callback directly, so something must have subscribed to it first, or the
    /// call fails on null.
    /// </summary>
    private static void Tap(Game.GlobalComponent.Metro station) => MetroMarkForMiniMap.Tapped!(station.MetroMark!);

    /// <summary>
    /// The type is written in full because a bare Metro would mean this file's own namespace. The
    /// mark is added before the station component.
    /// </summary>
    private static Game.GlobalComponent.Metro Station(string name, float x)
    {
        var root = Spawn(name, new Vector3(x, 0, 0));
        root.AddChild("Mark").Add(new MetroMarkForMiniMap());
        return root.Add(new Game.GlobalComponent.Metro { EnterPoint = root.AddChild("Exit") });
    }
}

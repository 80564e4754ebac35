/*
 * Checks interface effects that play out over time: rolling credits, the growth of a selected
 * element and a shine across a picture. Each test builds the component in code, steps the game by
 * frames or seconds, and compares positions, colours or scales within a tolerance.
 */
using Game.GlobalComponent;
using Game.UI;

namespace Tests.Game.Items;

public sealed class InterfaceEffectsTests : RunningGame
{
    private static readonly Template Sample = new("Line", line =>
    {
        line.Rect.Size = new Vector2(300, 20);
        line.Add(new Label());
    });

    private CreditsManager Credits(params string[] lines)
    {
        var panel = Spawn("Credits");
        panel.Add<UiRect>();
        var start = panel.AddChild("Start").Add<UiRect>();
        var end = panel.AddChild("End").Add<UiRect>();
        // The end lies 400 units above the start, which together with ScrollSpeed sets how long a
        // line lives.
        end.AnchoredPosition = new Vector2(0, 400);
        return panel.Add(new CreditsManager { CreditsLines = [.. lines], ScrollSpeed = 10, TextSample = Sample, StartTextPosition = start, EndTextPosition = end, CreditsPanel = panel });
    }

    [Fact]
    public void The_credits_roll_every_entry_then_wait_three_seconds_before_starting_again()
    {
        // Seven lines and the music list (a blank, its heading and a blank) make ten entries.
        var credits = Credits("a", "b", "c", "d", "e", "f", "g");
        Assert.Equal(10, credits.CreditsLines.Count);
        Assert.Equal("Used music:", credits.CreditsLines[8]);

        // Early lines vanish while later ones are still to come, so the texts are gathered on
        // every frame.
        var seen = new HashSet<string>();
        // The index starts at 0 and returns to 0 after the last entry, hence the check that a
        // frame has passed. The limit of 60 frames ends the loop if it never returns.
        for (var frame = 0; frame < 60 && !(frame > 0 && credits.CurrentLineIndex == 0); frame++)
        {
            Frames();
            seen.UnionWith(credits.ShownLines.Select(line => line.Text));
        }

        Assert.Equal(0, credits.CurrentLineIndex);
        Assert.Equal(new HashSet<string>(credits.CreditsLines), seen);
        var before = credits.ShownLines.Count;
        // Still inside the three-second wait: old lines fade out and no new one starts. One more
        // second brings the total to 3.5 and the first line is back.
        Seconds(2.5f);
        Assert.True(credits.ShownLines.Count < before);
        Assert.DoesNotContain(credits.ShownLines, line => line.Text == "a");
        Seconds(1);
        Assert.Contains(credits.ShownLines, line => line.Text == "a");
    }

    [Fact]
    public void A_credits_line_fades_as_it_rises_and_goes_once_fainter_than_a_tenth()
    {
        var credits = Credits("only");
        Frames();
        var line = credits.ShownLines.Single(shown => shown.Text == "only");

        // 400 units at 10 a frame: a life of 40 frames, and a tenth of it left after 36.
        Frames(34);
        Assert.True(line.Object.IsAlive);
        // With about 34 of its 40 frames gone, the alpha is near 6 / 40 = 0.15. Three frames later
        // it is near 3 / 40 = 0.075, below the tenth at which the line is removed.
        Assert.InRange(line.Color.A, 0.1f, 0.2f);
        Frames(3);
        Assert.False(line.Object.IsAlive);
    }

    [Fact]
    public void A_selected_element_grows_in_its_time_of_real_seconds_while_the_game_is_paused()
    {
        var element = Spawn("Mode").Add(new ScalableElement { m_SelectedScale = new Vector3(1.5f), ScaleTime = 0.25f });
        Frames();
        // Scaled time now stands still, so growth that relied on it would never begin.
        Time.Scale = 0;

        element.SetSelectStatus(true);
        Frames(7);
        // Seven frames bring the element about halfway to 1.5, and nine more take it past
        // ScaleTime, where it must stop at its full size.
        Assert.InRange(element.Object.LocalScale.X, 1.2f, 1.3f);
        Frames(9);
        Assert.Equal(1.5f, element.Object.LocalScale.X, 0.0001f);
        Assert.True(element.SelectStatus);
    }

    [Fact]
    public void A_shine_sweeps_its_image_and_without_an_image_switches_itself_off()
    {
        var button = Spawn("Button");
        var face = button.Add<Picture>();
        button.Add<UIColorShine>();
        // A straight curve from 0 to 1 over one second puts the shine near 0.5 after half a
        // second.
        button.Add(new ShineAnimation { animCurve = new Curve((0, 0), (1, 1)) });
        Seconds(0.5f);
        Assert.InRange(face.ShinePosition, 0.45f, 0.55f);

        // No Picture is added here, so the component has to disable itself and leave a warning.
        var bare = Spawn("Bare").Add<UIColorShine>();
        Frames();
        Assert.False(bare.Enabled);
        Assert.Contains("'UIColorShine' without UIImage, disabled.", Warnings);
    }
}

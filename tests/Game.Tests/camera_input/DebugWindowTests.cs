/*
 * Checks the editable fields of GUIUtils by clicking and typing as a player would. A small
 * component draws two fields every frame, and the tests find them by position: ClickOn picks a
 * row, Type turns text into key presses, and Press gives each key a frame down and a frame up. An
 * edit reaches the component's field only on Enter, and while it is open it keeps the keyboard to
 * itself.
 */
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Tests.Game.camera_input;

public sealed class DebugWindowTests : RunningGame
{
    private static readonly Rect FirstRow = new(new Vector2(10, 600), new Vector2(380, 22));

    /// <summary>Draws one vector field and one text field every frame, as a debug window would.</summary>
    private sealed class Fields : Component
    {
        public Vector3 Offset = new(0, 1.6f, 0);
        public string Name = "Aim";

        protected override void OnFrame()
        {
            // Drawing a field moves Row on to the next line, so it has to be put back every frame
            // or the fields would wander away from where ClickOn aims.
            GUIUtils.Row = FirstRow;
            GUIUtils.Vector3("Offset", ref Offset);
            GUIUtils.String("Name", ref Name);
        }
    }

    /// <summary>
    /// Two numbers, or a letter among them, must leave the whole vector as it was, without taking
    /// over the parts that could be read.
    /// </summary>
    [Theory]
    [InlineData("1 2.5 -3", 1, 2.5f, -3)]
    [InlineData("1 2", 0, 1.6f, 0)]
    [InlineData("1 a 3", 0, 1.6f, 0)]
    public void A_vector_takes_what_is_typed_once_Enter_keeps_it_and_only_when_it_reads_as_numbers(string typed, float x, float y, float z)
    {
        var fields = Spawn(new Fields());
        Frames();
        ClickOn(row: 0);
        // The field opens with its present value as text, "0 1.6 0", and needs one Backspace for
        // each of those seven characters.
        for (var i = 0; i < "0 1.6 0".Length; i++) Press(Key.Backspace);
        Type(typed);
        Assert.Equal(new Vector3(0, 1.6f, 0), fields.Offset);
        Press(Key.Enter);
        Assert.Equal(new Vector3(x, y, z), fields.Offset);
        Assert.False(GUIUtils.IsTyping);
    }

    [Fact]
    public void A_text_field_drops_the_edit_on_a_click_elsewhere_and_keeps_its_keys_from_the_other_fields_and_the_game()
    {
        var fields = Spawn(new Fields());
        Frames();
        ClickOn(row: 1);
        Type("mel");
        // Clicking the other field ends the edit without Enter, so "mel" is lost and the name is
        // still "Aim".
        ClickOn(row: 0);
        Assert.Equal("Aim", fields.Name);

        ClickOn(row: 1);
        Type("Bee");
        // This reads W as the game does, so it shows whether an open field holds the key back.
        var walk = new DesktopSource.KeySource(Key.W);
        Devices.ReportKey(Key.W, true);
        Frames();
        Assert.False(walk.IsHeld, "a key typed into a field moved the hero");
        Devices.ReportKey(Key.W, false);
        Frames();
        Press(Key.Enter);
        // Typing adds to the end of the old text: "Aim", then "Bee", then the w from the key that
        // was held back from the game.
        Assert.Equal("AimBeew", fields.Name);
        Devices.ReportKey(Key.W, true);
        Frames();
        Assert.True(walk.IsHeld);
        Assert.Equal(new Vector3(0, 1.6f, 0), fields.Offset);
    }

    private void ClickOn(int row)
    {
        // Rows lie 24 apart, going down: the first centre is (200, 611), so row 0 is clicked at
        // (260, 611) and row 1 at (260, 587).
        Devices.ReportMouseMove(FirstRow.Center + new Vector2(60, -row * 24), Vector2.Zero);
        Devices.ReportMouseButton(MouseButton.Left, true);
        Frames();
        Devices.ReportMouseButton(MouseButton.Left, false);
        Frames();
    }

    /// <summary>
    /// Capitals are typed with Shift held, and digits count on from Digit1, so '3' is Digit1 + 2.
    /// Whatever has no arm of its own is taken for a letter from a to z, so other characters would
    /// press a wrong key.
    /// </summary>
    private void Type(string text)
    {
        foreach (var character in text)
        {
            var shifted = char.IsUpper(character);
            if (shifted) Devices.ReportKey(Key.LeftShift, true);
            Press(character switch
            {
                ' ' => Key.Space,
                '.' => Key.Period,
                '-' => Key.Minus,
                >= '1' and <= '9' => Key.Digit1 + (character - '1'),
                '0' => Key.Digit0,
                _ => Key.A + (char.ToLowerInvariant(character) - 'a'),
            });
            if (shifted) Devices.ReportKey(Key.LeftShift, false);
        }
    }

    private void Press(Key key)
    {
        Devices.ReportKey(key, true);
        Frames();
        Devices.ReportKey(key, false);
        Frames();
    }
}

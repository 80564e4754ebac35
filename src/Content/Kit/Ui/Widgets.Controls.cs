/*
 * Builds the controls a player presses, drags or reads: buttons, meters, sliders and switches.
 * Each method assembles plates, icons and labels under the parent, adds the component that drives
 * them and returns it with a default size, which the caller may change by placing it. Captioned
 * and icon buttons both start from the blank one, so its edge, shade and sounds are theirs too.
 */
using Content.Sounds;

namespace Content.Kit.Ui;

public static partial class Widgets
{
    private static void Click() => Mixer.Play(Sfx.Click);

    private static void Hover() => Mixer.Play(Sfx.Hover);

    extension(SceneObject parent)
    {
        /// <summary>
        /// A button with nothing on its face, which is the <see cref="Picture"/> of the same object. It ticks softly when the
        /// mouse comes onto it, and clicks when pressed.
        /// </summary>
        public UiButton AddBlankButton(string name, Action? onClick = null, Color? color = null, float radius = Theme.ControlRadius)
        {
            var face = parent.AddPlate(name, color ?? Theme.Raised, radius).Sized(300, Theme.ButtonHeight);
            face.Shade = 0.18f;
            // Left unplaced, the outline fills the face and follows it when a caller resizes the
            // button.
            face.Object.AddOutline(Theme.Hairline, radius);
            var button = face.Object.Add(new UiButton { ClickSound = Click, HoverSound = Hover });
            button.Clicked += onClick;
            return button;
        }

        /// <summary>Named after its caption. Give the main action of a screen <see cref="Theme.Accent"/>.</summary>
        public UiButton AddButton(string caption, Action? onClick = null, Color? color = null, Sprite? icon = null)
        {
            var button = parent.AddBlankButton(caption, onClick, color);
            // The fallback must match the one in AddBlankButton, or the ink is chosen for a face
            // of another colour.
            var ink = Theme.TextOn(color ?? Theme.Raised);
            if (icon != null) button.Object.AddIcon(icon, ink).At(Anchor.Left, 20, 0, 36, 36);
            // The icon spans 20 to 56 from the left, so a caption beside it starts at 60.
            button.Object.AddLabel(caption, 30, ink, FontWeight.Bold).Inset(icon == null ? 14 : 60, 0, 14, 0);
            return button;
        }

        public UiButton AddIconButton(string name, Sprite icon, Action? onClick = null, Color? color = null)
        {
            var button = parent.AddBlankButton(name, onClick, color).Sized(Theme.ButtonHeight, Theme.ButtonHeight);
            // Anchored from 22% to 78% of the face instead of sized, the icon scales with the
            // button: about 43 units at 76, 34 at 60.
            var rect = button.Object.AddIcon(icon, Theme.TextOn(color ?? Theme.Raised)).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.22f), new Vector2(0.78f));
            button.Swell = 0.06f;
            return button;
        }

        /// <summary>A meter that the pointer passes through. Its coloured picture is on <c>Fill.Object</c>.</summary>
        public Slider AddBar(string name, Color color)
        {
            var track = parent.AddPlate(name, Theme.Glass, 8).Sized(300, 20).Object.Untouchable();
            // The box insets the fill's parent, so 3 units of track stay visible round a full bar.
            var fill = track.AddBox("Room").Inset(3).AddPlate("Fill", color, 6);
            fill.Shade = 0.25f;
            return track.Add(new Slider { Fill = fill.Rect, Interactable = false, ShowsFeedback = false });
        }

        public Slider AddSlider(string name, float min = 0, float max = 1, Action<float>? onChange = null)
        {
            // Half a knob is kept free at either end: in a row 400 wide the track runs from 17 to
            // 383, and a knob centred on its end still fits.
            const float Knob = 34;
            var root = parent.AddBox(name).Sized(400, 48);
            // The inset must come before the anchors below, which keep the side margins but swap
            // the stretched height for a fixed 12 on the middle line.
            var track = root.AddPlate("Track", Theme.Ink.WithAlpha(0.8f)).Inset(Knob / 2, 0, Knob / 2, 0).Rect;
            (track.AnchorMin, track.AnchorMax, track.Height) = (Anchor.Left, Anchor.Right, 12);
            var fill = track.Object.AddPlate("Fill", Theme.Accent);
            var handle = track.Object.AddIcon(Shapes.Disc, Theme.Text).Named("Handle").Sized(Knob, Knob);
            var slider = root.Add(new Slider { Min = min, Max = max, Fill = fill.Rect, Handle = handle.Rect });
            // Hooked up last, so that setting the range does not reach the caller's handler.
            slider.Changed += onChange;
            return slider;
        }

        /// <summary>A caption on the left and a switch on the right; the whole row takes the click.</summary>
        public Toggle AddToggle(string caption, Action<bool>? onChange = null)
        {
            var row = parent.AddBox(caption).Sized(400, 56);
            // The right margin of 96 is the switch's 80 and a gap of 16.
            row.AddLabel(caption).Aligned(Anchor.Left).Inset(0, 0, 96, 0);
            var toggle = row.Add(new Toggle { Swell = 0, ShownWhenOn = Switch(true), ShownWhenOff = Switch(false) });
            toggle.Changed += onChange;
            return toggle;

            SceneObject Switch(bool on)
            {
                // A radius of half the height makes round ends. The disc, 34 wide and 18 off
                // centre, stops 5 short of the end, the same gap as above and below it.
                var pill = row.AddPlate(on ? "On" : "Off", on ? Theme.Good : Theme.Raised, 22).At(Anchor.Right, 0, 0, 80, 44).Object;
                pill.AddIcon(Shapes.Disc, on ? Theme.Text : Theme.Muted).At(Anchor.Centre, on ? 18 : -18, 0, 34, 34);
                return pill;
            }
        }
    }
}

/*
 * Loads the first-person touch layout in a running game with texts and textures, then checks the
 * kinds of control it builds and that their pictures can be found.
 */
using Content;
using Game.Character.Input.Mobile;

namespace Tests.Content.Camera;

public sealed class TouchLayoutTests() : RunningGame(new GameDescription { Texts = GameTexts.All(), Textures = GameTextures.All() })
{
    [Fact]
    public void The_first_person_layout_builds_its_controls_and_finds_every_picture_that_it_names()
    {
        var layer = MobileControls.Instance;
        layer.LoadLayout(MobileControls.Layout.FPS);
        Frames(2);

        var controls = layer.Object.FindAll<BaseControl>();
        // The order counts too: the sequences are compared item by item.
        Assert.Equal([ControlType.Stick, ControlType.CameraPanel, ControlType.Button, ControlType.Button], controls.Select(control => control.Type));
        var pictures = controls.OfType<Stick>().SelectMany(stick => new[] { stick.MoveControlsCircle, stick.MoveControlsHit })
            .Concat(controls.OfType<Button>().SelectMany(button => new[] { button.TextureDefault, button.TexturePressed }));
        Assert.All(pictures, name => Assert.NotNull(BaseControl.FindTexture(name)));
        // A made-up name gives null, so the check above can really fail.
        Assert.Null(BaseControl.FindTexture("NoSuchPicture"));
    }
}

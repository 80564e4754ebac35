using Content.Kit.Ui;
using Game.Character.Input.Mobile;

namespace Content;

/// <summary>The pictures that code looks up by name: those of the camera's own touch layer, which a layout file names.</summary>
public static class GameTextures
{
    public const string StickRing = "StickRing", StickKnob = "StickKnob", ButtonUp = "ButtonUp", ButtonDown = "ButtonDown";

    private static readonly Color Glass = new(1, 1, 1, 0.35f);

    public static IReadOnlyDictionary<string, Texture> All() => new Dictionary<string, Texture>
    {
        [BaseControl.TextureFolder + StickRing] = Painter.Sheet(StickRing, 128, 128, p => p.With(Glass).Circle(50, 50, 44, stroke: 6)),
        [BaseControl.TextureFolder + StickKnob] = Painter.Sheet(StickKnob, 64, 64, p => p.With(Color.White.WithAlpha(0.8f)).Circle(50, 50, 46)),
        [BaseControl.TextureFolder + ButtonUp] = Painter.Sheet(ButtonUp, 128, 128, p => p.With(Glass).Circle(50, 50, 46)),
        [BaseControl.TextureFolder + ButtonDown] = Painter.Sheet(ButtonDown, 128, 128, p => p.With(Color.White.WithAlpha(0.75f)).Circle(50, 50, 46)),
    };
}

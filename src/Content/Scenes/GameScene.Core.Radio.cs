using Content.Kit.Ui;
using Content.Sounds;
using Game.GlobalComponent;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>Under the HUD's own canvas: the station's card gives way to "Mission complete", a hint or a dialog.</summary>
    private const int RadioCanvasOrder = -1;

    /// <summary>Below the row of HUD buttons and their key caps, which reaches over the top centre in narrow windows.</summary>
    private const float RadioCardTop = 200;

    /// <summary>The station's logo and name at the top of the screen while the radio plays, clear when it changes.</summary>
    private static RadioManager AddRadio(Scene scene, SceneObject managers)
    {
        var canvas = scene.Add("Radio");
        canvas.Add(new Canvas { Order = RadioCanvasOrder });
        var panel = canvas.AddCard("RadioPanel", Theme.Glass).At(Anchor.Top, 0, -RadioCardTop, 420, 92).Untouchable();
        var logo = panel.AddPicture("Logo", null).At(Anchor.Left, 14, 0, 64, 64);
        var name = panel.AddLabel("", Theme.BodySize, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Inset(96, 30, 16, 8);
        panel.AddLabel(", .  change station", Theme.SmallSize, Theme.Muted).Aligned(Anchor.Left).Inset(96, 8, 16, 52);
        panel.Add(new FadingCard { Watched = name });
        return managers.Add(new RadioManager
        {
            Stations = [.. Tunes.Stations.Select(Station)],
            RadioPanel = panel,
            RadioLogoImage = logo,
            RadioNameText = name,
        });
    }

    private static RadioManager.RadioStation Station(Playlist playlist) => new(playlist.Name, playlist.Tracks) { LogoSprite = Logo(playlist) };

    /// <summary>A disc of the station's colour with its initial.</summary>
    private static Sprite Logo(Playlist playlist) => Painter.Icon(playlist.Name, painter => painter
        .With(playlist.Color).Circle(50, 50, 48)
        .With(Color.White).Text(playlist.Name[..1], 50, 66, 52));
}

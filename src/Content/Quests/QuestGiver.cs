/*
 * Keeps a standing figure beside a quest marker in step with the quest that the marker holds. On
 * each frame OnFrame compares that quest with the one last shown; on a change it removes the old
 * figure, finds the speaker from the opening dialog and a free spot from the physics scene, and
 * builds a new figure there. The component must sit on the same object as a QwestStart. When it is
 * disabled, the figure is left to linger for a while and the state is cleared, so enabling it
 * again starts afresh.
 */
using Content.Figures;
using Content.Figures.People;
using Content.Kit;
using Game.GlobalComponent;
using Game.DialogSystem;
using Game.GlobalComponent.Qwest;

namespace Content.Quests;

/// <summary>
/// Whoever opens a waiting quest stands by its marker, facing the ring, so the player sees who is asking: the first of the
/// story's people to speak in the quest's opening words. They stand on free, level ground beside the ring.
/// </summary>
public sealed class QuestGiver : Component
{
    /// <summary>From the ring's middle to where the giver stands: just outside its edge.</summary>
    public const float StandOff = 2.6f;

    /// <summary>Game seconds that a giver stays on after the quest starts, through the words that open it.</summary>
    private const float LingerSeconds = 12;

    /// <summary>
    /// Size of the capsule that must fit at a spot. It is the same for all givers, whatever height
    /// or build their look has.
    /// </summary>
    private const float BodyRadius = 0.35f, BodyHeight = 1.8f;

    /// <summary>
    /// Scratch list shared by all givers to save an allocation per test. It is cleared before each
    /// use, and calls must not overlap on several threads.
    /// </summary>
    private static readonly List<Collider> Found = [];

    private QwestStart marker = null!;
    /// <summary>
    /// The quest last handled, set even when no figure could be placed for it.
    /// </summary>
    private Qwest? shown;
    private SceneObject? figure;

    /// <summary>How each of the story's people looks; the hero and unknown speakers have none.</summary>
    public static FigureLook? LookOf(string actor) => actor switch
    {
        Cast.Mira => new FigureLook
        {
            Build = BodyBuild.Slim,
            Height = 0.97f,
            Skin = FigureLook.Skins[1],
            Hair = HairStyle.Bun,
            HairColor = FigureLook.HairColors[6],
            Top = TopStyle.Jacket,
            TopColor = Palette.Teal,
            Trim = Palette.CabYellow,
            Bottom = BottomStyle.Trousers,
            BottomColor = Palette.Charcoal,
            Shoes = ShoeStyle.Sneakers,
            ShoeColor = Palette.CabYellow,
        }.With(Accessory.Scarf, Palette.CabYellow).With(Accessory.Glasses, Palette.Black),
        Cast.Tobs => new FigureLook
        {
            Build = BodyBuild.Heavy,
            Skin = FigureLook.Skins[4],
            Hair = HairStyle.Bald,
            Top = TopStyle.Uniform,
            TopColor = Palette.Blue,
            Trim = Palette.Orange,
            Bottom = BottomStyle.Trousers,
            BottomColor = Palette.Blue,
            Shoes = ShoeStyle.Boots,
            ShoeColor = Palette.Brown,
        }.With(Accessory.Beard, FigureLook.HairColors[0]).With(Accessory.Cap, Palette.Orange),
        Cast.Ortiz => new FigureLook
        {
            Build = BodyBuild.Athletic,
            Height = 0.98f,
            Skin = FigureLook.Skins[3],
            Hair = HairStyle.Ponytail,
            HairColor = FigureLook.HairColors[0],
            Top = TopStyle.Uniform,
            TopColor = Palette.Navy,
            Trim = Palette.Silver,
            Bottom = BottomStyle.Trousers,
            BottomColor = Palette.Navy,
            Shoes = ShoeStyle.Boots,
            ShoeColor = Palette.Black,
        }.With(Accessory.Badge, Palette.Gold).With(Accessory.Belt, Palette.Black),
        Cast.Juno => new FigureLook
        {
            Build = BodyBuild.Curvy,
            Skin = FigureLook.Skins[5],
            Hair = HairStyle.Mohawk,
            HairColor = Palette.Pink,
            Top = TopStyle.Jacket,
            TopColor = Palette.Red,
            Trim = Palette.White,
            Bottom = BottomStyle.Trousers,
            BottomColor = Palette.Black,
            Shoes = ShoeStyle.Boots,
            ShoeColor = Palette.White,
        }.With(Accessory.Gloves, Palette.Black).With(Accessory.Shades, Palette.Black),
        Cast.Hask => new FigureLook
        {
            Build = BodyBuild.Athletic,
            Height = 1.04f,
            Skin = FigureLook.Skins[2],
            Hair = HairStyle.Short,
            HairColor = FigureLook.HairColors[7],
            Top = TopStyle.Uniform,
            TopColor = Palette.Olive,
            Trim = Palette.Khaki,
            Bottom = BottomStyle.Trousers,
            BottomColor = Palette.Olive,
            Shoes = ShoeStyle.Boots,
            ShoeColor = Palette.Black,
        }.With(Accessory.Beard, FigureLook.HairColors[7]).With(Accessory.Belt, Palette.Brown),
        Cast.Pike => new FigureLook
        {
            Build = BodyBuild.Average,
            Skin = FigureLook.Skins[0],
            Hair = HairStyle.Swept,
            HairColor = FigureLook.HairColors[4],
            Top = TopStyle.Jacket,
            TopColor = Palette.Purple,
            Trim = Palette.Gold,
            Bottom = BottomStyle.Trousers,
            BottomColor = Palette.Black,
            Shoes = ShoeStyle.Shoes,
            ShoeColor = Palette.Black,
        }.With(Accessory.Shades, Palette.Gold),
        _ => null,
    };

    /// <summary>The first of the story's people to speak in the quest's opening words.</summary>
    public static string? SpeakerOf(Qwest quest) =>
        Dialog.FromJson(quest.StartDialog)?.Replics.Select(line => line.Actor).FirstOrDefault(actor => LookOf(actor) is not null);

    /// <summary>
    /// Fetched once, before the first frame reads it.
    /// </summary>
    protected override void OnCreate() => marker = Object.Get<QwestStart>();

    protected override void OnFrame()
    {
        // Nearly every frame ends here, so parsing the dialog and the physics tests run only when
        // the quest changes.
        if (marker.Qwest == shown) return;
        // Recorded before the search, so a quest without a known speaker or a free spot is not
        // tried again each frame, but only after the marker's quest changes or the component is
        // disabled and enabled.
        shown = marker.Qwest;
        figure?.Destroy();
        figure = null;
        // The cheap tests come first: no quest or no speaker with a look means no search for a
        // place.
        if (shown is not null && SpeakerOf(shown) is { } speaker && StandingPlace(Object.Position) is { } place) figure = Stand(speaker, place);
    }

    private SceneObject Stand(string speaker, Vector3 place)
    {
        var giver = new SceneObject(speaker) { Position = place };
        var to = Object.Position - place;
        // Yaw only, so a small difference in height does not tilt the figure. Atan2 takes X before
        // Z because the angle counts from +Z: a giver at +X of the ring has to = (-2.6, 0, 0) and
        // turns to -90 degrees.
        giver.Rotation = Quaternion.Euler(0, MathF.Atan2(to.X, to.Z) * 180 / MathF.PI, 0);
        giver.Add(new Animator { Graph = PeopleAnimators.Quiet });
        // The look cannot be null, since SpeakerOf returns only actors for whom LookOf gives one.
        FigureBuilder.Attach(giver, LookOf(speaker)!);
        // Added to the scene and not as a child of the marker, so the figure can outlast the
        // marker for the lingering seconds.
        Object.Scene!.Add(giver);
        return giver;
    }

    protected override void OnDisable()
    {
        // Delayed here, while a change of quest in OnFrame removes the figure at once. Dropping
        // the reference afterwards keeps later code from touching a figure that is on its way out.
        figure?.Destroy(LingerSeconds);
        figure = null;
        shown = null;
    }

    /// <summary>The first of eight places round the ring with ground under it and nothing standing in it.</summary>
    public static Vector3? StandingPlace(Vector3 centre)
    {
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees from +Z towards +X: i = 0 gives (0, 0, 2.6) and i = 2 gives
            // (2.6, 0, 0).
            var angle = MathF.PI / 4 * i;
            var spot = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * StandOff;
            // Starts 1 above the centre's height and reaches 0.6 below it, against static geometry
            // only.
            if (!Engine.Physics.Cast.Ray(spot + Vector3.UnitY, -Vector3.UnitY, out var ground, 1.6f, Layers.StaticMask, triggers: false)) continue;
            // Stricter than the ray: ground 0.4 lower is hit but refused, as a kerb or step that
            // size would put the giver off the ring's level.
            if (MathF.Abs(ground.Point.Y - centre.Y) > 0.25f) continue;
            // The ends are the centres of the capsule's round caps, at 0.40 and 1.45 above the
            // ground. The extra 0.05 lifts the lower cap clear, so the floor itself does not count
            // as an obstacle.
            var foot = ground.Point + Vector3.UnitY * (BodyRadius + 0.05f);
            var head = ground.Point + Vector3.UnitY * (BodyHeight - BodyRadius);
            Found.Clear();
            // The shift binds before the or, so the mask is static geometry plus the BigDynamic
            // layer. The ground point is returned, not the spot, so the feet meet the floor.
            if (Overlap.Capsule(foot, head, BodyRadius, Found, Layers.StaticMask | 1 << Layers.BigDynamic, triggers: false) == 0) return ground.Point;
        }

        // With all eight places refused the quest simply has no figure; the marker is not
        // affected.
        return null;
    }
}

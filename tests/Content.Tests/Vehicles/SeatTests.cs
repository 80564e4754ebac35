/*
 * Poses the hero's figure with the sitting and riding clips and checks where its bones come to lie
 * against the car body's measures, or against the saddle and the handlebar. No game runs here:
 * each test builds a figure, calls Play and moves the ClipPlayer on by hand, reading the bones
 * after every tenth of a second. The topmost object is never moved, so world positions can be
 * compared directly with measures taken from the car's or the bike's own origin.
 */
using Content.Figures;
using Content.Figures.Clips;
using Content.Vehicles;

namespace Content.Tests.Vehicles;

/// <summary>The hero at the wheel of every car body, through the whole sitting loop: head under the roof, hips on the seat, feet inside.</summary>
public sealed class SeatTests
{
    /// <summary>
    /// Taken off RoofHeight to get the inner face of the roof, which the crown must stay under.
    /// </summary>
    private const float RoofPanel = 0.07f;

    /// <summary>
    /// The test gets only the field's name and reads the body back by reflection, so a new static
    /// CarBody field is covered without being listed.
    /// </summary>
    public static TheoryData<string> Bodies => [.. typeof(CarBody).GetFields().Where(found => found.FieldType == typeof(CarBody)).Select(found => found.Name)];

    [Theory]
    [MemberData(nameof(Bodies))]
    public void The_seated_hero_fits_inside_the_car(string name)
    {
        var body = (CarBody)typeof(CarBody).GetField(name)!.GetValue(null)!;
        var (place, turn) = DriverSeat.Of(body);
        var hero = new SceneObject("Car").AddChild("Hero");
        hero.SetLocalPose(place, turn);
        var model = hero.AddChild(FigureBuilder.Build(Looks.Hero));
        var clip = HumanClips.Named("SitCar");
        var player = model.Add(new ClipPlayer { Clip = clip, PlaysOnEnable = false });
        player.Play();

        var (head, hips) = (model.FindDescendant(Skeleton.Head)!, model.FindDescendant(Skeleton.Hips)!);
        var toes = new[] { model.FindDescendant("toe.L")!, model.FindDescendant("toe.R")! };
        // The roof spans RoofShare of the cabin's length, centred on CabinShift: a cabin 2 m long
        // with a share of 0.6 gives 0.6 m to each side.
        var roofHalf = body.CabinLength * body.RoofShare / 2;
        // The counter only bounds the loop; Advance moves the pose. As it runs before the checks,
        // the first pose checked is the one at 0.1 s and the last is at the clip's end or just
        // past it.
        for (var time = 0f; time < clip.Length; time += 0.1f)
        {
            player.Advance(0.1f);
            // Measured along the head's own up axis, so a nod or a tilt carries the crown with it.
            var crown = head.Position + head.Up * CrownAboveHead();
            Assert.True(crown.Y < body.RoofHeight - RoofPanel, $"{name}: the head is at {crown.Y:0.00} m, through the roof at {body.RoofHeight - RoofPanel:0.00}");
            Assert.InRange(crown.Z, body.CabinShift - roofHalf, body.CabinShift + roofHalf);
            Assert.True(hips.Position.Y > body.SillHeight + 0.1f, $"{name}: the hips are at {hips.Position.Y:0.00} m, under the floor");
            // The nose is at half the body's length on +Z, and the toes must stay 0.1 m behind it.
            Assert.All(toes, toe => Assert.True(toe.Position.Z < body.Length / 2 - 0.1f, $"{name}: a foot sticks out of the nose"));
        }
    }

    [Theory]
    [InlineData("SitMoto")]
    [InlineData("Pedal")]
    public void A_rider_sits_on_the_saddle_with_the_hands_on_the_bars(string name)
    {
        var (hipsAt, bar) = name == "Pedal" ? (Saddle.Bicycle, Saddle.BicycleBar) : (Saddle.Moto, Saddle.MotoBar);
        var model = FigureBuilder.Build(Looks.Hero);
        // At unit scale the bones lie at the skeleton's own size, in which the saddle and bar
        // points are compared.
        model.Child(Skeleton.Root).LocalScale = Vector3.One;
        var clip = HumanClips.Named(name);
        var player = model.Add(new ClipPlayer { Clip = clip, PlaysOnEnable = false });
        player.Play();

        var hips = model.FindDescendant(Skeleton.Hips)!;
        var hands = new[] { model.FindDescendant(Skeleton.LeftWeaponsPlaceholder)!, model.FindDescendant(Skeleton.WeaponsPlaceholder)! };
        for (var time = 0f; time < clip.Length; time += 0.1f)
        {
            player.Advance(0.1f);
            Assert.True(Vector3.Distance(hips.Position, hipsAt) < 0.03f, $"{name}: the hips are at {hips.Position}, off the saddle at {hipsAt}");
            // One bar point serves both hands: it is the right grip, and a negated X mirrors it to
            // the left.
            Assert.True(Vector3.Distance(hands[0].Position, bar with { X = -bar.X }) < 0.03f, $"{name}: the left hand is at {hands[0].Position}, off the bar");
            Assert.True(Vector3.Distance(hands[1].Position, bar) < 0.03f, $"{name}: the right hand is at {hands[1].Position}, off the bar");
        }
    }

    /// <summary>The crown of the hero's hair above its head bone, at the hero's size.</summary>
    private static float CrownAboveHead()
    {
        var bare = new SceneObject("Bare");
        // The head's height comes from a freshly built skeleton that no clip has posed, so it can
        // be set against the top of the mesh bounds.
        var headHeight = Skeleton.Build(bare)[Skeleton.IndexOf(Skeleton.Head)].Position.Y;
        // The gap is taken before scaling and multiplied once by the hero's Height: a gap of 0.2
        // at a Height of 1.1 gives 0.22.
        return (FigureBuilder.MeshOf(Looks.Hero).Bounds.Max.Y - headHeight) * Looks.Hero.Height;
    }
}

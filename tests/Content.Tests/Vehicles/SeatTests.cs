using Content.Figures;
using Content.Figures.Clips;
using Content.Vehicles;

namespace Content.Tests.Vehicles;

/// <summary>The hero at the wheel of every car body, through the whole sitting loop: head under the roof, hips on the seat, feet inside.</summary>
public sealed class SeatTests
{
    private const float RoofPanel = 0.07f;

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
        var roofHalf = body.CabinLength * body.RoofShare / 2;
        for (var time = 0f; time < clip.Length; time += 0.1f)
        {
            player.Advance(0.1f);
            var crown = head.Position + head.Up * CrownAboveHead();
            Assert.True(crown.Y < body.RoofHeight - RoofPanel, $"{name}: the head is at {crown.Y:0.00} m, through the roof at {body.RoofHeight - RoofPanel:0.00}");
            Assert.InRange(crown.Z, body.CabinShift - roofHalf, body.CabinShift + roofHalf);
            Assert.True(hips.Position.Y > body.SillHeight + 0.1f, $"{name}: the hips are at {hips.Position.Y:0.00} m, under the floor");
            Assert.All(toes, toe => Assert.True(toe.Position.Z < body.Length / 2 - 0.1f, $"{name}: a foot sticks out of the nose"));
        }
    }

    /// <summary>The crown of the hero's hair above its head bone, at the hero's size.</summary>
    private static float CrownAboveHead()
    {
        var bare = new SceneObject("Bare");
        var headHeight = Skeleton.Build(bare)[Skeleton.IndexOf(Skeleton.Head)].Position.Y;
        return (FigureBuilder.MeshOf(Looks.Hero).Bounds.Max.Y - headHeight) * Looks.Hero.Height;
    }
}

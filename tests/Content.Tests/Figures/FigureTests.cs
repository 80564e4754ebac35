/*
 * Compares the meshes FigureBuilder makes from a FigureLook with one another and with the
 * skeleton, without running a scene. The parted figure must add up to the whole one, skinned
 * vertices must point at bones that exist, and the farthest mesh must stay close to the bounds of
 * the far one. The parted test takes its looks by name through LookNamed, while the others list
 * theirs in place.
 */
using Content.Figures;
using Game.Items;

namespace Content.Tests.Figures;

public sealed class FigureTests
{
    /// <summary>
    /// Within this class the name hides the Looks class of Content.Figures, which is why the looks
    /// themselves are written with their namespace.
    /// </summary>
    public static TheoryData<string> Looks => ["hero", "civilian", "zombie", "robot"];

    [Theory]
    [MemberData(nameof(Looks))]
    public void APartedFigureIsTheWholeFigureCutIntoItsSlots(string name)
    {
        var look = LookNamed(name);
        var whole = FigureBuilder.MeshOf(look).TriangleCount;
        var parts = FigureBuilder.PartedSlots.Sum(slot => FigureBuilder.PartOf(look, slot).TriangleCount);
        Assert.Equal(whole, parts);

        var model = FigureBuilder.BuildParted(look);
        // Sameness is by reference, so PartOf has to hand out one shared mesh per look and slot;
        // an equal mesh built anew would fail.
        Assert.All(FigureBuilder.PartedSlots, slot => Assert.Same(FigureBuilder.PartOf(look, slot), FigureBuilder.PartView(model, slot).Mesh));
        if (!look.IsRobot)
            Assert.All(new[] { SkinSlot.Head, SkinSlot.Body, SkinSlot.Arms, SkinSlot.Thighs, SkinSlot.Foots }, slot => Assert.True(FigureBuilder.PartOf(look, slot).TriangleCount > 0, $"{name} has no {slot}"));
    }

    [Fact]
    public void EverySkinnedCornerHangsOnABoneOfTheSkeleton()
    {
        FigureLook[] looks = [Content.Figures.Looks.Hero, .. Enumerable.Range(0, 12).Select(Content.Figures.Looks.Civilian), Content.Figures.Looks.Robot(1)];
        Assert.All(looks, look =>
        {
            var mesh = FigureBuilder.MeshOf(look);
            Assert.Equal(Skeleton.Bones.Count, mesh.BindPoses.Length);
            Assert.All(mesh.Vertices, vertex => Assert.True(vertex.Bone < Skeleton.Bones.Count && vertex.SecondBone < Skeleton.Bones.Count));
            Assert.InRange(mesh.Bounds.Max.Y, 1.7f, 2.0f);
            Assert.InRange(mesh.Bounds.Min.Y, -0.01f, 0.01f);
        });
    }

    /// <summary>
    /// Where a figure gives way to its plainest mesh it stands a few pixels tall: a missing head, hair or foot would show
    /// as a jump in its outline, so the outline keeps to a couple of centimetres with at most two thirds of the triangles.
    /// </summary>
    [Fact]
    public void ThePlainestFigureKeepsTheOutlineWithFewerTriangles()
    {
        FigureLook[] looks = [Content.Figures.Looks.Hero, .. Enumerable.Range(0, 12).Select(Content.Figures.Looks.Civilian), Content.Figures.Looks.Zombie(3)];
        Assert.All(looks, look =>
        {
            var (plain, plainest) = (FigureBuilder.FarMeshOf(look), FigureBuilder.FarthestMeshOf(look));
            // The division is in whole numbers: 1000 triangles allow at most 666. The lower end of
            // 1 rejects an empty mesh.
            Assert.InRange(plainest.TriangleCount, 1, plain.TriangleCount * 2 / 3);
            Assert.Equal(plain.BindPoses, plainest.BindPoses);
            foreach (var (a, b) in new[] { (plain.Bounds.Min, plainest.Bounds.Min), (plain.Bounds.Max, plainest.Bounds.Max) })
                Assert.True(Vector3.Distance(a, b) < 0.025f, $"{look.Key}: the outline moves from {a} to {b}");
        });
    }

    /// <summary>
    /// "civilian" is served by the default arm, and so is an unknown name, so a name added to Looks
    /// needs its own arm here.
    /// </summary>
    private static FigureLook LookNamed(string name) => name switch
    {
        "hero" => Content.Figures.Looks.Hero,
        "zombie" => Content.Figures.Looks.Zombie(3),
        "robot" => Content.Figures.Looks.Robot(1),
        _ => Content.Figures.Looks.Civilian(7),
    };
}

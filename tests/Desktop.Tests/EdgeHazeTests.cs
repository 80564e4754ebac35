using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// Towards the far clip everything thins into the haze. Only what reaches that far is drawn with it, so a long slab whose
/// near end lies under the eye must fade at its far end just as the same slab does when cut where the haze begins.
/// </summary>
public sealed class EdgeHazeTests
{
    private const int Width = 640;
    private const int Height = 360;
    private const float SlabStart = 0;
    private const float Cut = 50;
    private const float SlabEnd = 80;

    [Fact]
    public void ALongSlabFadesAtItsFarEndAsItsPiecesDo()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "there is no screen: run the tests through ./test");
        var whole = Column(farClip: 100, (SlabStart, SlabEnd));
        var pieces = Column(farClip: 100, (SlabStart, Cut), (Cut, SlabEnd));
        var unhazed = Column(farClip: 1000, (SlabStart, SlabEnd));

        var apart = Enumerable.Range(0, Height).Max(row => Difference(whole[row], pieces[row]));
        Assert.True(apart <= 2, $"the whole slab and its pieces differ by {apart} in a channel");
        var hazed = Enumerable.Range(0, Height).Max(row => Difference(whole[row], unhazed[row]));
        Assert.True(hazed > 16, $"the haze at the edge of view changed the slab by only {hazed} in a channel");
    }

    /// <summary>The middle column of the picture of white slabs on the ground, seen from above one end, with the rows of each 2 m apart.</summary>
    private static SKColor[] Column(float farClip, params (float From, float To)[] slabs)
    {
        var description = new GameDescription { Scenes = [new SceneRecipe("Slabs", scene => Lay(scene, farClip, slabs))] };
        var path = Path.Combine(Path.GetTempPath(), $"updraft-slabs-{Environment.ProcessId}.png");
        using (var window = new GameWindow("Updraft haze check", Width, Height))
        using (var loop = new GameLoop(description, new Platform()))
        {
            loop.RunFrame(1 / 60f);
            window.SavePng(path);
        }

        using var picture = SKBitmap.Decode(path);
        File.Delete(path);
        return [.. Enumerable.Range(0, Height).Select(row => picture.GetPixel(Width / 2, row))];
    }

    private static void Lay(Scene scene, float farClip, (float From, float To)[] slabs)
    {
        var eye = scene.Add("Camera", new Vector3(0, 30, -5));
        eye.Rotation = Quaternion.Look(new Vector3(0, -30, 45));
        eye.Add(new Camera { IsMain = true, FarClip = farClip });
        foreach (var (from, to) in slabs)
            scene.Add("Slab").Add(new MeshView { Mesh = Slab(from, to) });
    }

    private static Mesh Slab(float from, float to)
    {
        const float rowSpacing = 2;
        const float halfWidth = 10;
        var rows = (int)MathF.Round((to - from) / rowSpacing);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row <= rows; row++)
        {
            var z = from + row * rowSpacing;
            vertices.Add(Corner(-halfWidth, z));
            vertices.Add(Corner(halfWidth, z));
            if (row == 0)
                continue;

            var (a, b, c, d) = (vertices.Count - 4, vertices.Count - 3, vertices.Count - 1, vertices.Count - 2);
            indices.AddRange([a, b, c, a, c, d]);
        }

        return new Mesh([.. vertices], [.. indices]) { Name = "Slab" };

        static Vertex Corner(float x, float z) => new() { Position = new Vector3(x, 0, z), Normal = Vector3.UnitY, Color = Color.White.Packed };
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}

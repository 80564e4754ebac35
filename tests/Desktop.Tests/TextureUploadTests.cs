/*
 * Shows textures in a real window, saves the frame as a PNG and reads single pixels back to see
 * what reached the screen. One test changes a texture between two frames and marks just part of
 * it; the other draws a checkerboard so small that its squares must average out. Both build their
 * scene through Show, which centres the texture on the screen, so the pixels to probe are known
 * beforehand.
 */
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>What the renderer sends of a texture that changes while it is shown.</summary>
public sealed class TextureUploadTests
{
    private const int Side = 64;

    [Fact]
    public void RowsMarkedAsChangedAreShownAndTheOthersKept()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "there is no screen: run the tests through ./test");
        var texture = new Texture(Side, Side) { Name = "Bands", Mipmaps = false }.Fill(_ => Color.Red);
        var description = new GameDescription { Scenes = [new SceneRecipe("Bands", scene => Show(scene, texture))] };
        // The process id keeps test runs going on at the same time from writing over each other's
        // picture.
        var path = Path.Combine(Path.GetTempPath(), $"updraft-bands-{Environment.ProcessId}.png");

        using (var window = new GameWindow("Updraft texture check", 640, 360))
        using (var loop = new GameLoop(description, new Platform()))
        {
            // This frame must come before the repainting: it shows the texture while it is still
            // wholly red, and the later frame is judged against that.
            loop.RunFrame(1 / 60f);
            window.SavePng(path);

            // The top half turns green and says so; the bottom half turns blue unannounced, so it is not sent.
            Paint(0, Side / 2, Color.Green);
            Paint(Side / 2, Side, Color.Blue);
            texture.MarkChanged(0, Side / 2);
            loop.RunFrame(1 / 60f);
            // Goes to the same path as the first picture, so the one decoded below shows the state
            // after the change.
            window.SavePng(path);
        }

        using var picture = SKBitmap.Decode(path);
        File.Delete(path);
        // With canvas units equal to pixels, the square spans rows 30 to 330 of the screen. Row
        // 140 then falls on texture row 23 and row 220 on row 40, well clear of the border at 32.
        var (top, bottom) = (picture.GetPixel(320, 180 - 40), picture.GetPixel(320, 180 + 40));
        Assert.True(top.Green > 200 && top.Red < 60, $"the changed rows show {top}");
        Assert.True(bottom.Red > 200 && bottom.Blue < 60, $"the rows not marked show {bottom}");

        // Fills rows from "from" up to but not including "to". It writes the bytes and marks
        // nothing; that is left to the caller.
        void Paint(int from, int to, Color colour)
        {
            for (var row = from; row < to; row++)
            {
                for (var column = 0; column < Side; column++)
                    BitConverter.TryWriteBytes(texture.Pixels.AsSpan((row * Side + column) * Texture.BytesPerPixel), colour.Packed);
            }
        }
    }

    /// <summary>Drawn at a quarter of its size or less, a fine checkerboard is read from its smaller pictures: an even grey.</summary>
    [Theory]
    [InlineData(64, 64, 16)]
    [InlineData(96, 40, 12)]
    [InlineData(63, 1, 8)]
    public void AMipmappedTextureDrawnSmallShowsTheMeanOfItsPixels(int width, int height, int pixels)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "there is no screen: run the tests through ./test");
        // Mipmaps stays at its default here. The cases cover a square shrunk to a quarter, sides
        // that shrink by different amounts (96 to 12 but 40 to 12), and a single row of odd length
        // that shrinks in width alone.
        var texture = new Texture(width, height) { Name = "Checks" };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                BitConverter.TryWriteBytes(texture.Pixels.AsSpan((y * width + x) * Texture.BytesPerPixel), ((x + y) % 2 == 0 ? Color.White : Color.Black).Packed);
        }

        // Without a range the call stands for the whole texture, which was filled by writing
        // straight into its bytes.
        texture.MarkChanged();
        var description = new GameDescription { Scenes = [new SceneRecipe("Checks", scene => Show(scene, texture, pixels))] };
        var path = Path.Combine(Path.GetTempPath(), $"updraft-checks-{Environment.ProcessId}.png");
        using (var window = new GameWindow("Updraft texture check", 640, 360))
        using (var loop = new GameLoop(description, new Platform()))
        {
            loop.RunFrame(1 / 60f);
            window.SavePng(path);
        }

        using var picture = SKBitmap.Decode(path);
        File.Delete(path);
        var middle = picture.GetPixel(320, 180);
        // Half white and half black gives about 128 when bytes are averaged and about 188 when
        // light is. Both lie within the bounds, while a lone white or black square does not.
        Assert.True(new[] { middle.Red, middle.Green, middle.Blue }.All(channel => channel is > 70 and < 190), $"the middle shows {middle}");
    }

    /// <summary>A camera, and the texture in a square in the middle of the screen.</summary>
    private static void Show(Scene scene, Texture texture, int pixels = 300)
    {
        // The default of 300 enlarges a texture of 64, so a texel covers several pixels; the small
        // sizes are for the mipmap test.
        scene.Add("Camera", new Vector3(0, 2, -5)).Add(new Camera { IsMain = true });
        var canvas = scene.Add("Canvas");
        canvas.Add(new Canvas());
        var square = canvas.AddChild("Square").Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(pixels, pixels)).Object;
        square.Add(new Picture { Sprite = new Sprite(texture), Color = Color.White });
    }
}

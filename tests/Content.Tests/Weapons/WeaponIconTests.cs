/*
 * Checks the pictures of the weapons in the catalogue: each weapon must have one, share it with no
 * other, and show enough paint and shades to be readable. Measure supplies the numbers by walking
 * the raw pixels of the sprite's texture. A second test makes sure that a spawned copy refers to
 * the very same sprite as its template.
 */
using Content.Weapons;
using Game.Weapons;

namespace Content.Tests.Weapons;

public sealed class WeaponIconTests : RunningGame
{
    /// <summary>The share of a picture's pixels that paint covers, and how many colours it holds.</summary>
    private static (float Covered, int Colours) Measure(Sprite icon)
    {
        var pixels = icon.Texture.Pixels;
        var covered = 0;
        var colours = new HashSet<int>();
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            // The fourth byte is the alpha; pixels less than about half opaque count as bare.
            if (pixels[i + 3] < 128) continue;
            covered++;
            // Keeps the upper four bits of each channel, so near shades fall together: reds 0xF0
            // and 0xFA both give 0xF.
            colours.Add(pixels[i] >> 4 | pixels[i + 1] >> 4 << 4 | pixels[i + 2] >> 4 << 8);
        }

        return ((float)covered / (pixels.Length / Texture.BytesPerPixel), colours.Count);
    }

    [Fact]
    public void Every_weapon_shows_a_picture_of_its_own_that_fills_its_slot_in_more_than_one_shade()
    {
        var seen = new Dictionary<Sprite, WeaponNameList>();
        foreach (var (name, template) in WeaponTemplates.Catalogue)
        {
            var icon = template.Prototype.Find<Weapon>()?.image;
            Assert.True(icon is not null, $"{name} has no picture");
            // The lookup must come before the entry is stored, or a weapon would find itself as
            // its twin.
            Assert.False(seen.TryGetValue(icon, out var twin), $"{name} shares its picture with {twin}");
            seen[icon] = name;

            var (covered, colours) = Measure(icon);
            Assert.True(covered is > 0.04f and < 0.8f, $"{name}: {covered:P0} of the picture is painted");
            Assert.True(colours > 3, $"{name}: {colours} colours, a flat blot");
        }
    }

    [Fact]
    public void A_copy_of_a_weapon_shows_the_same_picture_as_its_template()
    {
        var template = WeaponTemplates.Of(WeaponNameList.Shotgun);
        var copy = template.Spawn(Vector3.Zero, Quaternion.Identity);
        Assert.Same(template.Prototype.Find<Weapon>()!.image, copy.Find<Weapon>()!.image);
    }
}

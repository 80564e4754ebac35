/*
 * Holds the fixed look of the hero and makes up passers-by from a seed. Civilian draws the build
 * first, because height, hair, bottoms and beard depend on it, then the rest of the look, and at
 * the end at most one accessory. Zombie starts from the same result, so a change to the lists or
 * to the order of the draws changes the walking dead too.
 */
using Content.Kit;

namespace Content.Figures;

/// <summary>The looks of the people of the city, from the hero to a passer-by made up from a seed.</summary>
public static partial class Looks
{
    /// <summary>The hero: a swept crest of hair, a mask, a teal suit with an orange chevron, gloves, boots and a cape.</summary>
    public static FigureLook Hero { get; } = new FigureLook
    {
        Build = BodyBuild.Athletic,
        Height = 1.02f,
        Skin = FigureLook.Skins[2],
        Hair = HairStyle.Swept,
        HairColor = Color.Hex(0x2A1D17),
        Top = TopStyle.Suit,
        TopColor = Color.Hex(0x1C8C96),
        Trim = Palette.Orange,
        Bottom = BottomStyle.Tights,
        BottomColor = Color.Hex(0x1D3550),
        Shoes = ShoeStyle.Boots,
        ShoeColor = Color.Hex(0xE57A22),
    }.With(Accessory.Mask, Color.Hex(0x13283A)).With(Accessory.Gloves, Color.Hex(0xE57A22))
        .With(Accessory.Emblem, Palette.Orange).With(Accessory.Belt, Color.Hex(0x13283A)).With(Accessory.Cape, Color.Hex(0xB8322A));

    /// <summary>
    /// Drawn from for tops, trims, caps, backpacks and beanies. Static initialisers run in the
    /// order written, so one placed above this array that called Civilian would find it still null.
    /// </summary>
    private static readonly Color[] Fabrics =
    [
        Palette.Red, Palette.Coral, Palette.Orange, Palette.CabYellow, Palette.Lime, Palette.Green, Palette.Teal, Palette.Sky,
        Palette.Blue, Palette.Purple, Palette.Pink, Palette.White, Palette.Cream, Palette.Khaki, Palette.Grey, Palette.Maroon,
    ];

    private static readonly Color[] Denims =
        [Palette.Navy, Color.Hex(0x3A5A8C), Palette.Charcoal, Palette.Khaki, Palette.Black, Palette.Olive, Color.Hex(0x5B6B7D), Palette.Cream];

    /// <summary>Someone on the street. The same seed always makes the same person.</summary>
    public static FigureLook Civilian(int seed)
    {
        var random = new Random(seed * 7919 + 17);
        // Each call uses up one draw, and an empty list makes it throw.
        T Pick<T>(IReadOnlyList<T> from) => from[random.Next(from.Count)];
        // Repeated entries act as weights: average and curvy each come up two times in seven, the
        // other builds once.
        var builds = new[] { BodyBuild.Average, BodyBuild.Average, BodyBuild.Slim, BodyBuild.Athletic, BodyBuild.Heavy, BodyBuild.Curvy, BodyBuild.Curvy };
        var build = Pick(builds);
        var curvy = build == BodyBuild.Curvy;
        // The initialisers run from top to bottom, so their order is the order of the draws. Both
        // branches on curvy take one draw, which keeps the later picks in step. Height runs from
        // 0.93 to just under 1.05, or 0.90 to 1.02 for a curvy build.
        var look = new FigureLook
        {
            Build = build,
            Height = 0.93f + (float)random.NextDouble() * 0.12f - (curvy ? 0.03f : 0),
            Skin = Pick(FigureLook.Skins),
            Hair = curvy ? Pick([HairStyle.Long, HairStyle.Bun, HairStyle.Ponytail, HairStyle.Short]) : Pick([HairStyle.Short, HairStyle.Short, HairStyle.Spiky, HairStyle.Bald, HairStyle.Swept, HairStyle.Long]),
            HairColor = Pick(FigureLook.HairColors),
            Top = Pick([TopStyle.Tee, TopStyle.Tee, TopStyle.LongSleeves, TopStyle.Tank, TopStyle.Jacket, TopStyle.Hoodie]),
            TopColor = Pick(Fabrics),
            Trim = Pick(Fabrics),
            Bottom = curvy ? Pick([BottomStyle.Skirt, BottomStyle.Trousers, BottomStyle.Shorts]) : Pick([BottomStyle.Trousers, BottomStyle.Trousers, BottomStyle.Shorts]),
            BottomColor = Pick(Denims),
            Shoes = Pick([ShoeStyle.Sneakers, ShoeStyle.Sneakers, ShoeStyle.Shoes, ShoeStyle.Boots]),
            ShoeColor = Pick([Palette.White, Palette.Charcoal, Palette.Brown, Palette.Red, Palette.Navy]),
        };

        // Values 6 to 9 give no accessory, and neither does 4 for a curvy build, which falls
        // through to the default.
        var extra = random.Next(10);
        return extra switch
        {
            0 => look.With(Accessory.Cap, Pick(Fabrics)),
            1 => look.With(Accessory.Glasses, Palette.Charcoal),
            2 => look.With(Accessory.Shades, Palette.Black),
            3 => look.With(Accessory.Backpack, Pick(Fabrics)),
            4 when !curvy => look.With(Accessory.Beard, look.HairColor),
            5 => look.With(Accessory.Beanie, Pick(Fabrics)),
            _ => look,
        };
    }
}

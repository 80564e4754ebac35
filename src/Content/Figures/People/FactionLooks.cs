/*
 * Turns a faction and a seed into a FigureLook. Looks.Civilian(seed) supplies a complete look, a
 * with expression overrides the clothes, colours, build or skin that mark the side, and With then
 * adds accessories on top. Maniac is made the same way from the fixed seed 3, while Robot starts
 * from a new FigureLook and takes nothing from a seed. No look is stored here: each call or
 * property read makes its own. The People templates take these looks, and there Height scales the
 * collider and the shooting offset as well as describing the figure.
 */
using Content.Kit;
using Game.Character.CharacterController;

namespace Content.Figures.People;

/// <summary>How each side of the city dresses, so that a player can tell a cop from a gangster at a glance.</summary>
public static class FactionLooks
{
    /// <summary>
    /// Whatever a case does not override stays as the seed gave it: a gang member keeps the seed's
    /// hair and shoes, and a zombie keeps the seed's build and style of trousers because only
    /// BottomColor is set. Adding a property to a case therefore removes that variety from the
    /// whole faction. The parentheses let With act on the finished copy rather than on the
    /// initializer. A faction without a case, Civilian among them, falls through to the plain
    /// seeded look instead of failing.
    /// </summary>
    public static FigureLook Of(Faction faction, int seed) => faction switch
    {
        Faction.Gang => (Looks.Civilian(seed) with { Top = TopStyle.Hoodie, TopColor = Palette.Purple, Bottom = BottomStyle.Trousers, BottomColor = Palette.Charcoal })
            .With(Accessory.Bandana, Palette.Purple),
        Faction.Police => (Looks.Civilian(seed) with { Top = TopStyle.Uniform, TopColor = Palette.Navy, Trim = Palette.Sky, Bottom = BottomStyle.Trousers, BottomColor = Palette.Navy, Shoes = ShoeStyle.Shoes, ShoeColor = Palette.Black })
            .With(Accessory.Cap, Palette.Navy).With(Accessory.Badge, Palette.Gold),
        Faction.Military => (Looks.Civilian(seed) with { Build = BodyBuild.Athletic, Top = TopStyle.Uniform, TopColor = Palette.Olive, Trim = Palette.Khaki, Bottom = BottomStyle.Trousers, BottomColor = Palette.Olive, Shoes = ShoeStyle.Boots, ShoeColor = Palette.Brown })
            .With(Accessory.Helmet, Palette.Olive).With(Accessory.Vest, Palette.Khaki),
        Faction.Rednecks => (Looks.Civilian(seed) with { Build = BodyBuild.Heavy, Top = TopStyle.LongSleeves, TopColor = Palette.Red, Trim = Palette.Maroon, Bottom = BottomStyle.Trousers, BottomColor = Palette.Blue, Shoes = ShoeStyle.Boots, ShoeColor = Palette.Brown })
            .With(Accessory.Cap, Palette.Orange).With(Accessory.Beard, Palette.Brown),
        Faction.Mafia => (Looks.Civilian(seed) with { Top = TopStyle.Suit, TopColor = Palette.Black, Trim = Palette.White, Bottom = BottomStyle.Trousers, BottomColor = Palette.Black, Shoes = ShoeStyle.Shoes, ShoeColor = Palette.Black, Hair = HairStyle.Swept })
            .With(Accessory.Shades, Palette.Black),
        Faction.Yakuza => (Looks.Civilian(seed) with { Build = BodyBuild.Slim, Top = TopStyle.Suit, TopColor = Palette.White, Trim = Palette.Red, Bottom = BottomStyle.Trousers, BottomColor = Palette.White, Hair = HairStyle.Spiky, HairColor = Palette.Black })
            .With(Accessory.Emblem, Palette.Red),
        Faction.Transformer => (Looks.Civilian(seed) with { Build = BodyBuild.Athletic, Top = TopStyle.Uniform, TopColor = Palette.Steel, Trim = Palette.CabYellow, Bottom = BottomStyle.Tights, BottomColor = Palette.Slate, Hair = HairStyle.Bald, Skin = Palette.Silver })
            .With(Accessory.Helmet, Palette.CabYellow),
        Faction.Boss => (Looks.Civilian(seed) with { Build = BodyBuild.Heavy, Height = 1.12f, Top = TopStyle.Suit, TopColor = Palette.Maroon, Trim = Palette.Gold, Bottom = BottomStyle.Trousers, BottomColor = Palette.Black, Hair = HairStyle.Mohawk })
            .With(Accessory.Shades, Palette.Gold).With(Accessory.Cape, Palette.Maroon),
        Faction.Zombie => Looks.Civilian(seed) with { Skin = Color.Hex(0x8FA07A), Eyes = Palette.Red, Top = TopStyle.Tee, TopColor = Palette.Grey, BottomColor = Palette.Brown },
        _ => Looks.Civilian(seed),
    };

    /// <summary>A maniac: a civilian at first sight, with a mask that gives him away up close.</summary>
    public static FigureLook Maniac => (Looks.Civilian(3) with { Top = TopStyle.Jacket, TopColor = Palette.Charcoal, BottomColor = Palette.Black }).With(Accessory.Mask, Palette.White);

    /// <summary>A street robot: metal all over.</summary>
    public static FigureLook Robot => new() { Build = BodyBuild.Athletic, Height = 1.15f, Skin = Palette.Steel, Hair = HairStyle.Bald, Top = TopStyle.Uniform, TopColor = Palette.Chrome, Trim = Palette.Red, Bottom = BottomStyle.Tights, BottomColor = Palette.Steel, Shoes = ShoeStyle.Boots, ShoeColor = Palette.Charcoal };
}

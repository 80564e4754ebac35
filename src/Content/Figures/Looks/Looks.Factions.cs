/*
 * Turns a faction and a seed into a FigureLook. Of picks the builder. The builders that use Person
 * give it the clothes that mark the faction, let it draw build, height, skin and hair colour from
 * the seed, and then add accessories. Zombie starts from Civilian instead, Robot computes its
 * values from the seed, and the boss and the hero are fixed looks that ignore it. A faction
 * without a case of its own gets a civilian.
 */
using Content.Kit;
using Game.Character.CharacterController;

namespace Content.Figures;

// Each faction can be told at 20 m: by the colour of its clothes first, then by what it wears on its head.
public static partial class Looks
{
    private static readonly Color PoliceBlue = Color.Hex(0x233F78);
    private static readonly Color Camouflage = Color.Hex(0x5E6B3A);
    private static readonly Color GangRed = Color.Hex(0xC62A2A);
    private static readonly Color YakuzaWhite = Color.Hex(0xEDEDE6);
    private static readonly Color Rot = Color.Hex(0x8FA07A);

    /// <summary>A member of a faction, varied by seed in build, skin and hair but never in what marks the faction.</summary>
    public static FigureLook Of(Faction faction, int seed) => faction switch
    {
        Faction.Police => Police(seed),
        Faction.Military => Soldier(seed),
        Faction.Gang => GangMember(seed),
        Faction.Mafia => Mafioso(seed),
        Faction.Yakuza => YakuzaMember(seed),
        Faction.Rednecks => Redneck(seed),
        Faction.Boss => Boss,
        Faction.Zombie => Zombie(seed),
        Faction.Transformer => Robot(seed),
        Faction.Player => Hero,
        _ => Civilian(seed),
    };

    /// <summary>The faction's boss: a tall, broad figure in a white suit and dark glasses, with a gold chain.</summary>
    public static FigureLook Boss { get; } = new FigureLook
    {
        Build = BodyBuild.Heavy,
        Height = 1.1f,
        Skin = FigureLook.Skins[3],
        Hair = HairStyle.Bald,
        HairColor = Palette.Black,
        Top = TopStyle.Jacket,
        TopColor = Palette.White,
        Trim = Palette.Gold,
        Bottom = BottomStyle.Trousers,
        BottomColor = Palette.White,
        Shoes = ShoeStyle.Shoes,
        ShoeColor = Palette.Brown,
    }.With(Accessory.Shades, Palette.Black).With(Accessory.Scarf, Palette.Gold).With(Accessory.Beard, Palette.Black);

    /// <summary>
    /// Overwrites build, height, skin and hair colour and leaves the rest of the style alone, so
    /// clothes and hair style come through unchanged. A curvy build is kept; any other is replaced
    /// by a draw.
    /// </summary>
    private static FigureLook Person(int seed, FigureLook style)
    {
        // The generator depends on the seed alone: seed 2 gives 209461, and so the same person
        // each time. The draws happen in the order written below, so a new one in the middle would
        // change what follows it for existing seeds.
        var random = new Random(seed * 104729 + 3);
        var builds = new[] { BodyBuild.Average, BodyBuild.Athletic, BodyBuild.Slim, BodyBuild.Heavy };
        // The height of the style is scaled by 0.95 up to just under 1.04. Hair colour comes from
        // the first six entries of HairColors, which must hold at least that many.
        return style with
        {
            Build = style.Build == BodyBuild.Curvy ? BodyBuild.Curvy : builds[random.Next(builds.Length)],
            Height = style.Height * (0.95f + (float)random.NextDouble() * 0.09f),
            Skin = FigureLook.Skins[random.Next(FigureLook.Skins.Length)],
            HairColor = FigureLook.HairColors[random.Next(6)],
        };
    }

    /// <summary>
    /// The uniform top ends in short sleeves and shows Trim as patches on chest and shoulders, so
    /// the dark blue appears there as well as on trousers and cap.
    /// </summary>
    public static FigureLook Police(int seed) => Person(seed, new FigureLook
    {
        Hair = HairStyle.Short,
        Top = TopStyle.Uniform,
        TopColor = Color.Hex(0x9DB7DB),
        Trim = PoliceBlue,
        Bottom = BottomStyle.Trousers,
        BottomColor = PoliceBlue,
        Shoes = ShoeStyle.Shoes,
        ShoeColor = Palette.Black,
    }).With(Accessory.Cap, PoliceBlue).With(Accessory.Badge, Palette.Gold).With(Accessory.Belt, Palette.Black);

    /// <summary>
    /// One flat green in several shades, 0.85 for the trousers and 0.9 for the helmet, keeps the
    /// pieces apart without a pattern.
    /// </summary>
    public static FigureLook Soldier(int seed) => Person(seed, new FigureLook
    {
        Hair = HairStyle.Short,
        Top = TopStyle.LongSleeves,
        TopColor = Camouflage,
        Trim = Camouflage.Shaded(0.8f),
        Bottom = BottomStyle.Trousers,
        BottomColor = Camouflage.Shaded(0.85f),
        Shoes = ShoeStyle.Boots,
        ShoeColor = Palette.Brown.Shaded(0.6f),
    }).With(Accessory.Helmet, Camouflage.Shaded(0.9f)).With(Accessory.Vest, Palette.Olive.Shaded(0.7f)).With(Accessory.Gloves, Palette.Black);

    /// <summary>
    /// Hair and top follow from the seed itself and use none of the draws in Person: seed 6 gives a
    /// mohawk and a hoodie, seed 4 a mohawk and a tank top, seed 3 spikes and a hoodie.
    /// </summary>
    public static FigureLook GangMember(int seed) => Person(seed, new FigureLook
    {
        Hair = seed % 2 == 0 ? HairStyle.Mohawk : HairStyle.Spiky,
        Top = seed % 3 == 0 ? TopStyle.Hoodie : TopStyle.Tank,
        TopColor = GangRed,
        Trim = Palette.Black,
        Bottom = BottomStyle.Trousers,
        BottomColor = Palette.Black,
        Shoes = ShoeStyle.Sneakers,
        ShoeColor = Palette.White,
    }).With(Accessory.Bandana, Palette.Black);

    /// <summary>
    /// On a jacket FigureMesh paints the strip down the front and the cuffs in Trim, which is where
    /// the white shows against the charcoal.
    /// </summary>
    public static FigureLook Mafioso(int seed) => Person(seed, new FigureLook
    {
        Hair = HairStyle.Swept,
        Top = TopStyle.Jacket,
        TopColor = Palette.Charcoal,
        Trim = Palette.White,
        Bottom = BottomStyle.Trousers,
        BottomColor = Palette.Charcoal,
        Shoes = ShoeStyle.Shoes,
        ShoeColor = Palette.Black,
    }).With(Accessory.Cap, Palette.Black).With(Accessory.Shades, Palette.Black);

    /// <summary>
    /// The belt colours the band at the waist, which without it would be a darker shade of the
    /// white trousers.
    /// </summary>
    public static FigureLook YakuzaMember(int seed) => Person(seed, new FigureLook
    {
        Hair = seed % 2 == 0 ? HairStyle.Ponytail : HairStyle.Swept,
        Top = TopStyle.Jacket,
        TopColor = YakuzaWhite,
        Trim = Palette.Red,
        Bottom = BottomStyle.Trousers,
        BottomColor = YakuzaWhite,
        Shoes = ShoeStyle.Shoes,
        ShoeColor = Palette.Black,
    }).With(Accessory.Shades, Palette.Black).With(Accessory.Belt, Palette.Red);

    /// <summary>
    /// The beard takes a fixed entry of HairColors, while the colour of the hair is drawn in
    /// Person.
    /// </summary>
    public static FigureLook Redneck(int seed) => Person(seed, new FigureLook
    {
        Hair = HairStyle.Long,
        Top = TopStyle.LongSleeves,
        TopColor = Color.Hex(0xB43C2C),
        Trim = Palette.Navy,
        Bottom = BottomStyle.Trousers,
        BottomColor = Color.Hex(0x3A5A8C),
        Shoes = ShoeStyle.Boots,
        ShoeColor = Palette.Brown,
    }).With(Accessory.Cap, Palette.CabYellow).With(Accessory.Beard, FigureLook.HairColors[3]).With(Accessory.Vest, Palette.Khaki);

    /// <summary>The walking dead: grey-green skin, torn clothes in dull colours, red eyes.</summary>
    public static FigureLook Zombie(int seed)
    {
        // The civilian of the same seed supplies build, height, hair and the cut of the clothes.
        // The skin keeps a quarter of the living tone, the empty Extras take off any cap or bag,
        // and Torn makes FigureMesh paint forearms and lower shins as bare skin. Seed 21 divides
        // by 3 and goes barefoot; seed 22 keeps its shoes.
        var living = Civilian(seed);
        return living with
        {
            Skin = Color.Lerp(Rot, living.Skin, 0.25f),
            TopColor = living.TopColor.Shaded(0.6f),
            BottomColor = living.BottomColor.Shaded(0.6f),
            Eyes = Palette.Red,
            Shoes = seed % 3 == 0 ? ShoeStyle.Barefoot : living.Shoes,
            Extras = [],
            Torn = true,
        };
    }

    /// <summary>A robot on the same bones: plated limbs and a visor that glows.</summary>
    public static FigureLook Robot(int seed) => new()
    {
        Build = seed % 2 == 0 ? BodyBuild.Athletic : BodyBuild.Heavy,
        Height = 1.05f + seed % 3 * 0.04f,
        Skin = Palette.Steel,
        TopColor = seed % 2 == 0 ? Palette.Silver : Color.Hex(0xD14B2F),
        Trim = Palette.Sky,
        BottomColor = Palette.Charcoal,
        Eyes = Palette.Sky,
        Hair = HairStyle.Bald,
        IsRobot = true,
    };
}

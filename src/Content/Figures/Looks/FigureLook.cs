using Content.Kit;

namespace Content.Figures;

/// <summary>How a body is built. Bones are the same for all; flesh and stance differ.</summary>
public enum BodyBuild
{
    Average,
    Slim,
    Athletic,
    Heavy,
    Curvy,
}

public enum HairStyle
{
    Bald,
    Short,
    Spiky,
    Long,
    Bun,
    Ponytail,
    Mohawk,
    Swept,
}

public enum TopStyle
{
    Tee,
    LongSleeves,
    Tank,
    Jacket,
    Hoodie,

    /// <summary>Skin-tight from neck to wrist, as a hero wears.</summary>
    Suit,

    Uniform,
}

public enum BottomStyle
{
    Trousers,
    Shorts,
    Skirt,

    /// <summary>Skin-tight, one with a suit top.</summary>
    Tights,
}

public enum ShoeStyle
{
    Sneakers,
    Boots,
    Shoes,
    Barefoot,
}

/// <summary>Things worn over the clothes; each may be swapped on its own.</summary>
public enum Accessory
{
    Cap,
    Helmet,
    Beanie,
    Glasses,
    Shades,
    Mask,
    Bandana,
    Beard,
    Backpack,
    Cape,
    Gloves,
    Belt,
    Emblem,
    Badge,
    Vest,
    Scarf,

    /// <summary>Open at the front, to the knees, over everything else.</summary>
    Coat,
}

/// <summary>A thing worn and its colour.</summary>
public readonly record struct Worn(Accessory Kind, Color Color);

/// <summary>
/// Everything that makes one person look like themselves. The same look always gives the same, shared mesh, so a crowd of
/// alike passers-by costs no more memory than one.
/// </summary>
public sealed record FigureLook
{
    public BodyBuild Build { get; init; }

    /// <summary>Scales the whole figure, stride included; 1 is about 1.8 m.</summary>
    public float Height { get; init; } = 1;

    public Color Skin { get; init; } = Skins[2];
    public HairStyle Hair { get; init; } = HairStyle.Short;
    public Color HairColor { get; init; } = Palette.Brown;
    public TopStyle Top { get; init; }
    public Color TopColor { get; init; } = Palette.Red;

    /// <summary>Cuffs, collars, stripes and the like.</summary>
    public Color Trim { get; init; } = Palette.White;

    public BottomStyle Bottom { get; init; }
    public Color BottomColor { get; init; } = Palette.Navy;
    public ShoeStyle Shoes { get; init; }
    public Color ShoeColor { get; init; } = Palette.Charcoal;
    public IReadOnlyList<Worn> Extras { get; init; } = [];

    /// <summary>Tints the skin's shading: grey-green for the walking dead, say.</summary>
    public Color Eyes { get; init; } = Color.Hex(0x3A2A20);

    /// <summary>The colours that people's skin comes in, light to dark.</summary>
    public static readonly Color[] Skins =
        [.. new uint[] { 0xF6D7C3, 0xEEC1A0, 0xD9A27C, 0xC08160, 0x9C6446, 0x74462F, 0x553325 }.Select(hex => Color.Hex(hex))];

    public static readonly Color[] HairColors =
        [.. new uint[] { 0x1E1714, 0x3B2719, 0x6A4327, 0xA8743F, 0xE2C07A, 0xB04A2A, 0x9A9A9A, 0xEDEDED }.Select(hex => Color.Hex(hex))];

    /// <summary>Clothes in rags, skin showing through.</summary>
    public bool Torn { get; init; }

    /// <summary>Plated limbs and a visor in place of flesh and a face.</summary>
    public bool IsRobot { get; init; }

    public bool Wears(Accessory kind) => Extras.Any(worn => worn.Kind == kind);

    public Color ColorOf(Accessory kind) => Extras.FirstOrDefault(worn => worn.Kind == kind).Color;

    /// <summary>The same look with one thing put on, or swapped for another colour.</summary>
    public FigureLook With(Accessory kind, Color color) => this with { Extras = [.. Extras.Where(worn => worn.Kind != kind), new(kind, color)] };

    public FigureLook Without(Accessory kind) => this with { Extras = [.. Extras.Where(worn => worn.Kind != kind)] };

    /// <summary>A text that two looks share exactly when they look alike.</summary>
    public string Key => string.Join('|',
        Build, Height.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture), Skin.ToHex(), Hair, HairColor.ToHex(), Top,
        TopColor.ToHex(), Trim.ToHex(), Bottom, BottomColor.ToHex(), Shoes, ShoeColor.ToHex(), Eyes.ToHex(), Torn, IsRobot,
        string.Join(',', Extras.OrderBy(worn => worn.Kind).Select(worn => $"{worn.Kind}:{worn.Color.ToHex()}")));
}

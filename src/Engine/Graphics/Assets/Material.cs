namespace Engine.Graphics;

/// <summary>How a surface takes light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit; where the texture's alpha is 1 it is a wall in the vertex colour, where 0 glass in the texture's own colour.</summary>
    Facade,

    /// <summary>Rippling and mirroring the sky; the vertex colour is that of the depth, and u is how much surf there is.</summary>
    Water,
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The look of a surface: vertex colour x <see cref="Color"/> x <see cref="Texture"/>.</summary>
public sealed class Material
{
    /// <summary>Lit vertex colours: what a view draws with unless told otherwise. Shared by all, so never change it.</summary>
    public static readonly Material Plain = new() { Name = "Plain" };

    /// <summary>Unlit and see-through: the default of lines, trails and sprites.</summary>
    public static readonly Material Overlay = new() { Name = "Overlay", Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true };

    /// <summary>A soft round blot that covers, for smoke and dust.</summary>
    public static readonly Material Puff = new()
    {
        Name = "Puff",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        TwoSided = true,
        Texture = new Texture(64, 64).Fill(uv => new Color(1, 1, 1, SoftDisc(uv))),
    };

    /// <summary>A soft round blot that adds light, for fire and sparks.</summary>
    public static readonly Material Spark = new()
    {
        Name = "Spark",
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        TwoSided = true,
        Texture = Puff.Texture,
    };

    public string Name { get; init; } = "";

    /// <summary>An alpha below 1 makes even an opaque material blend.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>Drawn over everything in the world, even from behind a wall.</summary>
    public bool AlwaysOnTop { get; init; }

    /// <summary>The share of a line that is shown, from its start.</summary>
    public float Progress { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();

    private static float SoftDisc(Vector2 uv)
    {
        var inside = Math.Clamp((1 - Vector2.Distance(uv, new Vector2(0.5f)) * 2) * 1.3f, 0, 1);
        return inside * inside * (3 - 2 * inside);
    }
}

namespace Content.Kit.Ui;

/// <summary>The one look of every screen: night-blue glass, white type, and the gold of the evening sun for what matters.</summary>
public static class Theme
{
    public const float TitleSize = 52;
    public const float HeadingSize = 36;
    public const float BodySize = 28;
    public const float SmallSize = 22;

    public const float PanelRadius = 24;
    public const float ControlRadius = 14;
    public const float ButtonHeight = 76;
    public const float Gap = 16;
    public const float Margin = 32;

    public static readonly Color Ink = Color.Hex(0x0B1022);
    public static readonly Color Panel = Color.Hex(0x1A2344);
    public static readonly Color Raised = Color.Hex(0x32406F);
    public static readonly Color Sunken = Color.Hex(0x0B1022, 0.55f);

    /// <summary>Behind HUD elements, where the city must show through.</summary>
    public static readonly Color Glass = Color.Hex(0x0B1022, 0.62f);

    /// <summary>Over the game, behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x060914, 0.7f);

    public static readonly Color Hairline = Color.Hex(0xFFFFFF, 0.12f);
    public static readonly Color Text = Color.Hex(0xF6F8FF);
    public static readonly Color Muted = Color.Hex(0xA3AED0);
    public static readonly Color Accent = Color.Hex(0xFFC23C);
    public static readonly Color Sky = Color.Hex(0x3CC8F5);
    public static readonly Color Good = Color.Hex(0x4CD97B);
    public static readonly Color Bad = Color.Hex(0xF5515F);
    public static readonly Color Money = Color.Hex(0x7BE58A);
    public static readonly Color Gem = Color.Hex(0xD98BFF);

    /// <summary>Ink on a light face, white on a dark one.</summary>
    public static Color TextOn(Color face) => Vector3.Dot(face.Rgb, new Vector3(0.3f, 0.59f, 0.11f)) > 0.58f ? Ink : Text;
}

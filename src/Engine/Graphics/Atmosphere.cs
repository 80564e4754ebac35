namespace Engine.Graphics;

/// <summary>The sun, the sky and the fog. Lights are linear red, green and blue and may exceed 1.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    /// <summary>Unit vector towards the sun.</summary>
    public static Vector3 ToSun { get; set; }

    public static Vector3 SunLight { get; set; }
    public static Vector3 SkyLight { get; set; }
    public static Vector3 GroundLight { get; set; }
    public static Color Zenith { get; set; }
    public static Color Horizon { get; set; }

    /// <summary>Drawn round the eye in their vertex colours, behind everything.</summary>
    public static Mesh? Clouds { get; set; }

    /// <summary>How far the clouds have turned about the vertical, in degrees.</summary>
    public static float SkyRotation { get; set; }

    /// <summary>Linear fog from <see cref="FogStart"/> to <see cref="FogEnd"/>. A thin haze remains without it.</summary>
    public static bool FogEnabled { get; set; }

    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>With alpha 0 the fog takes the sky's colour and spares the skyline; with alpha 1 it is this colour and hides all.</summary>
    public static Color FogColor { get; set; }

    /// <summary>Per metre: how fast a coloured fog thickens, on top of the linear fog.</summary>
    public static float FogDensity { get; set; }

    public static void Reset()
    {
        ToSun = Vector3.Normalize(new Vector3(0.62f, 0.56f, -0.55f));
        SunLight = new Vector3(1.55f, 1.2f, 0.8f);
        SkyLight = new Vector3(0.36f, 0.44f, 0.64f);
        GroundLight = new Vector3(0.36f, 0.29f, 0.26f);
        Zenith = Color.Hex(0x3A7FD0);
        Horizon = Color.Hex(0xFBDDBE);
        Clouds = null;
        SkyRotation = 0;
        FogEnabled = false;
        FogStart = 110;
        FogEnd = 450;
        FogColor = new Color(0, 0, 0, 0);
        FogDensity = 0;
    }
}

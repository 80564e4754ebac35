using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>What every shader knows of the camera and the weather. Mirrors the block in Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    private const float HazePerMetre = 1 / 1900f;
    private const float LampBrightness = 3;

    /// <summary>The share of the far clip after which everything but the backdrop thins into the haze, gone by the far clip.</summary>
    private const float EdgeStart = 0.6f;

    // The water's waves all repeat after this many seconds, which keeps its clock precise.
    private const float WaterPeriod = 1000;

    private readonly Matrix4x4 viewProjection;
    private readonly Matrix4x4 sunProjection;
    private readonly Vector4 eye;
    private readonly Vector4 toSun;
    private readonly Vector4 sunLight;
    private readonly Vector4 skyLight;
    private readonly Vector4 groundLight;
    private readonly Vector4 zenith;
    private readonly Vector4 horizon;
    private readonly Vector4 fogColor;
    private readonly Vector4 fog;
    private readonly Vector4 lampPlace;
    private readonly Vector4 lampLight;
    private readonly Vector4 edge;

    /// <summary>Metres from the eye at which everything but the backdrop starts to thin into the haze; infinite where nothing does.</summary>
    public static float EdgeHazeStart(Camera camera) =>
        camera.ShowsSky && !camera.IsOrthographic ? camera.FarClip * EdgeStart : float.PositiveInfinity;

    public FrameUniforms(Camera camera, DrawList list)
    {
        // A texture's top row comes first, but OpenGL draws the bottom row first.
        viewProjection = list.ViewProjection * Matrix4x4.CreateScale(1, camera.Target is null ? 1 : -1, 1);
        sunProjection = list.SunProjection ?? Matrix4x4.Identity;
        eye = new Vector4(list.Eye, Time.Now % WaterPeriod);
        toSun = new Vector4(Atmosphere.ToSun, list.ShadowTexel);
        sunLight = Atmosphere.SunLight.AsVector4();
        skyLight = Atmosphere.SkyLight.AsVector4();
        groundLight = Atmosphere.GroundLight.AsVector4();
        zenith = Atmosphere.Zenith.Rgba;
        horizon = Atmosphere.Horizon.Rgba;
        if (camera.ShowsSky)
        {
            var perMetre = Atmosphere.FogEnabled ? 1 / Math.Max(1, Atmosphere.FogEnd - Atmosphere.FogStart) : 0;
            fogColor = Atmosphere.FogColor.Rgba;
            fog = new Vector4(Atmosphere.FogStart, perMetre, Atmosphere.FogDensity, HazePerMetre);

            // Whatever the quality, the city ends in haze and never at a cut; the sea and the far shores go on behind it.
            if (!camera.IsOrthographic)
                edge = new Vector4(EdgeHazeStart(camera), 1 / (camera.FarClip * (1 - EdgeStart)), 0, 0);
        }

        if (list.Light is { } light)
        {
            lampPlace = new Vector4(light.Object.DrawPosition, 1 / light.Range);
            lampLight = light.Color.Rgba * light.Intensity * LampBrightness;
        }
    }
}

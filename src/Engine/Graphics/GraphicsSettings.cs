namespace Engine.Graphics;

/// <summary>What the quality level index means to the renderer: 6 and below is the plainest picture, 9 the richest.</summary>
public static class GraphicsSettings
{
    private const int DefaultLevel = 8;

    static GraphicsSettings() => StaticState.OnReset(() => QualityLevel = DefaultLevel);

    public static int QualityLevel { get; set; } = DefaultLevel;

    /// <summary>
    /// Pixels along a side; 0 for no shadows. The middle levels give about 8 cm of ground to a pixel: finer, the shadow
    /// pass of a busy street costs a fifth more and the frame goes over its time.
    /// </summary>
    public static int ShadowMapSize => QualityLevel switch { <= 6 => 0, 7 => 1024, 8 => 1536, _ => 2048 };

    /// <summary>Metres along a side of the shadowed square ahead of the camera.</summary>
    public static float ShadowSpan => QualityLevel switch { <= 7 => 80, 8 => 120, _ => 160 };

    public static bool SmoothsEdges => QualityLevel == 8;
    public static int Samples => QualityLevel >= 9 ? 4 : 1;

    /// <summary>Multiplies every view's range.</summary>
    public static float DetailScale => QualityLevel switch { <= 6 => 0.6f, 7 => 0.8f, 8 => 1, _ => 1.5f };
}

namespace Engine.Graphics;

/// <summary>A glow round its object. A picture is lit by the one that is strongest at the camera.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> lit = [];

    static PointLight() => StaticState.OnReset(lit.Clear);

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded out.</summary>
    public float Range { get; set; } = 8;

    internal static PointLight? StrongestAt(Vector3 point, int mask)
    {
        PointLight? strongest = null;
        var most = 0f;
        foreach (var light in lit)
        {
            var strength = light.Intensity * light.Range / (1 + Vector3.Distance(point, light.Object.Position));
            if (strength > most && (mask & (1 << light.Object.Layer)) != 0)
                (strongest, most) = (light, strength);
        }

        return strongest;
    }

    protected override void OnEnable() => lit.Add(this);

    protected override void OnDisable() => lit.Remove(this);
}

namespace Game.Character.CharacterController;

/// <summary>A point around the rope's forward axis: radius, angle and distance along it.</summary>
public readonly record struct CPoint(float r, float phi, float z)
{
    public Vector3 ToVector3() => new(r * MathF.Cos(phi), r * MathF.Sin(phi), z);

    public CPoint SetR(float radius) => this with { r = MathF.Max(radius, 0) };

    public CPoint decreaseR(float progress) => this with { r = r * (1 - progress) };
}

/// <summary>Makes the narrowing spiral of a freshly thrown rope, and straightens it out.</summary>
public sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
{
    private readonly List<CPoint> curve = [];
    private float curR;
    private float curPhi;
    private float curZ;

    public Vector3[] points { get; private set; } = [];

    public Vector3[] CreateCurve(float distance)
    {
        var k = MathF.Tan(maxR / maxL);
        var length = MathF.Min(maxL, distance);
        var count = (int)(length / dz);
        curve.Clear();
        (curR, curPhi, curZ) = (0, 0, 0);
        curve.Add(new CPoint(0, 0, 0));
        for (var i = 0; i < count; i++)
        {
            curPhi += phiSpeed;
            curZ += dz;
            curR = curR < 0 ? 0 : k * (length - curZ);
            curve.Add(new CPoint(curR, curPhi, curZ));
        }

        curve.Add(new CPoint(0, 0, distance));
        points = [.. curve.Select(point => point.ToVector3())];
        return points;
    }

    /// <summary>At 1 the rope is a straight line.</summary>
    public Vector3[] straighteningPoints(float progress) => [.. curve.Select(point => point.decreaseR(progress).ToVector3())];
}

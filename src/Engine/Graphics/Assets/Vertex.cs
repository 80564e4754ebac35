using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A corner of a mesh. Shares (gloss, glow, the second bone's weight) run from 0 to 255.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public uint Color;
    public byte Gloss;
    public byte Glow;
    public byte SecondWeight;
    public byte Bone;
    public byte SecondBone;

    public static byte Share(float share) => (byte)(Scalar.Clamp01(share) * 255 + 0.5f);
}

using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>A corner of an interface triangle: window pixels from the bottom left, and an sRGB tint with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A run of indices drawn as texture x tint (plain tint without a texture), cut to <c>Clip</c> in window pixels.</summary>
public readonly record struct UiBatch(Texture? Texture, Rect Clip, bool Additive, int FirstIndex, int IndexCount);

/// <summary>One frame of the interface as triangles, back to front, with no culling or depth. <see cref="UiSystem.Draw"/> fills it.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<uint> indices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a polygon as a fan round its first corner.</summary>
    internal void AddFan(ReadOnlySpan<UiVertex> corners, Texture? texture, Rect clip, bool additive = false)
    {
        if (corners.Length < 3) return;

        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip || batches[^1].Additive != additive)
            batches.Add(new UiBatch(texture, clip, additive, indices.Count, 0));

        var first = (uint)vertices.Count;
        vertices.AddRange(corners);
        for (var i = 1u; i < corners.Length - 1; i++)
        {
            indices.Add(first);
            indices.Add(first + i);
            indices.Add(first + i + 1);
        }

        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }
}

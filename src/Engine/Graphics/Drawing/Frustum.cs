/*
 * Takes six inward-facing planes from a view-projection matrix, then culls boxes that lie wholly
 * behind any one of them.
 */
using System.Runtime.CompilerServices;

namespace Engine.Graphics;

/// <summary>The six planes round what a view-projection matrix (depth 0 to 1) shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Points multiply as row vectors, so each clip coordinate is a dot product with a column.
        var columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.Z;
        planes[5] = columns.W - columns.Z;
    }

    public bool Touches(Bounds bounds)
    {
        var centre = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Size / 2, 0);
        foreach (var plane in planes)
        {
            // Tests the box's corner farthest along the plane's normal; a box outside near a
            // frustum edge can still pass.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}

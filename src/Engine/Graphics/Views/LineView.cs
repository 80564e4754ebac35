using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A line through points that code sets: <c>line.PointCount = 2; line[0] = from; line[1] = to;</c></summary>
public sealed class LineView : RibbonView
{
    /// <summary>The points are in the object's space rather than the world's.</summary>
    public bool IsLocal
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    }

    public int PointCount
    {
        get => Path.Count;
        set
        {
            CollectionsMarshal.SetCount(Path, value);
            BoundsChanged();
        }
    }

    private protected override Matrix4x4 Space => IsLocal ? Object.DrawMatrix : Matrix4x4.Identity;

    public Vector3 this[int index]
    {
        get => Path[index];
        set
        {
            Path[index] = value;
            BoundsChanged();
        }
    }
}

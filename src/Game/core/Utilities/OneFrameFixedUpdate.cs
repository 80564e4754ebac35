namespace Game.GlobalComponent;

/// <summary>Tells whether a fixed step is the first of its frame, for work that should run once per drawn frame.</summary>
public sealed class OneFrameFixedUpdate
{
    private int prevFrame = -1;

    public int FixedCounts { get; private set; } = 1;

    public bool IsSameFrame()
    {
        if (Time.Frame == prevFrame) return true;
        prevFrame = Time.Frame;
        FixedCounts = 1;
        return false;
    }

    /// <summary>Also counts the calls within the frame.</summary>
    public bool IsSameFrameCountFrame()
    {
        var same = IsSameFrame();
        if (same) FixedCounts++;
        return same;
    }
}

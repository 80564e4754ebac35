namespace Engine.Graphics;

/// <summary>The fading wake of a moving object. Its first point is the object, its last the oldest.</summary>
public sealed class TrailView : RibbonView
{
    private readonly List<float> births = [];

    public TrailView() => EndWidth = 0;

    /// <summary>Seconds.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Metres between points.</summary>
    public float Spacing { get; set; } = 0.25f;

    public void Clear()
    {
        Path.Clear();
        births.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        var head = Object.DrawPosition;
        if (Path.Count < 2 || Vector3.Distance(Path[1], head) >= Spacing)
        {
            Path.Insert(0, head);
            births.Insert(0, 0);
        }

        Path[0] = head;
        births[0] = Time.Now;
        while (Time.Now - births[^1] > Lifetime)
        {
            Path.RemoveAt(Path.Count - 1);
            births.RemoveAt(births.Count - 1);
        }

        BoundsChanged();
    }
}

namespace Game.GlobalComponent;

/// <summary>Builds objects of the city at random places, as fast as play would, and loses points for each that fails.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    private const float FailurePenalty = 10;

    private readonly Queue<SceneObject> objectsInScene = [];
    private float timer;
    private float counter;
    private int count;

    public required Template[] InstantiateObjects { get; init; }
    public required SceneObject[] InstantiatePoints { get; init; }

    /// <summary>Beyond this many the oldest goes.</summary>
    public float MaxObjectOnScene { get; set; } = 40;

    /// <summary>Objects to build in all.</summary>
    public float InstantiateObjectsCount { get; set; } = 100;

    public int Count => count;

    public override void Init()
    {
        IsEnd = false;
        timer = DetectingTime / InstantiateObjectsCount;
        counter = timer < Time.FixedStep ? Time.FixedStep / timer : 1;
        count = 0;
    }

    protected override void OnFixedStep()
    {
        if (IsEnd || InstantiateObjectsCount <= 0) return;

        // The first interval is waited for; after it, every step builds its share.
        if (timer <= 0)
        {
            for (var i = 0; i < (int)counter; i++) CreateOne();
        }

        timer -= Time.FixedStep;
        if (count < InstantiateObjectsCount) return;
        IsEnd = true;
        Log.Info($"{Object.Name}: {Result}");
        EndTesting();
    }

    protected override void OnDestroy()
    {
        while (objectsInScene.TryDequeue(out var built)) built.Destroy();
    }

    private void CreateOne()
    {
        count++;
        try
        {
            var point = Rng.Pick(InstantiatePoints);
            var built = Rng.Pick(InstantiateObjects).Spawn(point.Position, point.Rotation);
            built.Name = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            objectsInScene.Enqueue(built);
            if (objectsInScene.Count > MaxObjectOnScene) objectsInScene.Dequeue().Destroy();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            Result -= FailurePenalty;
        }
    }
}

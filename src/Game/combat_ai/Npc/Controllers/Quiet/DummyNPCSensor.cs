namespace Game.Enemy;

/// <summary>The trigger in front of a quiet NPC: the way is free one second after the last thing left it.</summary>
public sealed class DummyNPCSensor : Component
{
    private float counter;

    public bool CanMove => counter <= 0;

    protected override void OnOverlapStay(Collider other) => counter = 1;

    protected override void OnOverlapBegin(Collider other) => counter = 1;

    protected override void OnFrame()
    {
        if (counter > 0) counter -= Time.Delta;
    }
}

namespace Game.GlobalComponent;

/// <summary>A trigger on a station's stairs; it tells its station who is on them.</summary>
public sealed class MetroEntrance : Component
{
    private Metro? metro;

    protected override void OnCreate() => metro = Object.FindInParents<Metro>();

    protected override void OnOverlapBegin(Collider other) => metro?.OnEntranceTouched(other);

    protected override void OnOverlapStay(Collider other) => metro?.OnEntranceTouched(other);
}

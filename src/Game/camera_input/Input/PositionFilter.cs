namespace Game.Character.Input;

/// <summary>A weighted moving average of 3D points, such as a followed target.</summary>
public sealed class PositionFilter(int samplesNum, float coef) : WeightedFilter<Vector3>(samplesNum, coef)
{
    protected override Vector3 AddWeighted(Vector3 sum, Vector3 sample, float weight) => sum + sample * weight;

    protected override Vector3 Divide(Vector3 sum, float weights) => sum / weights;
}

namespace Game.Character.Input;

/// <summary>A weighted moving average of 2D samples, such as a stick or the mouse.</summary>
public sealed class InputFilter(int samplesNum, float coef) : WeightedFilter<Vector2>(samplesNum, coef)
{
    public void AddSample(float x, float y) => AddSample(new Vector2(x, y));

    protected override Vector2 AddWeighted(Vector2 sum, Vector2 sample, float weight) => sum + sample * weight;

    protected override Vector2 Divide(Vector2 sum, float weights) => sum / weights;
}

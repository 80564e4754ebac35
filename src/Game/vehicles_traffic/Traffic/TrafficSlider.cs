using Game.Managers;

namespace Game.Traffic;

/// <summary>The settings' traffic slider: how many cars and people the streets keep round the player.</summary>
public sealed class TrafficSlider : Component
{
    static TrafficSlider() => StaticState.OnReset(() => DensitySlider = null);

    public static Slider? DensitySlider { get; private set; }

    /// <summary>Shows the stored limit; setting the slider from code fires nothing.</summary>
    public static void UpdteValue()
    {
        if (DensitySlider is { } slider) slider.Value = QualityManager.CountPedestrians;
    }

    /// <summary>Both limits at once; the quality settings store them and hand them to the traffic.</summary>
    public void ChangeDensity(float density)
    {
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreate()
    {
        DensitySlider = Object.FindInChildren<Slider>(includeInactive: true);
        if (DensitySlider is { } slider)
        {
            (slider.Min, slider.Max, slider.WholeNumbers) = (QualityManager.MinCountVehicles, QualityManager.MaxCountVehicles, true);
            slider.Changed += ChangeDensity;
        }

        QualityManager.TrafficLimitsChanged.Add(this, (_, _) => UpdteValue());
    }

    protected override void OnStart() => UpdteValue();

    protected override void OnDestroy()
    {
        if (DensitySlider?.Object.IsUnder(Object) == true) DensitySlider = null;
    }
}

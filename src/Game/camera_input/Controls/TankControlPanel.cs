namespace Game.GlobalComponent;

/// <summary>The tank's controls, with the fill that shows its cannon reloading.</summary>
public sealed class TankControlPanel : BikeControlPanel
{
    public static TankControlPanel? instance => Manager<TankControlPanel>.Current;

    public static TankControlPanel? Instance => instance;

    public Picture? ReloadIndicator { get; set; }

    protected override void OnCreate() => Manager<TankControlPanel>.Replace(this);
}

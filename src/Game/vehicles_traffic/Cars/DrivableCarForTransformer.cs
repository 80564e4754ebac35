using Game.Character;
using Game.Enemy;

namespace Game.Vehicle;

/// <summary>
/// The car the hero folds into: always open to its owner, taken and left without doors, with the hero's own pose. It keeps
/// the health the hero had, and deep under the sea its driver drowns.
/// </summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Below this height, with its roof, the car is deep enough under water to hurt its driver.</summary>
    public const float waterDepth = -14;

    /// <summary>Health a second.</summary>
    public const float DamagePerDrow = 10;

    protected override bool ResetsHealthOnInit => false;

    public override bool IsAbleToEnter() => true;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    protected override void OnFixedStep()
    {
        var roof = Object.Position.Y + (VehicleSpecificPrefab?.Settings.MaxHeight ?? 2) * 0.5f;
        if (CurrentDriver is DriverStatus { IsPlayer: true } driver && roof < waterDepth)
            driver.OnHit(DamageType.Water, null, DamagePerDrow * Time.Delta, Vector3.Zero, Vector3.Zero, 0);
        base.OnFixedStep();
    }
}

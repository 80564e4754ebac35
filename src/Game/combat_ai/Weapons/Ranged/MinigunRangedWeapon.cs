using Game.Character;

namespace Game.Weapons;

/// <summary>The barrels must spin up before the first round leaves, and they wind down a second after the last.</summary>
public class MinigunRangedWeapon : RangedWeapon
{
    private float currentRotateSpeed;

    /// <summary>The barrels.</summary>
    public SceneObject? RotatedObject { get; set; }

    /// <summary>Its up axis is what the barrels turn about; without it they turn about their own x axis.</summary>
    public SceneObject? RotationAxisY { get; set; }

    /// <summary>Degrees per physics step the barrels need before it fires.</summary>
    public float RotateToShooting { get; set; } = 10;

    /// <summary>Spin gained (or lost) per second, in degrees per step.</summary>
    public float CrankingCounter { get; set; } = 1;

    public float CurrentRotateSpeed => currentRotateSpeed;

    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Time.Now;
        if (currentRotateSpeed > RotateToShooting) return base.GetRangedAttackState();

        currentRotateSpeed += Time.Delta * CrankingCounter;
        lastAttackTime = Time.Now;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0;
    }

    protected override void OnFixedStep()
    {
        if (currentRotateSpeed <= 0) return;
        if (RotatedObject is not null)
        {
            if (RotationAxisY is null) RotatedObject.Turn(currentRotateSpeed, 0, 0);
            else RotatedObject.TurnAround(RotatedObject.Position, RotationAxisY.Up, currentRotateSpeed);
        }

        if (Time.Now > lastAttackTime + AttackDelay + 1) currentRotateSpeed = Math.Max(0, currentRotateSpeed - Time.Delta * CrankingCounter);
    }
}

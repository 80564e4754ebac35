using Game.Character;
using Game.Weapons;

namespace Game.Enemy;

// Every frame: the attack request and the movement command for the motor, with evasion from the three feelers.
public sealed partial class SmartHumanoidController
{
    private const float StandingTurnSpeed = 0.01f;

    /// <summary>A strafe steps fully sideways and not forward, for its one second.</summary>
    private const float StrafeSideways = 1;

    private void UpdateAttack(AttackState state)
    {
        if (!state.Aim && previousAim)
        {
            lastAimTime = Time.Now;
            smoothAim = true;
        }

        previousAim = state.Aim;
        if (smoothAim)
        {
            if (Time.Now < lastAimTime + AimDelay) state.Aim = true;
            else smoothAim = false;
        }

        if (state.RangedAttackState == RangedAttackState.ShootInFriendly) strafeTimer = StrafeTime;

        if (WeaponController!.CurrentWeapon is RangedWeapon && !WeaponController.CheckCurrentWeaponAmmoExist())
        {
            ChangeWeaponType(WeaponArchetype.Melee, () =>
            {
                attackDistance = MeleeAttackDistance;
                previousAim = false;
            });
        }

        if (state.CanAttack && enemyTarget is not null) WeaponController.Attack(enemyTarget);
    }

    private void ProceedMove()
    {
        if (rootTransform is null || AnimationController is null) return;
        var p = rootTransform.Position;
        var forward = rootTransform.Forward;
        var lift = Vector3.Up * TargetHeightOffset;
        Vector3 move;
        Vector3 look;
        float speedGoal;
        var sideways = 0f;

        if (moveToDestination)
        {
            if (PathAgent is { HasPath: true } agent)
            {
                var v = SmoothVelocityVector((agent.SteeringTarget - p).Normalized);
                if (!attackEnemy) v = CalculateMoveVectorWithObstaclesAvoid(v, true, EvadeTime);
                (move, speedGoal, look) = (v, moveSpeed, p + v + lift);
            }
            else
            {
                (move, speedGoal, look) = (Vector3.Zero, 0, p + forward + lift);
            }

            if (currentActionState == ActionState.RunOut && enemyTarget is not null)
            {
                var v = SmoothVelocityVector((p - enemyTarget.Object.Position).Normalized);
                v = CalculateMoveVectorWithObstaclesAvoid(v, true, RunOutEvadeTime);
                (move, speedGoal, look) = (v, moveSpeed, p + v + lift);
            }
        }
        else
        {
            if (PathAgent is { IsRunning: true, IsOnMesh: true } agent) agent.Stop();
            look = enemyTargetPosition + lift;
            move = Vector3.Zero;
            if (enemyTarget is not null)
            {
                move = (enemyTargetPosition - p).Normalized;
                moveSpeed = StandingTurnSpeed;
            }

            speedGoal = 0;
        }

        if (strafeTimer > 0)
        {
            move = (enemyTargetPosition - p).Normalized;
            sideways = StrafeSideways;
            strafeTimer -= Time.Delta;
        }

        smoothedSpeed += (speedGoal - smoothedSpeed) * Scalar.Clamp01(LerpMult * Time.Delta);
        var forwardInput = strafeTimer > 0 ? 0 : smoothedSpeed;
        AnimationController.Move(new SmartHumanoidAnimationController.Input
        {
            CamMove = move * moveSpeed,
            InputMove = new Vector3(sideways, forwardInput, 0),
            LookPos = look,
            SmoothAimRotation = true,
            AimTurn = true,
            AttackState = currentAttackState,
        });
        DropSensorStatus();
    }

    private Vector3 SmoothVelocityVector(Vector3 v)
    {
        velocityFilter.AddSample(v.X, v.Z);
        var filtered = velocityFilter.value;
        var flat = new Vector3(filtered.X, 0, filtered.Y);
        return flat.Normalized;
    }

    /// <summary>A blocked front steers off to the free side, and the new heading is held for a while.</summary>
    private Vector3 CalculateMoveVectorWithObstaclesAvoid(Vector3 v, bool resetEvade, float evadeTime)
    {
        if (evadeTimer > 0)
        {
            if (stashedMoveVector == Vector3.Zero) stashedMoveVector = v;
            else v = stashedMoveVector;

            if (resetEvade)
            {
                evadeTimer -= Time.Delta;
                if (evadeTimer <= 0) stashedMoveVector = Vector3.Zero;
            }
        }

        if (!frontBlocked) return v;
        var right = rootTransform!.Right.Normalized;
        v = rightBlocked && !leftBlocked ? (v - right).Normalized : (v + right).Normalized;
        stashedMoveVector = v;
        evadeTimer = evadeTime;
        return v;
    }
}

using Game.Character;
using Game.Vehicle;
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
        var speed = moveSpeed;
        var sideways = 0f;

        if (moveToDestination && !WithinBlow())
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
                speed = StandingTurnSpeed;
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
            CamMove = move * speed,
            InputMove = new Vector3(sideways, forwardInput, 0),
            LookPos = look,
            SmoothAimRotation = true,
            AimTurn = true,
            AttackState = currentAttackState,
        });
        DropSensorStatus();
    }

    /// <summary>
    /// A fighter closing in with a blade, a club or its fists stops where its blow reaches the foe: the foe moves between two
    /// decisions, and a fighter that ran on until the next one stood inside him, or on him when he lay. A vehicle is still gone
    /// right up to: its distance is measured to its box, which stands well off the sides of a car turned at a slant.
    /// </summary>
    private bool WithinBlow()
    {
        if (currentActionState != ActionState.Enemy || enemyTarget is not { } foe || foe is VehicleStatus) return false;
        if (WeaponController?.CurrentWeapon is not MeleeWeapon blade) return false;
        var running = CurrentControlledNpc?.NPCRigidbody?.Velocity.Flat.Length() ?? 0;
        var reach = blade.AttackDistance * BlowStandOff + running * StoppingTime;
        return SquaredDistanceTo(foe) < reach * reach;
    }

    /// <summary>The share of its weapon's reach at which a fighter stands off the foe, so that a blow lands though either sways.</summary>
    private const float BlowStandOff = 0.75f;

    /// <summary>Seconds a running fighter takes to come to a halt: it stops that much sooner.</summary>
    private const float StoppingTime = 0.14f;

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

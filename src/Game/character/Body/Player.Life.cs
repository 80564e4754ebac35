/*
 * Turns falls, water, blows and death into damage, ragdolls and camera effects, and undoes them on
 * revival. Landings come in through OnFallImpact or OnFallImpactSuperhero, which weigh the speed
 * and then hurt the player or set off an explosion. Drowning depends on IsSwiming, so the swimming
 * test has to run before CheckDrowning in a step. Death runs from OnDie through OnDieAction to a
 * ragdoll, or to DieInCar for somebody in a vehicle. Resurrect rebuilds the body, health,
 * animation, camera and panels from whichever of these states it finds.
 */
using Game.GlobalComponent;

namespace Game.Character;

// Landings, water, knock-downs, death and coming back.
public sealed partial class Player
{
    /// <summary>Seconds into a level before landings shake the camera or explode.</summary>
    private const float QuietStartFall = 5;

    /// <summary>
    /// Within these 2 seconds a superhero landing does nothing, while the 5 above hold back only
    /// the shake of an ordinary fall, not its damage.
    /// </summary>
    private const float QuietStartLanding = 2;

    public void OnFallImpact(Vector3 velocity)
    {
        var speed = MathF.Abs(velocity.Y);
        if (speed > FallVelocityTreshhold && !IsInWater)
        {
            // Damage grows with the square of the excess speed and in proportion to mass: at
            // ReferenceMass, 4 over the threshold costs 16 and 8 over costs 64. Without a
            // rigidbody the mass factor is 1.
            var over = speed - FallVelocityTreshhold;
            OnHit(DamageType.Collision, null, over * over * (rigidbody?.Mass ?? ReferenceMass) / ReferenceMass, Object.Position, Vector3.UnitY, 0);

            // A landing that killed leaves a corpse, not somebody about to get up.
            if (!Dead && !RDCollInvul) ReplaceOnRagdoll(true, false);
        }

        if (Time.SinceSceneLoad > QuietStartFall) PlayerCamera.FallShake(speed);
    }

    public void OnFallImpactSuperhero(Vector3 velocity)
    {
        if (Time.SinceSceneLoad <= QuietStartLanding) return;
        // TriggerSpeed and the shake both work with the scaled speed, not the raw one.
        var speed = (velocity * TriggerSpeedMults).Length();
        if (speed < TriggerSpeed || IsInWater) return;
        PlayerCamera.FallShake(speed);
        LandingExplosion();
    }

    public void LandingExplosion()
    {
        if (LandingExplosionPrefab is null || !UseSuperLandingExplosion) return;
        // The blast stands on the sensed ground rather than at the player's height: ground at 12
        // with an offset Y of 0.5 gives 12.5. The offset follows the world axes and does not turn
        // with the player.
        var ground = animController?.SurfaceSensor?.CurrGroundSurfaceHeight ?? Object.Position.Y;
        var at = new Vector3(Object.Position.X + LandingExplosionOffset.X, ground + LandingExplosionOffset.Y, Object.Position.Z + LandingExplosionOffset.Z);
        var blast = PoolManager.Exists ? PoolManager.Instance.GetFromPool(LandingExplosionPrefab, at, Quaternion.Identity) : LandingExplosionPrefab.Spawn(at, Quaternion.Identity);
        blast.Find<Game.Weapons.Explosion>()?.Init(this, Object);
    }

    /// <summary>
    /// Swimming needs water deeper than the size of SwimOffset: with -1.2, a surface 1 above the
    /// player's position is waded and one 1.5 above is swum.
    /// </summary>
    public bool CheckSwiming()
    {
        if (IsFlying || IsTransformer) return false;
        var sensor = animController?.SurfaceSensor;
        if (sensor is null || !IsInWater || sensor.CurrWaterSurfaceHeight - Object.Position.Y <= MathF.Abs(SwimOffset)) return false;
        // Must be the base version: the override below calls this method, so a plain Swim() would
        // recurse without end.
        base.Swim();
        return true;
    }

    public override void Swim() => IsSwiming = CheckSwiming();

    /// <summary>Swimming is free only while stamina lasts; a transformer and a sinking driver drown at once.</summary>
    public bool CheckDrowning()
    {
        if (animController?.SurfaceSensor is not { InWater: true } || IsFlying) return false;
        var inVehicle = PlayerInteractionsManager.Instance is { inVehicle: true };
        if (!IsTransformer && !inVehicle && !(IsSwiming && stats.stamina.Current <= 0)) return false;
        // DamagePerDrow is a rate per second: 10 with a step of 0.02 costs 0.2 a step.
        OnHit(DamageType.Water, null, DamagePerDrow * Time.Delta, Vector3.Zero, Vector3.Zero, 0);
        return true;
    }

    public override void DropPickup() { }

    public override void OnDie()
    {
        if (!Dead) OnDieAction(false);
    }

    public void OnDieAction(bool notDie)
    {
        if (notDie) return;
        // Set before the calls below, so that an OnDie raised from inside them stops at its own
        // test of Dead.
        Dead = true;
        if (PlayerInteractionsManager.Instance is { inVehicle: true } hand) hand.DieInCar();
        else
        {
            base.OnDie();
            OnDieSpecific();
            PlayerDieManager.Instance?.OnPlayerDie();
        }

        if (IsTransformer) Transformer?.DeInit();
    }

    /// <summary>
    /// A ragdoll that is already lying there becomes the corpse instead of a second one being made.
    /// </summary>
    public override void OnDieSpecific()
    {
        if (currentRagdoll is not null) WakeUps.Finish(currentRagdoll, mainObjectDead: true, instantly: false);
        else ReplaceOnRagdoll(false, IsSwiming);
    }

    public void ResetRagdoll()
    {
        if (currentRagdoll is not null) WakeUps.Finish(currentRagdoll, mainObjectDead: Dead, instantly: true);
    }

    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning)
    {
        PlayerCamera.SprintShake(false);
        // Without a controller the state is reset too; only KeepFlyingAfterRagdoll keeps it.
        if (animController is not { KeepFlyingAfterRagdoll: true }) ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
    }

    public override void Resurrect()
    {
        base.Resurrect();
        ClearCurrentRagdoll();
        StopRoutines();
        MoveToCar = false;

        // From here to Enabled, this reverses what GetInOutVehicle switches off when the player
        // takes a seat, so one who died in a vehicle gets a working body back.
        Object.Active = true;
        Object.SetParent(null);
        if (collider is not null) collider.Enabled = true;
        if (rigidbody is not null)
        {
            rigidbody.IsKinematic = false;
            rigidbody.Velocity = Vector3.Zero;
        }

        if (CharacterSensor is not null) CharacterSensor.Object.Active = true;
        Enabled = true;

        Dead = false;
        Health.Setup();
        stats.stamina.Setup();
        CheckReloadOnWakeUp();
        if (animController is { } locomotion)
        {
            if (locomotion.MainAnimator is { } animator)
            {
                animator.Enabled = true;
                animator.Rebind();
            }

            locomotion.Enabled = true;
            locomotion.rope?.Disable();
            locomotion.Reset();
            locomotion.ClimbEnd();
        }

        // The camera may still be on the ragdoll's hips, where OnCollisionSpecific points it.
        PlayerCamera.SetTarget(Object);
        PlayerCamera.ResetMode();
        PlayerCamera.UseSet("Default");
        ResetMoveState();
        ControlPanels.ShowCharacterSubPanel(0);
        animController?.SurfaceSensor?.Reset();
        animController?.ResetCollisionNormal();
        if (IsTransformer) Transformer?.Init(TransformerForm.Robot);
        animController?.ExitAnimEnd();
        Game.UI.MiniMap.Instance?.SetTarget(Object);
        Manager<Game.Traffic.TrafficManager>.Current?.ResetTransformersSpawnTime();
    }

    protected override void OnStart() => playerInteractionsManager = PlayerInteractionsManager.Instance;

    private PlayerInteractionsManager? playerInteractionsManager;

    /// <summary>Props underfoot do not knock the hero down; with superhero landings only vehicles do.</summary>
    protected override void OnCollision(in Contact contact)
    {
        var layer = contact.Other.Owner.Layer;
        if (layer == Layers.SmallDynamic || IsSwiming) return;
        if (animController is { UseSuperheroLandings: true } && layer != Layers.BigDynamic) return;
        base.OnCollision(contact);
    }

    /// <summary>The camera follows the ragdoll only when there is one: a transformer, a rope or a glide make none.</summary>
    protected override void OnCollisionSpecific(Contact? contact)
    {
        if (!IsTransformer && (animController?.NeedCollisionCheckInCurrentState ?? true) && !Dead && !RDCollInvul) ReplaceOnRagdoll(true, false);
        // Looks at currentRagdoll itself, so one left by an earlier blow is followed too.
        if (!RDCollInvul && currentRagdoll is not null) PlayerCamera.SetTarget(GetHipsTransform(currentRagdoll) ?? currentRagdoll);
    }

    protected override void VelocityCheck(float seconds)
    {
        // Without a controller the speed is not checked.
        if (animController?.NeedSpeedCheckInCurrentState ?? false) base.VelocityCheck(seconds);
    }
}

/*
 * Runs the player's control for one fixed step. OnFixedStep first judges height and water, which
 * is all a remote player gets; otherwise it reads the buttons into inputs, settles stamina, works
 * out move, resolves the attack, picks the move state with its camera set, and hands the result to
 * animController.Move. The helpers talk through shared fields, so their order counts:
 * ProceedStamina may cancel a sprint or push the stick forward before MoveToCarFunction gets it,
 * and ChooseState needs the finished attack record. PlayerInputRecord takes one reading of the
 * buttons for the step to work from.
 */
using Game.Character.CharacterController;
using Game.Weapons;

namespace Game.Character;

// The whole of the player's control, once per fixed step; the order matters.
public sealed partial class Player
{
    public const string TooHighWarning = "You are too hight. \u0421ome down!";
    public const string DrowningWarning = "You are drowning.";

    private const float FlightToggleGap = 0.3f;
    private const float LowStaminaShare = 0.15f;
    private const float LookDistance = 100;
    private const float WalkFactor = 0.5f;

    /// <summary>Seconds a click that found the gun ready waits for its round while the arms bring the gun up.</summary>
    private const float RaiseTime = 0.5f;

    /// <summary>
    /// Game time up to which the trigger counts as held; negative infinity means no round is owed,
    /// since Time.Now is then past it.
    /// </summary>
    private float roundOwedUntil = float.NegativeInfinity;


    /// <summary>The attack record of this step, once the weapons have seen it.</summary>
    public AttackState LastAttack { get; private set; } = new();


    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // Comes before IsDrowning is renewed, so the drowning warning goes by the step before.
        CheckFlightHeight();
        IsSwiming = CheckSwiming();
        IsDrowning = CheckDrowning();
        PlaceWaterRing();
        if (Remote) return;

        var read = PlayerInputRecord.Read();
        inputs.crouch = read.Crouch;
        inputs.moveInput = read.Move;
        inputs.sprint = read.Sprint;
        inputs.reset = read.Reset;
        inputs.jump = read.Jump;
        inputs.shootRope = read.ShootRope;
        // A hidden flight button cannot start or end a flight; without a controller the button
        // counts as shown.
        inputs.fly = read.Fly && (animController?.FlightButtonsShown ?? true);

        ProceedStamina();
        Health.DoFixedUpdate();
        MoveToCarFunction(inputs.moveInput);
        Footsteps();

        // A diagonal of (1, 1) has length 1.41 and is cut to 1, while a half-pushed stick keeps
        // its shorter length and so its slower pace.
        if (move.Length() > 1) move = move.Normalized;
        var walkHeld = read.Walk;
        // The walk button reverses the default pace: with WalkByDefault the factor is 0.5 until it
        // is held, otherwise 1 until it is held.
        move *= WalkByDefault ? (walkHeld ? 1 : WalkFactor) : (walkHeld ? WalkFactor : 1);

        if (Dead) PlayerCamera.UseDeadMode();

        var canFire = !Dead && (animController?.CanShootInCurrentState ?? false);
        var aim = read.Aim && !Dead && !inputs.shootRope && ((animController?.AnimOnGround ?? false) || IsFlying) && HoldsRangedWeapon;

        // A player who cannot fire still gets a fresh record, with the trigger up. An owed round
        // is not cleared here but runs out by its own time.
        var attack = canFire ? PullTrigger(read.Fire) : UpdateAttackState(false);
        if (attack.CanAttack) AttackWithWeapon();
        ChooseState(attack, aim);

        // The chosen state has the last word on aiming: a sprint wins over a held aim button, and
        // the record then says so.
        attack.Aim = state is MoveState.Aim or MoveState.FlyAim;
        Aim(attack.Aim);
        lookPos = Object.Position + LookVector * LookDistance;
        if (MoveToCar || PlayerInteractionsManager.Instance is { inVehicle: true } || IsSwiming) attack.ClearAttack();
        LastAttack = attack;

        // Crouch and flight are passed on from the player's state rather than from the buttons,
        // and jump and sprint are held back during the walk to a car.
        animController?.Move(new CharacterController.Input
        {
            camMove = move,
            inputMove = new Vector3(inputs.moveInput.X, inputs.moveInput.Y, 0),
            lookPos = lookPos,
            crouch = state == MoveState.Crouch,
            jump = inputs.jump && !MoveToCar,
            die = Dead,
            reset = inputs.reset,
            sprint = inputs.sprint && !MoveToCar,
            shootRope = inputs.shootRope,
            fly = IsFlying,
            AttackState = attack,
        });
    }

    /// <summary>
    /// This step's attack record for the fire button. A round leaves only once the arms have brought the gun up, so a click
    /// that found the gun ready is held on until its round is gone, however short the click.
    /// </summary>
    public AttackState PullTrigger(bool held)
    {
        // A cooldown shows that the round has left, so the debt ends there and one click does not
        // fire twice. Changing to a weapon that is not ranged cancels it as well.
        if (CurrentWeapon is not RangedWeapon { IsOnCooldown: false }) roundOwedUntil = float.NegativeInfinity;
        var attack = UpdateAttackState(held || Time.Now < roundOwedUntil);
        // Only the real button renews the time, not the owed hold: a click last seen at 10.0
        // counts as held until 10.5 at the latest.
        if (held && attack is { CanAttack: true, RangedAttackState: RangedAttackState.Shoot }) roundOwedUntil = Time.Now + RaiseTime;
        return attack;
    }

    /// <summary>The move state of this step: sprint, aim and crouch wait while a flight toggle is pending.</summary>
    private void ChooseState(AttackState attack, bool aim)
    {
        var old = state;
        // The branches are in order of rank: sprint, aim, crouch, flight toggle, then the default
        // state. A sprint in the air without flight gives Default.
        if (inputs.sprint && !inputs.fly && !needToSwitchDefMoveState)
        {
            state = IsFlying ? MoveState.FlySprint : animController is { AnimOnGround: true } ? MoveState.Sprint : MoveState.Default;
        }
        else if ((attack.Aim || aim) && !needToSwitchDefMoveState)
        {
            state = IsFlying ? MoveState.FlyAim : MoveState.Aim;
        }
        else if (inputs.crouch && !needToSwitchDefMoveState)
        {
            state = MoveState.Crouch;
        }
        else if (animController is { UseSuperFly: true, CanStartSuperFly: true } && inputs.fly)
        {
            // Take-off only sets defMoveState here; state takes it up in the last branch, once
            // this one is no longer entered. Until then the flag keeps the three branches above
            // shut. The gap stops a held button from toggling at every step.
            if (Time.Now - moveStateSwitchTime > FlightToggleGap)
            {
                if (IsFlying) ResetMoveState();
                else defMoveState = MoveState.Fly;
                needToSwitchDefMoveState = true;
                moveStateSwitchTime = Time.Now;
            }
        }
        else
        {
            state = defMoveState;
            needToSwitchDefMoveState = false;
        }

        // Only entering Fly or Default changes the panel, so aiming or sprinting leaves the
        // current one in place.
        if (state == MoveState.Fly && old != MoveState.Fly) ControlPanels.ShowCharacterSubPanel(1);
        if (state == MoveState.Default && old != MoveState.Default) ControlPanels.ShowCharacterSubPanel(0);

        var nearWallsNow = animController?.FlyNearWalls ?? false;
        // nearWalls holds the last step's answer, so the camera set changes only on crossing the
        // limit. If the state changes in the same step, its own set is applied further down and
        // wins.
        if (nearWallsNow && !nearWalls)
        {
            PlayerCamera.UseSet("SuperFlyNearWalls");
            nearWalls = true;
        }
        else if (!nearWallsNow && nearWalls)
        {
            PlayerCamera.UseSet(state == MoveState.FlySprint ? "SuperFlySprint" : "SuperFly");
            nearWalls = false;
        }

        if (state == old) return;
        PlayerCamera.UseSet(state switch
        {
            MoveState.Aim or MoveState.FlyAim => attack.RangedAttackState == Game.Weapons.RangedAttackState.None ? "MeleeAim" : "Aim",
            MoveState.Crouch => "Crouch",
            MoveState.Sprint => "Sprint",
            MoveState.Fly => "SuperFly",
            MoveState.FlySprint => "SuperFlySprint",
            _ => "Default",
        });
        if (state == MoveState.Sprint) PlayerCamera.SprintShake(true);
        if (old == MoveState.Sprint) PlayerCamera.SprintShake(false);
    }

    /// <summary>The HUD warns while flying too high, and while drowning on foot once the stamina for swimming is gone.</summary>
    private void CheckFlightHeight()
    {
        if (ToHighToFly)
        {
            // The damage is a rate per second despite the field's name. The ! relies on
            // ToHighToFly being true only when there is a controller.
            OnHit(DamageType.Instant, null, animController!.OverHighDamagePerTic * Time.Delta, Vector3.Zero, Vector3.Zero, 0);
            Danger.Show(TooHighWarning);
        }
        else if (IsDrowning && PlayerInteractionsManager.Instance is not { inVehicle: true })
        {
            Danger.Show(DrowningWarning);
        }
        else
        {
            Danger.Hide();
        }
    }

    private void PlaceWaterRing()
    {
        if (WaterEffect is null) return;
        var sensor = animController?.SurfaceSensor;
        // The ring also shows under a player who flies above water, and is moved to the surface at
        // each step.
        if (IsInWater || (sensor is { AboveWater: true } && IsFlying))
        {
            if (!WaterEffect.IsEmitting) WaterEffect.Play();
            WaterEffect.Object.Position = Object.Position.WithY(sensor?.CurrWaterSurfaceHeight ?? Object.Position.Y);
        }
        else if (WaterEffect.IsEmitting)
        {
            WaterEffect.Stop();
        }
    }

    /// <summary>Stamina pays for sprints, swimming and jumps, and comes back only while the hero takes it easy.</summary>
    private void ProceedStamina()
    {
        var stamina = stats.stamina;
        var cost = IsFlying ? StaminaPerFlySprint : StaminaPerSprint;
        StaminaRefillDelay -= Time.Delta;
        var forward = animController?.GetForwardAmount() ?? 0;
        // Refilling waits for the delay that the last paid sprint set, and for a forward amount
        // under 0.5.
        if (StaminaRefillDelay <= 0 && !inputs.sprint && !inputs.jump && forward < 0.5f && !IsSwiming) stamina.DoFixedUpdate();
        if (IsSwiming) stamina.SetAmount(-StaminaPerSwim * Time.Delta);

        // A sprint needs a full second's cost in hand although a step takes only a fraction: at
        // cost 10 and a step of 0.02, each step takes 0.2, yet below 10 the sprint is refused and
        // the display is told the cost.
        if (inputs.sprint && stamina.Current < cost)
        {
            inputs.sprint = false;
            stamina.StatDisplay?.OnChanged(cost);
        }

        if (inputs.sprint && forward > 0)
        {
            stamina.SetAmount(-cost * Time.Delta);
            StaminaRefillDelay = StaminaRefillDelayTimeout;
        }

        // A sprint runs fully forward whatever the stick says. WalkToVehicle takes this for a
        // touch of the stick, so it can end the walk to a car.
        if (inputs.sprint) inputs.moveInput.Y = 1;
        if (stamina.Current < StaminaPerJump) HelpOffers.OfferStamina();

        // With a maximum of 100, the sound and the blinking start below 15, and the sound stops at
        // 15 or above.
        if (stamina.Current < LowStaminaShare * stamina.Max)
        {
            if (StaminaAduioSource is { IsPlaying: false }) StaminaAduioSource.Play();
            (stamina.StatDisplay as StatBar)?.BlinkRed();
        }
        else if (StaminaAduioSource is { IsPlaying: true })
        {
            StaminaAduioSource.Stop();
        }
    }

    private void MoveToCarFunction(Vector2 moveInput)
    {
        if (!MoveToCar)
        {
            var forward = PlayerCamera.Forward(Object);
            // On foot the camera's tilt is removed, so looking down does not slow the walk; in
            // flight it stays and steers up and down.
            if (!IsFlying) forward = (forward with { Y = 0 }).Normalized;
            move = moveInput.Y * forward + moveInput.X * PlayerCamera.Right(Object);
            // Kept at zero until a walk begins, so that MoveToCarTimeout counts from its first
            // step.
            MoveToCarTimer = 0;
            if (agent is not null) agent.Enabled = false;
            return;
        }

        MoveToCarTimer += Time.Delta;
        move = WalkToVehicle(moveInput);
    }

    internal void SetMove(Vector3 value) => move = value;

    /// <summary>An equal-weight average of the last ten directions, so the walk to a door does not wobble.</summary>
    internal Vector3 SmoothVelocityVector(Vector3 v)
    {
        velocityFilter.Add(new Vector2(v.X, v.Z));
        var average = velocityFilter.Value;
        // Averaging shortens the vector: (1, 0) and (0, 1) give (0.5, 0.5), of length 0.71, so it
        // is brought back to length 1 to keep the pace even.
        return new Vector3(average.X, 0, average.Y).Normalized;
    }

    public override void Footsteps()
    {
        if (IsFlying && animController is not null && AudioSource is not null)
        {
            var amount = MathF.Max(MathF.Abs(animController.GetForwardAmount()), MathF.Abs(animController.GetStrafeAmount()));
            // Share of the highest flight: at half of MaxHigh this is 0.5, which adds 0.19 to the
            // pitch and 0.25 to the volume below.
            var height = Object.Position.Y / animController.MaxHigh;
            var sounds = PlayerManager.Instance?.DefaulPlayer?.FlySounds ?? FlySounds;
            if (!AudioSource.IsPlaying && sounds.Count > 0)
            {
                AudioSource.Sound = sounds[Rng.Range(0, sounds.Count)];
                AudioSource.Play();
                FlyingSound = true;
            }

            AudioSource.Pitch = amount + 0.75f * height * height;
            AudioSource.Volume = amount + height * height;
            return;
        }

        // FlyingSound marks a source that still carries the flight's pitch and volume, so they are
        // put back once, before the ordinary footsteps.
        if (FlyingSound && AudioSource is not null)
        {
            AudioSource.Stop();
            AudioSource.Pitch = 1;
            AudioSource.Volume = 1;
            FlyingSound = false;
        }

        base.Footsteps();
    }
}

/// <summary>The hub inputs that the player reads in a step.</summary>
public readonly record struct PlayerInputRecord(
    Vector2 Move, bool Crouch, bool Sprint, bool Walk, bool Jump, bool ShootRope, bool Fly, bool Fire, bool Aim, bool Reset, bool Action)
{
    public static PlayerInputRecord Read()
    {
        var hub = Game.Character.Input.InputManager.Instance;
        bool Held(Game.Character.Input.InputType type) => hub.GetInput(type, false);
        // The arguments go by position and ten of them are bools, so a swapped pair would still
        // compile: keep them in the order of the record's parameters.
        return new PlayerInputRecord(
            hub.GetInput(Game.Character.Input.InputType.Move, Vector2.Zero),
            Held(Game.Character.Input.InputType.Crouch),
            Held(Game.Character.Input.InputType.Sprint),
            Held(Game.Character.Input.InputType.Walk),
            Held(Game.Character.Input.InputType.Jump),
            Held(Game.Character.Input.InputType.ShootRope),
            Held(Game.Character.Input.InputType.Fly),
            Held(Game.Character.Input.InputType.Fire),
            Held(Game.Character.Input.InputType.Aim),
            Held(Game.Character.Input.InputType.Reset),
            Held(Game.Character.Input.InputType.Action));
    }
}

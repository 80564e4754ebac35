using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>The finer tuning of a body's locomotion.</summary>
public sealed class AdvancedSettings
{
    /// <summary>Degrees per second, standing.</summary>
    public float stationaryTurnSpeed = 180;

    /// <summary>Degrees per second, at a run.</summary>
    public float movingTurnSpeed = 360;

    public float headLookResponseSpeed = 2;
    public float crouchHeightFactor = 0.6f;
    public float FlyHeightFactor = 1.2f;
    public float crouchChangeSpeed = 4;

    /// <summary>Degrees off the look direction beyond which a body standing still turns by itself.</summary>
    public float autoTurnThresholdAngle = 100;

    public float autoTurnSpeed = 2;
    public Surface zeroFrictionMaterial = Surface.Slippery;
    public Surface highFrictionMaterial = Surface.Grippy;

    /// <summary>Seconds on the ground before the next jump.</summary>
    public float jumpRepeatDelayTime = 0.25f;

    public float runCycleLegOffset = 0.2f;
    public int GroundLayerMask = Layers.StaticMask | Layers.Mask(Layers.Default);
    public float groundStickyEffect = 1;

    /// <summary>How fast a vault carries the body over the obstacle; higher is quicker.</summary>
    public float climbVelocityLow = 10;

    public float climbVelocityMedium = 10;
    public float climbVelocityHigh = 10;
    public float wallClimbDistanceLow = 0.6f;
    public float wallClimbDistanceMedium = 0.6f;
    public float wallClimbDistanceHigh = 0.6f;
    public LookAtWeights IdlelookAtWeights = new();
    public LookAtWeights AimlookAtWeights = new() { bodyWeight = 0.6f, headWeight = 1 };
    public LookAtWeights FlyAimlookAtWeights = new() { bodyWeight = 0.4f, headWeight = 1 };
    public float DefaultSpeedMult = 1;
    public float UnderWaterSpeedMult = 0.5f;
}

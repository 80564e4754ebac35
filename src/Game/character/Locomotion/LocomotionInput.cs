namespace Game.Character.CharacterController;

/// <summary>One step's command to the locomotion: where to go, where to look, and what to do.</summary>
public struct Input
{
    /// <summary>Wanted world direction and amount of movement, camera-relative, up to 1 long.</summary>
    public Vector3 camMove;

    /// <summary>The stick itself: x sideways, y forward.</summary>
    public Vector3 inputMove;

    public Vector3 lookPos;
    public bool crouch;

    /// <summary>Also vaults obstacles, jumps off walls and lets go of the rope.</summary>
    public bool jump;

    public bool die;
    public bool reset;

    /// <summary>Aim turning is eased rather than immediate.</summary>
    public bool smoothAimRotation;

    public bool aimTurn;
    public bool sprint;
    public bool shootRope;

    /// <summary>Super-flight is the lasting mode.</summary>
    public bool fly;

    public AttackState AttackState;
}

/// <summary>What the locomotion is doing; <see cref="Fly"/> and <see cref="FlyAim"/> are super-flight.</summary>
public enum AnimState
{
    Move = 0,
    MoveAim = 1,
    Crouch = 2,
    Death = 3,
    Obstacle = 4,
    Jump = 5,
    WallClimb = 6,
    GetInOutVehicle = 7,
    Fly = 8,
    FlyAim = 9,
}

/// <summary>How strongly head, body and eyes turn to the look point.</summary>
public sealed class LookAtWeights
{
    public float weight = 1;
    public float bodyWeight = 0.2f;
    public float headWeight = 2.5f;
    public float eyesWeight;
    public float clampWeight = 0.5f;
}

/// <summary>Orders ray hits nearest first.</summary>
public sealed class RayHitComparer : IComparer<CastHit>
{
    public static readonly RayHitComparer Instance = new();

    public int Compare(CastHit x, CastHit y) => x.Distance.CompareTo(y.Distance);
}

using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>Keeps a drowned body floating at the surface while the player can see it; out of sight it is cleared away.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Newtons per metre below the surface, on the hips alone.</summary>
    public const float FloatingForсe = 1100;

    public const float ClampVelocity = 0.5f;

    private float waterHight;
    private Body? hips;
    private bool isInit;

    public bool IsFloating => isInit;

    public void Init(SceneObject hipsBone, float hight)
    {
        isInit = true;
        waterHight = hight;
        hips = hipsBone.Find<Body>();
        if (hips is not null) hips.Velocity = Vector3.Zero;
    }

    protected override void OnFixedStep()
    {
        if (!isInit || hips is null) return;
        if (PlayerManager.Instance?.OnPlayerSignline(hips.Object) != true)
        {
            if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(Object);
            return;
        }

        hips.Push(new Vector3(0, FloatingForсe * (waterHight - hips.Position.Y), 0));
        var velocity = hips.Velocity;
        hips.Velocity = new Vector3(Math.Clamp(velocity.X, -ClampVelocity, ClampVelocity), velocity.Y, Math.Clamp(velocity.Z, -ClampVelocity, ClampVelocity));
        hips.AngularVelocity = hips.AngularVelocity with { Y = 0 };
        var position = hips.Position;
        hips.Object.Position = position with { Y = Scalar.Lerp(position.Y, waterHight, Scalar.Clamp01(Time.Delta)) };
    }

    protected override void OnDisable() => isInit = false;
}

/*
 * Keeps the crosshair on screen and lets auto-aim steer shots by moving that picture. A repeating
 * search casts from the rest point and stores a target with its offset; each frame turns these
 * into a screen goal, and the picture eases toward it. Camera shots read the picture's position
 * back through CurrCrosshairPosition, so wherever it has drifted is where they aim. Casts share
 * one result record and one hit list, so a result must be read before the next cast.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>
/// The player's aim: the crosshair, the auto-aim search under it twice a second, and every shot ray of the player's guns,
/// from the camera through the crosshair to find the aim point and then from the muzzle to it. A shot that strikes a vehicle
/// goes on a little way to hit whoever sits inside.
/// </summary>
public partial class TargetManager : Component
{
    public const float VehiclePierceRange = 4;
    public const string AutoAimKey = "AutoAim";

    private static readonly Color AimedColor = new(1, 0, 0);

    private CastResult castResult = new();
    /// <summary>
    /// The goal in screen pixels, which ropeAimPosition chases; UpdateCrosshair rewrites it while
    /// the crosshair is shown.
    /// </summary>
    private Vector3 crosshairImagePosition;
    private Vector3 ropeAimPosition;
    private Vector3 autoAimOffset;

    public static TargetManager? Instance { get; private set; }

    public int AimingLayerMask { get; set; } = Layers.StaticMask | Layers.DynamicMask;
    public int ShootingLayerMask { get; set; } = Layers.StaticMask | Layers.DynamicMask;
    public WeaponNameList weaponsWithoutAim { get; set; } = WeaponNameList.None;
    public bool HideCrosshair { get; set; }
    public Picture? CrosshairImage { get; set; }
    public Color CrosshairColor { get; set; } = Color.White;

    /// <summary>The rest point of the crosshair: the centre of the screen.</summary>
    public SceneObject? CrosshairStart { get; set; }

    /// <summary>Per second.</summary>
    public float autoAimPositioningSpeed { get; set; } = 1;

    /// <summary>Seconds between two auto-aim searches.</summary>
    public float aimingUpdateRate { get; set; } = 0.5f;

    public bool UseAutoAim { get; set; }
    public Toggle? AutoAimToggle { get; set; }
    public bool MoveCrosshair { get; set; } = true;
    public bool ColorCrosshair { get; set; } = true;
    public SceneObject? AutoAimTarget { get; private set; }
    public Camera? Camera { get; set; }

    /// <summary>The height of a humanoid's weapon above its feet, from which humanoid shots start.</summary>
    public Vector3 HumanoidWeaponHoldPosition { get; set; } = new(0, 1, 0);

    public Vector3 RopeAimPosition => ropeAimPosition;

    /// <summary>Where the drawn crosshair is, in screen pixels.</summary>
    public Vector3 CurrCrosshairPosition => CrosshairImage is not null ? ScreenPositionOf(CrosshairImage.Object) : StartPosition;

    /// <summary>
    /// Turns the stored offset along the target's own axes into world space, so it follows the
    /// target as it rotates: an offset of (0, 1, 0) gives one unit along the target's Up.
    /// </summary>
    public Vector3 TargetLocalOffset => AutoAimTarget is not { } target
        ? Vector3.Zero
        : target.Right * autoAimOffset.X + target.Up * autoAimOffset.Y + target.Forward * autoAimOffset.Z;

    static TargetManager() => StaticState.OnReset(() => Instance = null);

    private float FarClip => Camera?.FarClip ?? 1000;

    private Vector3 StartPosition => CrosshairStart is not null ? ScreenPositionOf(CrosshairStart) : ScreenCentre;

    private static Vector3 ScreenCentre => new(Screen.Size / 2, 0);

    /// <summary>
    /// Starts from the rest point, not the drawn crosshair, so a picture pulled onto a target
    /// cannot drag the next search along with it.
    /// </summary>
    public Ray GetCameraScreenPointToRay() => Aim(StartPosition);

    public void LoadAutoAim()
    {
        UseAutoAim = BaseProfile.ResolveValue(AutoAimKey, true);
        if (AutoAimToggle is not null) AutoAimToggle.IsOn = UseAutoAim;
    }

    public void SaveAutoAim() => BaseProfile.StoreValue(UseAutoAim, AutoAimKey);

    public void ChangeAutoAim()
    {
        UseAutoAim = !UseAutoAim;
        if (AutoAimToggle is not null) AutoAimToggle.IsOn = UseAutoAim;
        // With auto-aim off, OnFrame no longer moves the picture, so it would stay stranded at its
        // last spot without this.
        PlaceCrosshair(StartPosition);
        SaveAutoAim();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Camera ??= Camera.MainOrNull;
        if (CrosshairImage is null) Log.Warning("Crosshair Image is not set!");
        if (CrosshairImage is null || CrosshairStart is null)
        {
            // No search is scheduled on this path, so AutoAimTarget stays null and the saved
            // setting is not loaded.
            UseAutoAim = false;
            return;
        }

        crosshairImagePosition = ropeAimPosition = StartPosition;
        Every(aimingUpdateRate, SearchAutoAimTarget);
        LoadAutoAim();
    }

    protected override void OnFrame()
    {
        // The share of the remaining gap closed this frame: speed 1 and a 0.02 second frame give
        // 0.02. The clamp keeps a long frame from overshooting the goal.
        var k = Scalar.Clamp01(autoAimPositioningSpeed * Time.Delta);
        ropeAimPosition += (crosshairImagePosition - ropeAimPosition) * k;
        if (UseAutoAim) PlaceCrosshair(ropeAimPosition);
        // Runs after the easing, so a new goal takes effect on the next frame.
        UpdateCrosshair();
    }

    private void SearchAutoAimTarget()
    {
        // Cleared first, so each early return below leaves no target; between searches a target is
        // kept even if it dies.
        AutoAimTarget = null;
        if (!IsRunning || Camera is null) return;
        if (!AimRay(GetCameraScreenPointToRay(), FarClip, AimingLayerMask, out var hit, triggers: true)) return;
        if (hit.Owner.Find<HitEntity>() is not { Dead: false } entity) return;

        AutoAimTarget = hit.Owner;
        autoAimOffset = entity.NPCShootVectorOffset;
    }

    private void UpdateCrosshair()
    {
        if (CrosshairImage is null) return;
        if (HideCrosshair)
        {
            if (CrosshairImage.Enabled) CrosshairImage.Enabled = false;
            return;
        }

        if (!CrosshairImage.Enabled) CrosshairImage.Enabled = true;
        if (AutoAimTarget is { } target && Camera is not null)
        {
            // Depth is dropped so that the easing stays in the screen plane.
            crosshairImagePosition = MoveCrosshair ? Camera.WorldToScreen(target.Position + TargetLocalOffset) with { Z = 0 } : StartPosition;
            CrosshairImage.Color = ColorCrosshair && UseAutoAim ? AimedColor : CrosshairColor;
            return;
        }

        crosshairImagePosition = StartPosition;
        CrosshairImage.Color = CrosshairColor;
    }
}

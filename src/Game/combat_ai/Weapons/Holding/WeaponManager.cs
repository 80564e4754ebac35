using Game.Character.CharacterController;
using Game.UI;

namespace Game.Weapons;

/// <summary>The scene's muzzle flash, shot particles and tracer, moved to each shot's muzzle; and the weapon choice panel.</summary>
public sealed class WeaponManager : Component
{
    /// <summary>Kept for the catalogue; tracers are emitters and need no clean-up.</summary>
    public const float TracerDestroyTime = 1;

    private float flashTimeout;
    private bool isFlashing;

    public static WeaponManager? Instance { get; private set; }

    public static WeaponManager? instance => Instance;

    public PointLight? FlashLight { get; set; }
    public GunSFX? GunShotSfx { get; set; }
    public GunSFX? LaserShotSfx { get; set; }
    public GunSFX? AlternativeLaserShotSfx { get; set; }

    /// <summary>Lets the flash go out by itself.</summary>
    public bool DoFlash { get; set; } = true;

    /// <summary>Seconds the flash stays lit.</summary>
    public float FlashDuration { get; set; } = 0.1f;

    public SceneObject? chooseWeaponPanel { get; set; }

    /// <summary>The HUD's ammunition count and weapon icon, which the player's weapon holder takes when it is set up.</summary>
    public Label? AmmoText { get; set; }

    public Picture? WeaponImage { get; set; }

    public bool IsFlashing => isFlashing;

    static WeaponManager() => StaticState.OnReset(() => Instance = null);

    public void StartShootSFX(SceneObject muzzle, ShotSFXType type)
    {
        if (FlashLight is not null)
        {
            FlashLight.Object.SetParent(muzzle, keepWorld: false);
            FlashLight.Object.LocalPosition = Vector3.Zero;
            FlashLight.Intensity = 1;
        }

        isFlashing = true;
        flashTimeout = FlashDuration;
        GetShotSFX(type)?.Emit(muzzle.Position, muzzle.Forward);
    }

    public void StopShootSFX()
    {
        if (!isFlashing) return;
        if (FlashLight is not null) FlashLight.Intensity = 0;
        isFlashing = false;
    }

    /// <summary>Brings the shared effects home, so that a body that is destroyed does not take them with it.</summary>
    public void ResetShootSFX()
    {
        StopShootSFX();
        FlashLight?.Object.SetParent(Object, keepWorld: false);
        GunShotSfx?.Object.SetParent(Object);
        LaserShotSfx?.Object.SetParent(Object);
        AlternativeLaserShotSfx?.Object.SetParent(Object);
    }

    public void StartTraceSfx(SceneObject muzzle, SceneObject tracer, Vector3 direction, float length) =>
        TraceSFX.Instance?.Emit(muzzle.Position, direction);

    public GunSFX? GetShotSFX(ShotSFXType type) => type switch
    {
        ShotSFXType.AlternativeLaser => AlternativeLaserShotSfx,
        ShotSFXType.Laser => LaserShotSfx,
        _ => GunShotSfx,
    };

    public void CloseWeaponPanel()
    {
        if (chooseWeaponPanel is not null) chooseWeaponPanel.Active = false;
        UIGame.Instance?.Resume();
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (FlashLight is not null) FlashLight.Intensity = 0;
    }

    protected override void OnFrame()
    {
        if (!DoFlash || !isFlashing) return;
        flashTimeout -= Time.Delta;
        if (flashTimeout < 0) StopShootSFX();
    }
}

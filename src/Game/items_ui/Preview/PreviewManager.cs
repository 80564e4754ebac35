using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>
/// The shop's preview room: a dummy dressed as the player plus the chosen item, seen by a camera that glides between the
/// room's viewpoints. It lives in a scene of its own, shown only while the shop is open.
/// </summary>
public sealed partial class PreviewManager : Component
{
    public const string RoomSceneName = "ShopRoom";

    /// <summary>How close, in metres and degrees, the glide stops.</summary>
    private const float ArrivedDistance = 0.01f, ArrivedAngle = 1;

    private const float FadedIn = 0.95f, FadedOut = 0.05f;

    /// <summary>The preview camera draws over the game camera while the shop is open, and under it otherwise.</summary>
    private const int OpenDepth = 2, ClosedDepth = -2;

    private static readonly string[] PreviewWeaponKeys =
        ["MeleeWeaponID", "AdditionalWeaponID", "MainWeaponID", "HeavyWeaponID", "UniversalWeaponID", "SpecialWeaponID"];

    private static readonly SkinSlot[] CopiedPlaceholders =
        [SkinSlot.LeftBracelet, SkinSlot.RightBracelet, SkinSlot.LeftHuckle, SkinSlot.RightHuckle, SkinSlot.Glass, SkinSlot.Hat, SkinSlot.Mask];

    private PrevewAnimationController? animController;
    private PreviewRotator? rotator;
    private PreviewStuffHelper? previewHelper;
    private SceneObject? currentPreviewObject, cameraTargetTransform;
    private float currentAddCameraDistance;
    private bool needToMove, faded;
    private Picture? background;
    private ShopManager? shop;

    public static PreviewManager? Instance => Manager<PreviewManager>.Search();

    public required SceneObject ShopObject { get; init; }
    public required SceneObject PreviewDummy { get; init; }
    public required Engine.Graphics.Camera PreviewCamera { get; init; }

    /// <summary>Of the glide per unit of fixed step: 0.02 s × 5 moves a tenth of the way each frame.</summary>
    public float CameraLerpMult { get; init; } = 5;

    /// <summary>Of the background fade per unit of fixed step.</summary>
    public int FadeOutSpeedMultipler { get; init; } = 10;

    public bool UseFadeOut { get; init; }

    public CamPositionToTransform[] CamPositionsToTransforms { get; init; } = [];
    public DummyPositionToTransform[] DummyPositionsToTransforms { get; init; } = [];
    public ItemPositionToTransform[] ItemPositionsToTransforms { get; init; } = [];

    /// <summary>What the dummy wears: the player's saved skins plus the shown item. Rebuilt for every item, never saved.</summary>
    public Loadout PreviewLoadout { get; private set; } = new();

    public PreviewAnimType currentPreviewAnim { get; private set; } = PreviewAnimType.None;

    /// <summary>The shown weapon or object, if any.</summary>
    public SceneObject? CurrentPreviewObject => currentPreviewObject;

    public bool IsMoving => needToMove;

    public void ResetRotators() => rotator?.ResetRotators();

    public void OnShopOpening()
    {
        ShopObject.Active = true;
        PreviewCamera.Order = OpenDepth;
        CameraManager.Instance?.SetCameraStatus(false);
        rotator?.ResetRotators();
    }

    public void OnShopClosed()
    {
        ShopObject.Active = false;
        PreviewCamera.Order = ClosedDepth;
        CameraManager.Instance?.SetCameraStatus(true);
    }

    public void ResetPreviewLoadout()
    {
        PreviewLoadout = new Loadout { Weapons = PreviewWeaponKeys.ToDictionary(key => key, _ => 0) };
        foreach (var (key, id) in PlayerStoreProfile.CurrentLoadout.Skin) PreviewLoadout.Skin[key] = id;
    }

    public void ShowItem(ShopItem item, bool showOrigin) => ShowItem(item.GameItem, showOrigin);

    public void ShowItem(GameItem item, bool showOrigin)
    {
        var preview = item.PreviewVariables;
        MoveDummyTo(preview.DummyPosition, preview.PositionOffset);
        MoveCameraTo(preview.CameraPosition, preview.AdditionalCameraDistance);
        if (currentPreviewObject is not null)
        {
            currentPreviewObject.Destroy();
            currentPreviewObject = null;
        }

        ResetPreviewLoadout();
        if (!showOrigin) SetNewItem(item);
        StuffManager.Instance?.UpdateAllAccesories(previewHelper, PreviewLoadout);
        StuffManager.Instance?.UpdateClothes(previewHelper, PreviewLoadout);
        AnimateDummy(preview.PreviewAnimation);
    }

    protected override void OnCreate()
    {
        Manager<PreviewManager>.Register(this);
        animController = PreviewDummy.FindInChildren<PrevewAnimationController>(includeInactive: true) ?? PreviewDummy.Find<PrevewAnimationController>();
        previewHelper = PreviewDummy.FindInChildren<PreviewStuffHelper>(includeInactive: true) ?? PreviewDummy.Find<PreviewStuffHelper>();
        rotator = Object.Find<PreviewRotator>();
        CopyPlayerAnchors();
        ResetPreviewLoadout();
        AttachToShop();
        ShopObject.Active = false;
    }

    protected override void OnDestroy()
    {
        if (shop is null) return;

        shop.ShopOpeningEvent.Remove(OnShopOpening);
        shop.ShopCloseningEvent.Remove(OnShopClosed);
    }

    protected override void OnFrame()
    {
        MoveCamera();
        ControllFadeOut();
    }

    /// <summary>The dummy wears the default clothes of the player's body, and its small anchors sit where the player's do.</summary>
    private void CopyPlayerAnchors()
    {
        if (previewHelper is null || PlayerManager.Instance?.DefaultStuffHelper is not { } player) return;

        previewHelper.DefaultClotheses = player.DefaultClotheses;
        foreach (var slot in CopiedPlaceholders)
        {
            if (player.GetPlaceholder(slot) is not { } from || previewHelper.GetPlaceholder(slot) is not { } to) continue;

            to.SetLocalPose(from.LocalPosition, from.LocalRotation);
            to.LocalScale = from.LocalScale;
        }
    }

    private void AttachToShop()
    {
        shop = ShopManager.Instance;
        if (shop is null) return;

        shop.ShopOpeningEvent.Add(OnShopOpening);
        shop.ShopCloseningEvent.Add(OnShopClosed);
        background = shop.Links.Background;
        if (ShopManager.IsOpen)
        {
            OnShopOpening();
            if (shop.currentItem is { } shown) ShowItem(shown, false);
        }
    }
}

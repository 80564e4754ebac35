/*
 * Maps each slot of a model to the scene part that shows it, so that StuffManager can dress the
 * player, a ragdoll or any other body in the same way. Whoever builds the body fills the slots
 * through SetPlaceholder and SetRenderer; drawing reads them through GetPlaceholder and
 * GetRenderer. Setting a slot of the wrong kind throws, while reading one gives null, and
 * StuffManager skips a slot that gives null.
 */
using Game.Items;

namespace Game.Shop;

/// <summary>A body that can be dressed: a renderer per body slot, a placeholder per accessory slot, and its default clothes.</summary>
public class StuffHelper : Component
{
    /// <summary>
    /// Accessory models are spawned as children of these objects. StuffManager destroys all
    /// children of a placeholder before it redraws the slot, so nothing else should hang there.
    /// </summary>
    public SceneObject? HatPlaceholder { get; set; }
    public SceneObject? GlassPlaceholder { get; set; }
    public SceneObject? MaskPlaceholder { get; set; }
    public SceneObject? LeftBraceletPlaceholder { get; set; }
    public SceneObject? RightBraceletPlaceholder { get; set; }
    public SceneObject? LeftHucklePlaceholder { get; set; }
    public SceneObject? RightHucklePlaceholder { get; set; }
    public SceneObject? LeftPalmPlaceholder { get; set; }
    public SceneObject? RightPalmPlaceholder { get; set; }
    public SceneObject? LeftToePlaceholder { get; set; }
    public SceneObject? RightToePlaceholder { get; set; }

    /// <summary>
    /// Drawing switches these renderers on and off and replaces their meshes and materials.
    /// </summary>
    public SlotRenderer SlotRenderers { get; } = new();

    /// <summary>
    /// StuffManager.UpdateClothes draws one of these only if every slot it occupies is empty in the
    /// loadout; one worn item in any of them is enough to leave it out.
    /// </summary>
    public GameItemClothes[] DefaultClotheses { get; set; } = [];

    /// <summary>
    /// A second call for the same slot replaces the reference only; models already hanging on the
    /// former placeholder stay there.
    /// </summary>
    public void SetPlaceholder(SkinSlot slot, SceneObject placeholder)
    {
        switch (slot)
        {
            case SkinSlot.Hat: HatPlaceholder = placeholder; break;
            case SkinSlot.Glass: GlassPlaceholder = placeholder; break;
            case SkinSlot.Mask: MaskPlaceholder = placeholder; break;
            case SkinSlot.LeftBracelet: LeftBraceletPlaceholder = placeholder; break;
            case SkinSlot.RightBracelet: RightBraceletPlaceholder = placeholder; break;
            case SkinSlot.LeftHuckle: LeftHucklePlaceholder = placeholder; break;
            case SkinSlot.RightHuckle: RightHucklePlaceholder = placeholder; break;
            case SkinSlot.LeftPalm: LeftPalmPlaceholder = placeholder; break;
            case SkinSlot.RightPalm: RightPalmPlaceholder = placeholder; break;
            case SkinSlot.LeftToe: LeftToePlaceholder = placeholder; break;
            case SkinSlot.RightToe: RightToePlaceholder = placeholder; break;
            // Body slots end up here, so a wrongly wired body fails while it is being built and
            // not later as a missing accessory.
            default: throw new ArgumentOutOfRangeException(nameof(slot), slot, "Only an accessory slot has a placeholder");
        }
    }

    /// <summary>
    /// Takes body slots only, and throws for ExternalForearms as well, which has no renderer.
    /// </summary>
    public void SetRenderer(SkinSlot slot, MeshView renderer) => SlotRenderers.SetRenderer(slot, renderer);

    /// <summary>For the accessory slots; none for a body slot.</summary>
    public SceneObject? GetPlaceholder(SkinSlot slot) => slot switch
    {
        SkinSlot.Hat => HatPlaceholder,
        SkinSlot.Glass => GlassPlaceholder,
        SkinSlot.Mask => MaskPlaceholder,
        SkinSlot.LeftBracelet => LeftBraceletPlaceholder,
        SkinSlot.RightBracelet => RightBraceletPlaceholder,
        SkinSlot.LeftHuckle => LeftHucklePlaceholder,
        SkinSlot.RightHuckle => RightHucklePlaceholder,
        SkinSlot.LeftPalm => LeftPalmPlaceholder,
        SkinSlot.RightPalm => RightPalmPlaceholder,
        SkinSlot.LeftToe => LeftToePlaceholder,
        SkinSlot.RightToe => RightToePlaceholder,
        _ => null,
    };

    /// <summary>For the body slots; there is none for the outer forearms or any accessory slot.</summary>
    public MeshView? GetRenderer(SkinSlot slot) => SlotRenderers.GetRenderer(slot);
}

/// <summary>The renderer of each body slot of a dressable body, from the head down to the outer layer's feet.</summary>
public sealed class SlotRenderer
{
    /// <summary>
    /// Each stays null until set; a body that lacks a part can leave it so, and clothes for that
    /// slot are then not drawn on it.
    /// </summary>
    public MeshView? HeadRenderer { get; set; }
    public MeshView? FaceRenderer { get; set; }
    public MeshView? BodyRenderer { get; set; }
    public MeshView? ArmsRenderer { get; set; }
    public MeshView? ForearmsRenderer { get; set; }
    public MeshView? HandsRenderer { get; set; }
    public MeshView? ThighsRenderer { get; set; }
    public MeshView? ShinsRenderer { get; set; }
    public MeshView? FootsRenderer { get; set; }
    public MeshView? ExternalBodyRenderer { get; set; }
    public MeshView? ExternalFootsRenderer { get; set; }

    /// <summary>
    /// StuffManager.Draw calls this for every slot an item occupies, so null is an ordinary answer:
    /// for clothes on Forearms and ExternalForearms only the first can be drawn.
    /// </summary>
    public MeshView? GetRenderer(SkinSlot slot) => slot switch
    {
        SkinSlot.Head => HeadRenderer,
        SkinSlot.Face => FaceRenderer,
        SkinSlot.Body => BodyRenderer,
        SkinSlot.Arms => ArmsRenderer,
        SkinSlot.Forearms => ForearmsRenderer,
        SkinSlot.Hands => HandsRenderer,
        SkinSlot.Thighs => ThighsRenderer,
        SkinSlot.Shins => ShinsRenderer,
        SkinSlot.Foots => FootsRenderer,
        SkinSlot.ExternalBody => ExternalBodyRenderer,
        SkinSlot.ExternalFoots => ExternalFootsRenderer,
        _ => null,
    };

    /// <summary>
    /// Has to list the same slots as GetRenderer: a slot added only here could be set but would
    /// read back as null.
    /// </summary>
    public void SetRenderer(SkinSlot slot, MeshView renderer)
    {
        switch (slot)
        {
            case SkinSlot.Head: HeadRenderer = renderer; break;
            case SkinSlot.Face: FaceRenderer = renderer; break;
            case SkinSlot.Body: BodyRenderer = renderer; break;
            case SkinSlot.Arms: ArmsRenderer = renderer; break;
            case SkinSlot.Forearms: ForearmsRenderer = renderer; break;
            case SkinSlot.Hands: HandsRenderer = renderer; break;
            case SkinSlot.Thighs: ThighsRenderer = renderer; break;
            case SkinSlot.Shins: ShinsRenderer = renderer; break;
            case SkinSlot.Foots: FootsRenderer = renderer; break;
            case SkinSlot.ExternalBody: ExternalBodyRenderer = renderer; break;
            case SkinSlot.ExternalFoots: ExternalFootsRenderer = renderer; break;
            // Reached by the accessory slots and by ExternalForearms.
            default: throw new ArgumentOutOfRangeException(nameof(slot), slot, "Only a body slot has a renderer");
        }
    }
}

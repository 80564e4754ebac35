using Game.Items;

namespace Game.Shop;

/// <summary>A body that can be dressed: a renderer per body slot, a placeholder per accessory slot, and its default clothes.</summary>
public class StuffHelper : Component
{
    private readonly Dictionary<SkinSlot, SceneObject> placeholders = [];
    private readonly Dictionary<SkinSlot, MeshView> renderers = [];

    public GameItemClothes[] DefaultClotheses { get; set; } = [];

    public void SetPlaceholder(SkinSlot slot, SceneObject placeholder) => placeholders[slot] = placeholder;

    public void SetRenderer(SkinSlot slot, MeshView renderer) => renderers[slot] = renderer;

    /// <summary>For the accessory slots; none for a body slot.</summary>
    public SceneObject? GetPlaceholder(SkinSlot slot) => placeholders.GetValueOrDefault(slot);

    /// <summary>For the body slots; there is none for the outer forearms or any accessory slot.</summary>
    public MeshView? GetRenderer(SkinSlot slot) => renderers.GetValueOrDefault(slot);

    public GameItemClothes? DefaultFor(SkinSlot slot) => Array.Find(DefaultClotheses, clothes => clothes.OccupiedSlots.Contains(slot));

    public IEnumerable<SkinSlot> RendererSlots => renderers.Keys;
}

namespace Game.Items;

/// <summary>Something worn. The first occupied slot is its main one.</summary>
public class GameItemSkin : GameItem
{
    public SkinSlot[] OccupiedSlots = [];

    /// <summary>Superpowers that come with it.</summary>
    public GameItemAbility[] RelatedAbilitys = [];

    public SkinSlot MainSlot => OccupiedSlots.Length > 0 ? OccupiedSlots[0] : SkinSlot.Body;
}

/// <summary>Clothes drawn by one of the body's renderers.</summary>
public class GameItemClothes : GameItemSkin
{
    public GameItemClothes() => Type = ItemsTypes.Clothes;

    /// <summary>The look of the body part: its mesh and colours.</summary>
    public Mesh? SkinMesh;

    public Material[] SkinMaterials = [];

    /// <summary>A mesh for each occupied slot, for bodies cut into parts: then every slot shows its own.</summary>
    public Dictionary<SkinSlot, Mesh> SlotMeshes = [];
    public GameItemAccessory[] RelatedAccesories = [];

    /// <summary>A default that draws nothing, for the outer layers.</summary>
    public bool HideByDefault;
}

/// <summary>A model hung on the body: a hat, glasses, a bracelet.</summary>
public class GameItemAccessory : GameItemSkin
{
    public GameItemAccessory() => Type = ItemsTypes.Accessory;

    public Template? ModelPrefab;

    public override bool SameParametrWithOther(object[] parametrs) => (Template?)parametrs[0] == ModelPrefab;
}

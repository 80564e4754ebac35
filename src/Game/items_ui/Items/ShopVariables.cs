namespace Game.Items;

/// <summary>An item's entry in the shop.</summary>
public sealed class ShopVariables
{
    /// <summary>The entry is a category: the items below its object form it.</summary>
    public bool isDivision;

    public bool HideInShop;

    /// <summary>In money, or in gems when <see cref="gemPrice"/> is set.</summary>
    public int price;

    public bool gemPrice;

    /// <summary>Equipped at once whenever it is given or bought.</summary>
    public bool InstantEquip;

    public string Name = "";
    public Sprite? ItemIcon;

    /// <summary>0 stacks without end, 1 is a single item, more is a stack limit.</summary>
    public int MaxAmount = 1;

    public int PerStackAmount = 1;
    public string Description = "";
    public int playerLvl = 1;
    public int VipLvl;
    public GameItemHider? Hider;
}

/// <summary>How the preview room shows an item.</summary>
public sealed class PreviewVariables
{
    public Template? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Counter;

    /// <summary>Metres further back than the viewpoint.</summary>
    public float AdditionalCameraDistance;

    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Wardrobe;
    public PreviewItemPositions ItemPosition = PreviewItemPositions.None;
    public Vector3 PositionOffset;
    public PreviewAnimType PreviewAnimation = PreviewAnimType.Idle;
}

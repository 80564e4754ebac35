namespace Game.Items;

/// <summary>Everything that can be bought, given or equipped. Its <see cref="ID"/> keys the owned counts and the loadout.</summary>
public class GameItem : Component
{
    public int ID;
    public ItemsTypes Type;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    public virtual bool CanBeBought => true;

    public virtual bool CanBeEquiped => true;

    /// <summary>Once, when the registry collects the item.</summary>
    public virtual void Init()
    {
    }

    /// <summary>When the shop selects the item.</summary>
    public virtual void UpdateItem()
    {
    }

    /// <summary>After a purchase or a gift has raised the count.</summary>
    public virtual void OnBuy()
    {
    }

    public virtual void OnEquip()
    {
    }

    public virtual void OnUnequip()
    {
    }

    /// <summary>Whether the item matches a kind's own parameter list, so that the shop can find, say, the money pack worth 300.</summary>
    public virtual bool SameParametrWithOther(object[] parametrs) => false;

    public override string ToString() => $"{ShopVariables.Name} ({ID})";
}

using Content.Figures;
using Content.Kit;
using Game.Items;

namespace Content.Catalogue;

// What the clothes look like on a body cut into parts: each item's slots get the parts of a look.
public static partial class ItemCatalogue
{
    private static readonly Dictionary<int, FigureLook> ClothesLooks = new()
    {
        [300] = Looks.Hero with { Top = TopStyle.Hoodie, TopColor = Color.Hex(0x2C6BD1), Trim = Color.Hex(0x20305A) },
        [301] = Looks.Hero with { Top = TopStyle.Tee, TopColor = Color.Hex(0xF28A24), Trim = Palette.White },
        [302] = Looks.Hero with { Bottom = BottomStyle.Trousers, BottomColor = Color.Hex(0x66703F) },
        [RacerSuit] = Looks.Hero with { Top = TopStyle.Suit, TopColor = Palette.Red, Trim = Palette.White, Bottom = BottomStyle.Tights, BottomColor = Palette.Red },
        [GoldenSuit] = Looks.Hero with { Top = TopStyle.Suit, TopColor = Palette.Gold, Trim = Palette.Charcoal },
        [305] = Looks.Hero with { Shoes = ShoeStyle.Sneakers, ShoeColor = Palette.Teal },
        [306] = Looks.Hero with { Shoes = ShoeStyle.Boots, ShoeColor = Palette.Brown },
        [307] = Looks.Hero.Without(Accessory.Cape).With(Accessory.Coat, Color.Hex(0x30343C)),
    };

    /// <summary>Gives every clothes item, the defaults too, the meshes of its slots, once the catalogue is built.</summary>
    private static void Dress(SceneObject root)
    {
        foreach (var clothes in root.FindAllInChildren<GameItemClothes>(includeInactive: true))
        {
            var look = ClothesLooks.GetValueOrDefault(clothes.ID) ?? Looks.Hero;
            foreach (var slot in clothes.OccupiedSlots.Where(FigureBuilder.PartedSlots.Contains))
                clothes.SlotMeshes[slot] = FigureBuilder.PartOf(look, slot);
        }
    }
}

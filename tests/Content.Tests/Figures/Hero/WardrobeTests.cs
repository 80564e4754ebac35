/*
 * Dresses a hero cut into one part per slot and checks what he wears by the mesh each part shows.
 * Equipping goes through the StuffManager, which reaches the model by its PlayerHelper; the tests
 * then read the part views back and compare them with the parts of the hero's own look.
 */
using Content.Catalogue;
using Content.Figures;
using Game.Items;
using Game.Shop;

namespace Content.Tests.Figures.Hero;

/// <summary>The hero cut into parts and dressed from the loadout, as the shop dresses it.</summary>
public sealed class WardrobeTests : RunningGame
{
    private const int LongCoat = 307;

    private readonly SceneObject model;
    private readonly StuffManager stuff;

    public WardrobeTests()
    {
        // Built into a running scene, the registry wakes before its items exist; the game scene wakes it whole.
        var registry = ItemCatalogue.Build(Stage.ActiveScene);
        registry.AssembleGameitems();
        stuff = registry.Object.Add(new StuffManager());
        model = Spawn("Hero").AddChild(FigureBuilder.BuildParted(Looks.Hero));
        var helper = model.Add(new StuffHelper { DefaultClotheses = ItemCatalogue.DefaultClothes });
        // The helper is given a view for each parted slot before the manager receives it, as those
        // views are what it dresses.
        foreach (var slot in FigureBuilder.PartedSlots) helper.SetRenderer(slot, FigureBuilder.PartView(model, slot));
        stuff.PlayerHelper = helper;
        Frames();
    }

    private SkinView View(SkinSlot slot) => FigureBuilder.PartView(model, slot);

    [Fact]
    public void With_nothing_bought_the_hero_wears_its_own_look_cape_and_mask_included()
    {
        stuff.EquipAll();

        Assert.All(FigureBuilder.PartedSlots, slot =>
        {
            // Compares by reference, so PartOf has to return the same mesh each time for a look
            // and slot; an equal copy would fail.
            Assert.Same(FigureBuilder.PartOf(Looks.Hero, slot), View(slot).Mesh);
            Assert.True(View(slot).Enabled, $"The hero's {slot} is hidden");
        });
        // An empty mesh would also pass the comparison above, so the cape is checked for
        // triangles.
        Assert.True(View(SkinSlot.ExternalBody).Mesh!.TriangleCount > 0, "The hero's look has no cape");
    }

    [Fact]
    public void Taking_off_a_coat_brings_the_cape_back()
    {
        stuff.EquipAll();
        var coat = (GameItemSkin)ItemsManager.Instance!.GetItem(LongCoat)!;

        stuff.EquipSkin(coat, false);
        // Proves that the coat replaced the cape; without this, an equip that did nothing would
        // pass the checks below.
        Assert.NotSame(FigureBuilder.PartOf(Looks.Hero, SkinSlot.ExternalBody), View(SkinSlot.ExternalBody).Mesh);

        stuff.UnequipSkin(coat, true, false);
        Assert.Same(FigureBuilder.PartOf(Looks.Hero, SkinSlot.ExternalBody), View(SkinSlot.ExternalBody).Mesh);
        Assert.True(View(SkinSlot.ExternalBody).Enabled);
    }
}

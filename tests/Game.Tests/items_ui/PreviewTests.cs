/*
 * Builds a small preview room around a PreviewManager and checks what its camera, dummy and
 * counter do when items are shown. The constructor fills the catalogue with an ItemsManager and a
 * StuffManager, wires viewpoints, stands and placeholders into the PreviewManager, and switches
 * the room on last. Item and Accessory register test items, and the tests then call ShowItem and
 * read PreviewLoadout, the placeholders or the camera. What the player really wears stays in
 * StuffManager, so the tests can compare it with the preview. The drag test needs none of the room
 * and drives a PreviewRotator of its own through a virtual axis.
 */
using Game.Items;
using Game.Shop;

namespace Tests.Game.Items;

/// <summary>The shop's preview room, on a small room of two viewpoints, a dummy with hat and mask anchors, and a counter.</summary>
public sealed class PreviewTests : RunningGame
{
    private readonly SceneObject catalogue;
    private readonly PreviewManager preview;
    private readonly PreviewStuffHelper dummy;
    private readonly SceneObject counter;
    private readonly Template box = new("Box", root => root.Add<MeshView>());

    public PreviewTests()
    {
        catalogue = Spawn("Catalogue");
        catalogue.Add<ItemsManager>();
        catalogue.Add<StuffManager>();

        var room = Spawn("Room");
        var front = room.AddChild("Front", new Vector3(0, 1, -3));
        var side = room.AddChild("Side", new Vector3(3, 1, 0));
        side.Rotation = Quaternion.Euler(0, -90, 0);
        counter = room.AddChild("Counter", new Vector3(2, 0, 0));
        var stand = room.AddChild("Stand");
        var body = stand.AddChild("PreviewDummy");
        dummy = body.Add(new PreviewStuffHelper { PreviewWeaponPlaceholder = body.AddChild("Hand") });
        dummy.SetPlaceholder(SkinSlot.Hat, body.AddChild("Hat"));
        dummy.SetPlaceholder(SkinSlot.Mask, body.AddChild("Mask"));
        var camera = room.AddChild("Camera", new Vector3(0, 1, -3)).Add(new Camera());
        preview = room.Add(new PreviewManager
        {
            ShopObject = room,
            PreviewDummy = body,
            PreviewCamera = camera,
            CamPositionsToTransforms = [new(PreviewCameraPositions.Counter, front), new(PreviewCameraPositions.Wardrobe, side)],
            DummyPositionsToTransforms = [new(PreviewDummyPositions.Wardrobe, stand)],
            ItemPositionsToTransforms = [new(PreviewItemPositions.Counter, counter)],
        });
        room.Active = true;
    }

    private T Item<T>(T item) where T : GameItem
    {
        catalogue.AddChild("Item" + item.ID).Add(item);
        ItemsManager.Instance!.AddItem(item);
        return item;
    }

    /// <summary>
    /// Each accessory asks for the Wardrobe viewpoint, so showing a second one gives the camera no
    /// reason to move.
    /// </summary>
    private GameItemAccessory Accessory(int id, params SkinSlot[] slots) =>
        Item(new GameItemAccessory { ID = id, OccupiedSlots = slots, ModelPrefab = box, PreviewVariables = { CameraPosition = PreviewCameraPositions.Wardrobe } });

    /// <summary>
    /// Runs frames one at a time until the camera rests and returns their number. The cap of 1000
    /// keeps a camera that never settles from hanging the run; the caller's range of 2 to 999 then
    /// rejects that result, and also a jump done in a single frame.
    /// </summary>
    private int FramesUntilStill()
    {
        var frames = 0;
        while (preview.IsMoving && frames < 1000)
        {
            Frames();
            frames++;
        }

        return frames;
    }

    [Fact]
    public void The_camera_glides_to_a_new_viewpoint_and_stays_for_a_second_item_seen_from_the_same_one()
    {
        var cap = Accessory(6, SkinSlot.Hat);
        var mask = Accessory(7, SkinSlot.Mask);

        preview.ShowItem(cap, false);
        Assert.True(preview.IsMoving);
        Assert.InRange(FramesUntilStill(), 2, 999);
        // X = 3 and a turn of -90 degrees belong to the Side viewpoint; the camera began at X = 0
        // with Front's position.
        Assert.Equal(3, preview.PreviewCamera.Object.Position.X, 0.05f);
        Assert.True(Quaternion.Angle(preview.PreviewCamera.Object.Rotation, Quaternion.Euler(0, -90, 0)) <= 1);

        preview.ShowItem(mask, false);
        Assert.False(preview.IsMoving);
        Assert.Equal(7, preview.PreviewLoadout.Skin["MaskID"]);
        // Showing the mask drops the cap shown before it: the preview starts from what is worn,
        // here nothing, and does not pile items up.
        Assert.Equal(0, preview.PreviewLoadout.Skin["HatID"]);
    }

    [Fact]
    public void A_hat_over_a_worn_helmet_clears_both_of_its_slots_in_the_preview_only()
    {
        // The helmet fills two slots, so wearing it writes 5 under both Hat and Mask. The cap
        // needs Hat alone, yet the helmet can't stay on by half: HatID becomes 6 and MaskID falls
        // to 0.
        var helmet = Accessory(5, SkinSlot.Hat, SkinSlot.Mask);
        var cap = Accessory(6, SkinSlot.Hat);
        StuffManager.Instance!.EquipSkin(helmet, true);

        preview.ShowItem(cap, false);

        Assert.Equal(6, preview.PreviewLoadout.Skin["HatID"]);
        Assert.Equal(0, preview.PreviewLoadout.Skin["MaskID"]);
        Assert.Equal(5, StuffManager.IDInSkinSlot(SkinSlot.Mask));
        Assert.Single(dummy.GetPlaceholder(SkinSlot.Hat)!.Children);
        Assert.Empty(dummy.GetPlaceholder(SkinSlot.Mask)!.Children);

        // Passing true ends the preview of the cap, and the loadout goes back to the worn helmet,
        // 5 in the mask slot again.
        preview.ShowItem(cap, true);
        Assert.Equal(5, preview.PreviewLoadout.Skin["MaskID"]);
    }

    [Fact]
    public void Objects_stand_on_their_place_and_an_item_with_nothing_to_show_only_says_so()
    {
        var kit = Item(new GameItemHealth { ID = 800, PreviewVariables = { PreviewModel = box, ItemPosition = PreviewItemPositions.Counter } });
        var armour = Item(new GameItemBodyArmor { ID = 801 });
        var helmet = Accessory(5, SkinSlot.Hat, SkinSlot.Mask);
        StuffManager.Instance!.EquipSkin(helmet, true);

        preview.ShowItem(kit, false);
        Assert.Same(counter, preview.CurrentPreviewObject?.Parent);

        // The armour has no PreviewModel. Showing it must still clear the kit from the counter,
        // and the loadout keeps the worn helmet.
        preview.ShowItem(armour, false);
        Frames();
        Assert.Null(preview.CurrentPreviewObject);
        Assert.Empty(counter.Children);
        // The warning is matched by its Russian words for a preview model that is not set, so
        // rewording it breaks this check.
        Assert.Contains(Warnings, warning => warning.Contains("не задана превью модель"));
        Assert.Equal(5, preview.PreviewLoadout.Skin["HatID"]);
    }

    [Fact]
    public void A_drag_spins_the_dummy_at_once_and_letting_go_eases_back_to_the_idle_turn_within_100_frames()
    {
        var spun = Spawn("Turntable");
        var rotator = spun.Add(new PreviewRotator { RotatableTransforms = [spun] });
        var axis = VirtualInput.RegisterAxis(PreviewRotator.DragAxis);
        Frames();

        axis.Value = -0.02f;
        Frames();
        // An axis value of -0.02 gives a speed of 6 after one frame: the sign turns round and the
        // ratio is 300.
        Assert.Equal(6, rotator.rotationSpeed, 0.001f);

        axis.Value = 0;
        // After 99 frames the speed must still differ from the idle one, and the next frame must
        // reach it, which pins the easing to exactly 100 frames.
        Frames(99);
        Assert.NotEqual(rotator.normalRotationSpeed, rotator.rotationSpeed);
        Frames();
        Assert.Equal(rotator.normalRotationSpeed, rotator.rotationSpeed, 0.0001f);

        rotator.ResetRotators();
        Assert.Equal(Quaternion.Identity, spun.LocalRotation);
    }
}

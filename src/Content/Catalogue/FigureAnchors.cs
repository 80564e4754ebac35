/*
 * Gives a hero's model an empty child object for each accessory slot and registers it with the
 * StuffHelper, working from a table of bones and offsets.
 */
using Content.Figures;
using Game.Items;
using Game.Shop;

namespace Content.Catalogue;

/// <summary>Where accessories hang on a hero's skeleton: one anchor per accessory slot, on the bone that carries it.</summary>
public static class FigureAnchors
{
    /// <summary>
    /// Offsets are relative to the bone, so an anchor follows it when it moves. Left and right
    /// partners use equal offsets.
    /// </summary>
    private static readonly (SkinSlot Slot, string Bone, Vector3 At)[] Anchors =
    [
        (SkinSlot.Hat, Skeleton.Head, new Vector3(0, 0.175f, -0.008f)),
        (SkinSlot.Glass, Skeleton.Head, new Vector3(0, 0.105f, 0.098f)),
        (SkinSlot.Mask, Skeleton.Head, new Vector3(0, 0.08f, 0.09f)),
        (SkinSlot.LeftBracelet, "forearm.L", new Vector3(0, -0.2f, 0)),
        (SkinSlot.RightBracelet, "forearm.R", new Vector3(0, -0.2f, 0)),
        (SkinSlot.LeftHuckle, "shin.L", new Vector3(0, -0.02f, 0.06f)),
        (SkinSlot.RightHuckle, "shin.R", new Vector3(0, -0.02f, 0.06f)),
        (SkinSlot.LeftPalm, "hand.L", new Vector3(0, -0.05f, 0)),
        (SkinSlot.RightPalm, "hand.R", new Vector3(0, -0.05f, 0)),
        (SkinSlot.LeftToe, "toe.L", Vector3.Zero),
        (SkinSlot.RightToe, "toe.R", Vector3.Zero),
    ];

    public static void AddTo(SceneObject model, StuffHelper helper)
    {
        foreach (var (slot, bone, at) in Anchors)
        {
            // A model without this bone gets no placeholder for the slot, and the other slots
            // still get theirs.
            if (model.FindDescendant(bone) is not { } carrier) continue;
            helper.SetPlaceholder(slot, carrier.AddChild(slot + "Placeholder", at));
        }
    }
}

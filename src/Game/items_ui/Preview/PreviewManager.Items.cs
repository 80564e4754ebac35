/*
 * Places what the shop's preview shows and runs the camera glide and background fade that go with
 * it. ShowItem calls the placing methods first, then SetNewItem, which either builds a model into
 * currentPreviewObject or writes skin ids into PreviewLoadout; the dummy changes clothes when
 * ShowItem applies that loadout afterwards. MoveCameraTo just sets a target and flags. MoveCamera
 * and ControllFadeOut then work towards it frame by frame, in that order, sharing needToMove and
 * faded.
 */
using Game.Items;

namespace Game.Shop;

// Placing the dummy, the camera and the shown item, and dressing the dummy in the item.
public sealed partial class PreviewManager
{
    private void MoveDummyTo(PreviewDummyPositions position, Vector3 offset)
    {
        var place = GetTransform(DummyPositionsToTransforms, entry => entry.DummyPosition == position, entry => entry.DummyTransform);
        PreviewDummy.SetParent(place, keepWorld: false);
        PreviewDummy.SetLocalPose(offset, Quaternion.Identity);
    }

    private void MoveCameraTo(PreviewCameraPositions position, float additionalDistance)
    {
        var target = GetTransform(CamPositionsToTransforms, entry => entry.CamPosition == position, entry => entry.CamTransform);
        // Showing another item from the same viewpoint and distance must not restart the glide or
        // the fade. With no transform for the position, the camera keeps its present target.
        if (target is null || (target == cameraTargetTransform && additionalDistance == currentAddCameraDistance)) return;

        (cameraTargetTransform, currentAddCameraDistance) = (target, additionalDistance);
        (needToMove, faded) = (true, false);
    }

    private void SetNewItem(GameItem item)
    {
        // Type picks the branch, but the class of the item is checked as well, since the two can
        // disagree; a mismatch is logged and nothing is put on.
        switch (item.Type)
        {
            case ItemsTypes.Weapon:
                SetNewWeapon(item);
                break;
            case ItemsTypes.Clothes:
                if (item is GameItemClothes clothes) SetNewClothes(clothes);
                else Log.Warning("Trying to preview unknown item as skin.");
                break;
            case ItemsTypes.Accessory:
                if (item is GameItemAccessory accessory) SetNewAccessory(accessory);
                else Log.Warning("Trying to preview unknown item as accessory.");
                break;
            case ItemsTypes.Ability:
                SetNewAbility(item);
                break;
            default:
                if (item.PreviewVariables.PreviewModel is not null) ShowDefaultPreview(item);
                else Log.Warning("Невозможно отобразить предмет, т.к не задана превью модель!");
                break;
        }
    }

    private void SetNewWeapon(GameItem item)
    {
        // A weapon without a preview model, or a dummy without a helper, shows nothing and logs
        // nothing; the warning is for items that are not weapons.
        if (item is not GameItemWeapon { PreviewVariables.PreviewModel: { } model } || previewHelper is null)
        {
            if (item is not GameItemWeapon) Log.Warning("Trying to preview unknown item as weapon.");
            return;
        }

        // Keeping the built object in currentPreviewObject lets the next ShowItem destroy it.
        currentPreviewObject = previewHelper.PreviewWeaponPlaceholder.AddChild(model.Build());
        currentPreviewObject.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    private void SetNewClothes(GameItemSkin skin) => PutOn(skin);

    private void SetNewAccessory(GameItemSkin skin) => PutOn(skin);

    /// <summary>Whatever the player wears in the item's slots comes off first, in all the slots it covers.</summary>
    private void PutOn(GameItemSkin skin)
    {
        // Clearing is finished before anything is written. If a worn item covers Hat and Mask and
        // the new one covers Hat, both go to 0 and then Hat gets the new id, so Mask stays empty.
        // In a single loop, a worn item that shares two slots with the new one could wipe an id
        // just written.
        foreach (var slot in skin.OccupiedSlots)
        {
            if (StuffManager.ItemInSkinSlot(slot) is not GameItemSkin worn) continue;
            foreach (var wornSlot in worn.OccupiedSlots) PreviewLoadout.Skin[Loadout.KeyFromSkinSlot[wornSlot]] = 0;
        }

        foreach (var slot in skin.OccupiedSlots) PreviewLoadout.Skin[Loadout.KeyFromSkinSlot[slot]] = skin.ID;
    }

    private void SetNewAbility(GameItem item)
    {
        if (item is not GameItemAbility ability)
        {
            Log.Warning("Trying to preview unknown item as ability.");
            return;
        }

        foreach (var skin in ability.RelatedSkins)
        {
            if (skin is GameItemAccessory accessory) SetNewAccessory(accessory);
            else SetNewClothes(skin);
        }

        // The model is shown in addition to the skins, and an ability without one is shown by its
        // skins alone.
        if (ability.PreviewVariables.PreviewModel is not null) ShowDefaultPreview(ability);
    }

    /// <summary>
    /// The caller must have checked that PreviewModel is not null, as both callers do.
    /// </summary>
    private void ShowDefaultPreview(GameItem item)
    {
        var preview = item.PreviewVariables;
        var place = GetTransform(ItemPositionsToTransforms, entry => entry.ItemPosition == preview.ItemPosition, entry => entry.ItemTransform);
        currentPreviewObject = preview.PreviewModel!.Build();
        // With no transform for the position the model goes straight into the scene, and the
        // offset below then counts from the scene's origin.
        if (place is null) Object.Scene!.Add(currentPreviewObject);
        else place.AddChild(currentPreviewObject);
        currentPreviewObject.SetLocalPose(preview.PositionOffset, Quaternion.Identity);
    }

    private void AnimateDummy(PreviewAnimType animation)
    {
        animController?.SetPreviewAnimation(animation);
        currentPreviewAnim = animation;
    }

    /// <summary>
    /// The first matching entry wins. A missing one is logged and gives null, which each caller has
    /// to handle.
    /// </summary>
    private static SceneObject? GetTransform<T>(T[] entries, Func<T, bool> matches, Func<T, SceneObject> transform)
    {
        foreach (var entry in entries)
        {
            if (matches(entry)) return transform(entry);
        }

        Log.Error("Для выбранной позиции не задан соответствующий трансформ!");
        return null;
    }

    private void MoveCamera()
    {
        if (!needToMove || cameraTargetTransform is null) return;

        var view = PreviewCamera.Object;
        // The goal lies behind the target along the camera's current view direction, so it shifts
        // while the camera is still turning and is worked out anew each frame.
        var goal = cameraTargetTransform.Position - view.Forward * currentAddCameraDistance;
        // The clamp keeps a large multiplier from overshooting. Each frame covers a fixed part of
        // what is left, so the camera never quite arrives and the thresholds have to end the
        // glide: at a tenth per frame, 1 m falls below 0.01 m after 44 frames.
        var t = Scalar.Clamp01(Time.FixedStep * CameraLerpMult);
        var moving = Vector3.Distance(view.Position, goal) > ArrivedDistance;
        var turning = Quaternion.Angle(view.Rotation, cameraTargetTransform.Rotation) > ArrivedAngle;
        if (moving) view.Position = Vector3.Lerp(view.Position, goal, t);
        if (turning) view.Rotation = Quaternion.SlerpClamped(view.Rotation, cameraTargetTransform.Rotation, t);
        needToMove = moving || turning;
    }

    private void ControllFadeOut()
    {
        if (!UseFadeOut || background is null) return;

        var step = Scalar.Clamp01(Time.FixedStep * FadeOutSpeedMultipler);
        var alpha = background.Color.A;
        // The background fills while the camera glides, until faded is set. At a step of 0.2,
        // alpha goes from 0 to 0.2, 0.36 and 0.488, and passes 0.95 on the 14th frame.
        if (needToMove && !faded)
        {
            alpha += (1 - alpha) * step;
            faded = alpha >= FadedIn;
        }
        else
        {
            alpha -= alpha * step;
            // While the glide lasts, faded stays true, or the background would start to fill again
            // halfway. After arrival it turns false once alpha drops below 0.05.
            faded = alpha >= FadedOut || needToMove;
        }

        background.Color = background.Color.WithAlpha(alpha);
    }
}

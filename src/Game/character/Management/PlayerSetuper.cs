using Game.Character;
using Game.Character.CharacterController;

namespace Game.Tools;

/// <summary>Hands a body to the on-screen controls: its rope, flight, sprint and kick buttons, and its transformation buttons.</summary>
public static class PlayerSetuper
{
    public const string MainPanel = "Canvas/Game/Main/";
    public const string CharacterControls = "Canvas/Game/Controls/Character/";

    private const string UiRoot = "UI/";
    private const string OnGround = CharacterControls + "OnGroundControls/";
    private const string Flying = CharacterControls + "FlyControls/";

    public const string RightHandBone = "metarig/hips/spine/chest/shoulder.R/upper_arm.R/forearm.R/hand.R";
    public const string LeftHandBone = "metarig/hips/spine/chest/shoulder.L/upper_arm.L/forearm.L/hand.L";

    private static readonly (string Name, string Hand)[] HandHeld =
        [("WeaponsPlaceholder", RightHandBone), ("HookPlaceholder", RightHandBone), ("LeftWeaponsPlaceholder", LeftHandBone)];

    /// <summary>The vehicle panels that may show a transformation button. The list is as the game has always had it.</summary>
    public static readonly IReadOnlyList<string> allControlsPanels = ["Moto", "Car", "Copter", "Mech", "Mech", "Tank"];

    /// <summary>The camera and the minimap follow the body.</summary>
    public static void SetUpManagers(PlayerSetuperHelper? helper)
    {
        if (helper?.Player is not { } player) return;
        PlayerCamera.SetTarget(player.Object);
        Game.UI.MiniMap.Instance?.SetTarget(player.Object);
    }

    /// <summary>Binds the body's locomotion and kick to the character panel's buttons; the rope and flight ones hide until their powers are on.</summary>
    public static void SetUpUI(PlayerSetuperHelper? helper, SceneObject? uiRoot = null)
    {
        if (helper?.Player is not { } player || player.animController is not { } locomotion) return;
        SceneObject? Find(string path) => uiRoot is null ? Stage.FindObject(UiRoot + path) : uiRoot.FindChild(path);

        locomotion.SprintButton = Find(OnGround + "Sprint");
        locomotion.ShootRopeButtons = [.. new[] { Find(OnGround + "ShootRope"), Find(Flying + "ShootRope") }.OfType<SceneObject>()];
        locomotion.FlyInputs = [.. new[] { Find(OnGround + "Fly"), Find(Flying + "Fly") }.OfType<SceneObject>()];
        foreach (var button in locomotion.ShootRopeButtons) button.Active = helper.Rope || locomotion.UseRope;
        foreach (var button in locomotion.FlyInputs) button.Active = helper.SuperFly || locomotion.UseSuperFly;

        if (player.Object.FindInChildren<SuperKick>(includeInactive: true) is { } kick) kick.SuperKickButton = Find(OnGround + "SuperKick");

        var transforms = helper.TransformationControlsPanels.Count;
        if (Find(OnGround + "Transformation") is { } morph) morph.Active = transforms > 0;
        if (Find(OnGround + "GetInButton") is { } getIn && transforms > 0) getIn.Active = false;
        foreach (var panel in allControlsPanels.Distinct())
        {
            var holder = Find("Canvas/Game/Controls/" + panel + "/");
            if (holder?.FindChild("Transformation") is { } transformation) transformation.Active = transforms >= 1 && helper.TransformationControlsPanels.Contains(panel);
            if (holder?.FindChild("GetOutButton") is { } getOut) getOut.Active = transforms < 1;
        }
    }

    /// <summary>
    /// For dressing a body in another figure: a copy of the new model takes the old one's place, and what the old hands held
    /// (the weapon points and the rope's hook) moves to the new hands as it sat. The old model stays for the caller to remove.
    /// </summary>
    public static SceneObject? SwitchModel(PlayerSetuperHelper? helper, Template newModel, SceneObject oldModel)
    {
        if (helper is null) return null;
        var model = newModel.Build();
        if (oldModel.Parent is { } parent) model.SetParent(parent, keepWorld: false);
        model.SetLocalPose(oldModel.LocalPosition, oldModel.LocalRotation);
        model.LocalScale = oldModel.LocalScale;
        if (oldModel.Parent is null) Stage.Add(model);

        foreach (var (name, hand) in HandHeld)
        {
            if (oldModel.FindDescendant(name) is not { } held || model.FindChild(hand) is not { } newHand) continue;
            model.FindDescendant(name)?.Destroy();
            var (position, rotation) = (held.LocalPosition, held.LocalRotation);
            held.SetParent(newHand, keepWorld: false);
            held.SetLocalPose(position, rotation);
        }

        var shadow = oldModel.FindInChildren<View>(includeInactive: true)?.CastsShadow ?? true;
        foreach (var view in model.FindAllInChildren<View>()) view.CastsShadow = shadow;
        return model;
    }

    /// <summary>The same for the figure that plays a transformation; the old one goes.</summary>
    public static SceneObject? SwitchTransformationModel(PlayerSetuperHelper? helper, Template newModel, SceneObject oldModel)
    {
        var model = SwitchModel(helper, newModel, oldModel);
        if (model is not null) oldModel.Destroy();
        return model;
    }
}

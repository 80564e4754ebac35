using Content.Scenes;
using Content.Weapons;
using Game.Character;
using Game.GlobalComponent;
using Game.Items;
using Game.Weapons;

namespace Playtest;

// The ways in and out of the city that most journeys share.
public sealed partial class ScriptedPlayer
{
    private const float LoadSeconds = 20;

    /// <summary>
    /// A player who has started the game before: the device test is passed, the privacy policy accepted and today's daily
    /// bonus taken.
    /// </summary>
    public void BeReturningPlayer() => playthrough.EditProfile(() =>
    {
        BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
        BaseProfile.StoreValue(true, PrivacyViewController.ConfirmedKey);
        BaseProfile.StoreValue(Calendar.Now.Date.ToUniversalTime().ToFileTimeUtc(), Game.UI.DailyBonusesManager.bonusReceivingTimeKey);
    });

    /// <summary>A player who has switched the first-play hints off in the settings, so that none pauses the game.</summary>
    public void HasTurnedHintsOff() => playthrough.EditProfile(() => BaseProfile.SkipTraining = true);

    /// <summary>Puts one of the game's weapons in the hero's hands, as though it had been bought, under an item number of the journey's.</summary>
    public void TakeWeapon(WeaponNameList weapon, int itemId, WeaponSlotTypes slotType)
    {
        var item = Stage.Add($"Journey{weapon}").Add(new GameItemWeapon { Weapon = WeaponTemplates.Of(weapon) });
        item.ID = itemId;
        var holder = PlayerManager.Instance!.Player!.WeaponController!;
        var slot = holder.WeaponSet.FirstSlotOfType(slotType);
        holder.EquipWeapon(item, slot, false);
        holder.ChooseSlot(slot);
    }

    /// <summary>Someone from the pools, standing where the crosshair rests some ten metres up the street and facing the hero.</summary>
    public Game.Enemy.HumanoidNPC PlaceInSight(Template person)
    {
        var hero = PlayerManager.Instance!.Player!.Object;
        var along = TargetManager.Instance!.GetCameraScreenPointToRay().At(10);
        var someone = PoolManager.Instance.GetFromPool<Game.Enemy.HumanoidNPC>(person, new Vector3(along.X, hero.Position.Y, along.Z), Quaternion.Look(-hero.Forward));
        someone.ChangeController(Game.Enemy.BaseNPC.NPCControllerType.Simple);
        return someone;
    }

    /// <summary>From the title screen into the city through "Play".</summary>
    public void PlayFromTheMenu()
    {
        WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, LoadSeconds);
        Click("Play");
        WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, LoadSeconds);
        Wait(1);
    }

    /// <summary>From the city back to the title screen through the pause menu; Escape first closes whatever else is open.</summary>
    public void ExitToTheMenu()
    {
        const int MostPanels = 3;
        for (var tries = 0; tries < MostPanels && !CanClick("Exit game"); tries++)
        {
            Press(Key.Escape);
            Within(1, () => CanClick("Exit game"));
        }

        Click("Exit game");
        Click("Yes");
        WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, LoadSeconds);
        Wait(1);
    }

    /// <summary>Starts afresh through "New Game" and its warning, on the title screen.</summary>
    public void StartANewGame()
    {
        Click("New Game");
        WaitToSee("All progress will be lost");
        Click("Yes");
        WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, LoadSeconds);
        Wait(1);
    }

    /// <summary>Tilts the view with the mouse to <paramref name="pitch"/> degrees (negative looks up), as mouse-look scales it.</summary>
    public void LookToPitch(float pitch)
    {
        var view = Game.Character.CameraManager.Instance!.ViewCamera!.Object;
        var lift = -Scalar.DeltaAngle(view.EulerAngles.X, pitch) * Scalar.DegToRad;
        MoveMouse(new Vector2(0, lift / LookRadiansPerScreen * MathF.Max(Screen.Width, Screen.Height)), seconds: 0.3f);
        Wait(0.2f);
    }

    /// <summary>Radians that the on-foot camera turns for a mouse move across the longer side of the screen.</summary>
    private const float LookRadiansPerScreen = 8;
}

using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Game.Character;

/// <summary>
/// Owns the body the player is in: the default hero, or another character that a power-up switches in. Most code reaches
/// the player through it.
/// </summary>
public sealed class PlayerManager : Component
{
    public int PlayerSignlineMask { get; set; } = Layers.StaticMask;

    /// <summary>Longest line of sight to an entity, in units.</summary>
    public float PlayerSignlineRadius { get; set; } = 50;

    public Player? Player { get; private set; }
    public AnimationController? AnimationController { get; private set; }
    public Player? DefaulPlayer { get; private set; }

    /// <summary>The weapon holder of the body in use, and of the default hero.</summary>
    public Game.Weapons.WeaponController? WeaponController => Player?.WeaponController;

    public Game.Weapons.WeaponController? DefaultWeaponController => DefaulPlayer?.WeaponController;

    /// <summary>The attachment points of the body in use, of the default hero, and of the default hero's ragdoll.</summary>
    public Game.Shop.StuffHelper? CurrentStuffHelper => Player?.Object.FindInChildren<Game.Shop.StuffHelper>(includeInactive: true);

    public Game.Shop.StuffHelper? DefaultStuffHelper => DefaulPlayer?.Object.FindInChildren<Game.Shop.StuffHelper>(includeInactive: true);

    public Game.Shop.StuffHelper? DefaultRagdollStuffHelper => defaultRagdollInstance?.FindInChildren<Game.Shop.StuffHelper>(includeInactive: true);
    public AnimationController? DefaulAnimationController { get; private set; }

    private SceneObject? defaultPlayerInstance;
    private SceneObject? currPlayerInstance;
    private PlayerSetuperHelper? defaultHelper;
    private SceneObject? defaultRagdollInstance;
    private SceneObject? playerRagdollInstance;

    /// <summary>The scene's manager, found in the scene when none has registered; none in scenes without a player.</summary>
    public static PlayerManager? Instance => Manager<PlayerManager>.Search();

    /// <summary>Told after every switch of body, with the new body.</summary>
    public Signal<Player> PlayerSwitched { get; } = new();

    /// <summary>The shared ragdoll of the body in use, made on first request.</summary>
    public SceneObject? PlayerRagdoll
    {
        get
        {
            if (playerRagdollInstance.IsAlive) return playerRagdollInstance;
            if (Player?.Ragdoll is not { } template) return null;
            playerRagdollInstance = template.Build();
            playerRagdollInstance.Active = false;
            Stage.Add(playerRagdollInstance);
            return playerRagdollInstance;
        }
    }

    public bool PlayerIsDefault => Player is not null && Player == DefaulPlayer;
    public bool IsOriginalPlayer => currPlayerInstance == defaultPlayerInstance;
    public bool IsGettingInOrOut => AnimationController?.IsGettingInOrOut ?? false;

    /// <summary>The gun in hand is being reloaded.</summary>
    public bool WeaponIsRecharging => Player?.CurrentWeapon is Game.Weapons.RangedWeapon { IsRecharging: true };

    /// <summary>What enemies aim at: the driver while the hero drives, the ragdoll's entity while it lies, else the hero.</summary>
    public HitEntity? PlayerAsTarget
    {
        get
        {
            if (PlayerInteractionsManager.Instance is { inVehicle: true } hand && hand.CurrentDriver is { } driver) return driver;
            if (Player?.CurrentRagdoll is { } ragdoll && ragdoll.FindInChildren<HitEntity>() is { } lying) return lying;
            return Player;
        }
    }

    public bool OnPlayerSignline(SceneObject target) =>
        Player is not null && !Cast.Line(Player.Object.Position, target.Position, PlayerSignlineMask, triggers: false);

    public bool OnPlayerSignline(HitEntity target) => OnPlayerSignline(target, PlayerSignlineRadius);

    /// <summary>Tests only the first <paramref name="maxDistance"/> units of the line, from the hero's aim point to the target's.</summary>
    public bool OnPlayerSignline(HitEntity target, float maxDistance)
    {
        if (Player is null) return false;
        var from = Player.Object.Position + Player.NPCShootVectorOffset;
        var to = target.Object.Position + target.NPCShootVectorOffset;
        var distance = MathF.Min(Vector3.Distance(from, to), maxDistance);
        return !Cast.Ray(from, to - from, distance, PlayerSignlineMask, triggers: false);
    }

    public PlayerSetuperHelper? GetDefaultHelper()
    {
        if (defaultHelper is null) SetUpDefault();
        return defaultHelper;
    }

    /// <summary>Puts the hero into a body made from another character's template, where the current one stands.</summary>
    public void SwitchPlayer(Template template)
    {
        if (Player is null || currPlayerInstance is null) return;
        if (Player.Transformer is { currentForm: TransformerForm.Car } transformer) transformer.Init(TransformerForm.Robot);
        PlayerInteractionsManager.Instance?.InstantExitVehicle();
        Player.ResetRagdoll();

        var (position, rotation) = (currPlayerInstance.Position, currPlayerInstance.Rotation);
        if (IsOriginalPlayer) currPlayerInstance.Active = false;
        else currPlayerInstance.Destroy();

        var body = template.Spawn(position, rotation);
        currPlayerInstance = body;
        var helper = body.Get<PlayerSetuperHelper>();
        TakeBody(helper);

        if (playerRagdollInstance != defaultRagdollInstance) playerRagdollInstance?.Destroy();
        else if (defaultRagdollInstance is not null) defaultRagdollInstance.Active = false;
        playerRagdollInstance = null;

        Game.Tools.PlayerSetuper.SetUpManagers(helper);
        helper.Initializer?.Initialaize();
        Game.Tools.PlayerSetuper.SetUpUI(helper);
        DefaulPlayer?.Object.FindInChildren<SuperKick>(includeInactive: true)?.Reset();
        PlayerSwitched.Raise(Player!);
        if (GameEventManager.HasInstance) GameEventManager.Instance.RefreshQwestArrow();
    }

    /// <summary>Back to the default hero, where the switched-in body stood.</summary>
    public void ResetPlayer()
    {
        if (IsOriginalPlayer || defaultPlayerInstance is null || defaultHelper is null || currPlayerInstance is null || Player is null) return;
        if (Player.Transformer is { currentForm: TransformerForm.Car } transformer) transformer.Init(TransformerForm.Robot);
        PlayerInteractionsManager.Instance?.InstantExitVehicle();
        Player.ResetRagdoll();

        defaultPlayerInstance.SetPose(currPlayerInstance.Position, Quaternion.Look(currPlayerInstance.Forward));
        currPlayerInstance.Destroy();
        currPlayerInstance = defaultPlayerInstance;
        defaultPlayerInstance.Active = true;
        TakeBody(defaultHelper);

        if (playerRagdollInstance != defaultRagdollInstance) playerRagdollInstance?.Destroy();
        playerRagdollInstance = defaultRagdollInstance;
        if (defaultRagdollInstance is not null) defaultRagdollInstance.Active = false;

        Game.Tools.PlayerSetuper.SetUpManagers(defaultHelper);
        defaultHelper.Initializer?.Initialaize();
        Game.Tools.PlayerSetuper.SetUpUI(defaultHelper);
        PlayerSwitched.Raise(Player!);
        if (GameEventManager.HasInstance) GameEventManager.Instance.RefreshQwestArrow();
    }

    protected override void OnCreate()
    {
        Manager<PlayerManager>.Register(this);
        HeroHooks.Install();
        SetUpDefault();
    }

    /// <summary>The saved superpowers come on once the shop and its catalogue stand.</summary>
    protected override void OnStart()
    {
        if (Manager<Game.Items.ItemsManager>.Search() is null) return;
        Superpowers.PlayerAbilityManager.LoadAbilities();
        Superpowers.PlayerAbilityManager.EnableEbilities();
    }

    /// <summary>A new game must not start with the stats of the last one.</summary>
    protected override void OnDestroy()
    {
        if (Player is not null) StatsManager.Forget(Player.stats);
        if (DefaulPlayer is not null) StatsManager.Forget(DefaulPlayer.stats);
    }

    private void SetUpDefault()
    {
        var player = Stage.Find<Player>(includeInactive: true);
        if (player is null) return;
        Player = DefaulPlayer = player;
        AnimationController = DefaulAnimationController = player.Object.Find<AnimationController>();
        defaultPlayerInstance = currPlayerInstance = player.Object;
        if (defaultRagdollInstance is null && PlayerRagdoll is { } ragdoll) defaultRagdollInstance = ragdoll;

        defaultHelper = player.Object.Find<PlayerSetuperHelper>();
        var initializer = defaultHelper is null ? player.Object.Find<PlayerInitializer>() : defaultHelper.Initializer;
        initializer?.Initialaize();
        Game.Tools.PlayerSetuper.SetUpUI(defaultHelper);
        Game.Tools.PlayerSetuper.SetUpManagers(defaultHelper);
    }

    /// <summary>The HUD's bars follow the body in use.</summary>
    private void TakeBody(PlayerSetuperHelper helper)
    {
        Player = helper.Player;
        AnimationController = helper.AnimationController ?? helper.Object.Find<AnimationController>();
        if (Player is null || DefaulPlayer is null || Player == DefaulPlayer) return;
        Player.Health.StatDisplay = DefaulPlayer.Health.StatDisplay;
        Player.stats.stamina.StatDisplay = DefaulPlayer.stats.stamina.StatDisplay;
    }
}

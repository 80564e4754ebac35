using Game.Character;
using Game.Character.CharacterController;

namespace Game.Items;

/// <summary>Switches a power on the player's default body: its locomotion controller and the body itself.</summary>
public static class Abilities
{
    internal static void Set(AbilityFlag flag, bool on)
    {
        if (PlayerManager.Instance is not { } players) return;

        var controller = players.DefaulAnimationController;
        var player = players.DefaulPlayer;
        switch (flag)
        {
            case AbilityFlag.SuperFly: controller?.UseSuperFly = on; break;
            case AbilityFlag.FlyExplosionImmunity: controller?.SetExplosionInvulStatus(on); break;
            case AbilityFlag.FlyCollisionImmunity: controller?.SetCollisionInvulStatus(on); break;
            case AbilityFlag.Rope: controller?.UseRope = on; break;
            case AbilityFlag.RopeWhileFlying: controller?.UseRopeWhileFlying = on; break;
            case AbilityFlag.ClimbWalls: controller?.EnableClimbWalls = on; break;
            case AbilityFlag.SuperLandingExplosion: player?.UseSuperLandingExplosion = on; break;
            case AbilityFlag.SuperheroLanding:
                controller?.UseSuperheroLandings = on;
                player?.UpdateOnFallImpact();
                break;
            case AbilityFlag.SuperKick:
                if (player?.Object.FindInParents<PlayerSetuperHelper>() is { } helper) helper.SuperKick = on;
                break;
        }
    }

    internal static void Reset()
    {
        if (PlayerManager.Instance is not { } players) return;

        players.DefaulAnimationController?.Reset();
        players.DefaulPlayer?.ResetMoveState();
    }
}

public enum AbilityFlag
{
    SuperFly,
    FlyExplosionImmunity,
    FlyCollisionImmunity,
    Rope,
    RopeWhileFlying,
    SuperKick,
    SuperheroLanding,
    SuperLandingExplosion,
    ClimbWalls,
}

public class GameItemFly : GameItemAbility
{
    public SceneObject? FlyButton;
    public bool ExplosionInvulnerInFly, CollisionInvulnerInFly;

    private AbilityFlag Flag => ExplosionInvulnerInFly ? AbilityFlag.FlyExplosionImmunity
        : CollisionInvulnerInFly ? AbilityFlag.FlyCollisionImmunity : AbilityFlag.SuperFly;

    protected override void SwitchOn()
    {
        Abilities.Set(Flag, true);
        if (Flag == AbilityFlag.SuperFly) Show(FlyButton, true);
    }

    protected override void SwitchOff()
    {
        Abilities.Set(Flag, false);
        if (Flag == AbilityFlag.SuperFly) Show(FlyButton, false);
        Abilities.Reset();
    }
}

public class GameItemRope : GameItemAbility
{
    public SceneObject? ShotRopeButton;
    public bool UseInFly;

    protected override void SwitchOn()
    {
        Abilities.Set(UseInFly ? AbilityFlag.RopeWhileFlying : AbilityFlag.Rope, true);
        if (!UseInFly) Show(ShotRopeButton, true);
    }

    protected override void SwitchOff()
    {
        Abilities.Set(UseInFly ? AbilityFlag.RopeWhileFlying : AbilityFlag.Rope, false);
        if (!UseInFly) Show(ShotRopeButton, false);
    }
}

public class GameItemSuperKick : GameItemAbility
{
    public SceneObject? KickButton;

    protected override void SwitchOn()
    {
        Abilities.Set(AbilityFlag.SuperKick, true);
        Show(KickButton, true);
    }

    protected override void SwitchOff()
    {
        Abilities.Set(AbilityFlag.SuperKick, false);
        Show(KickButton, false);
    }
}

public class GameItemSuperLanding : GameItemAbility
{
    public bool SuperLandingExplosion;

    protected override void SwitchOn() =>
        Abilities.Set(SuperLandingExplosion ? AbilityFlag.SuperLandingExplosion : AbilityFlag.SuperheroLanding, true);

    protected override void SwitchOff() =>
        Abilities.Set(SuperLandingExplosion ? AbilityFlag.SuperLandingExplosion : AbilityFlag.SuperheroLanding, false);
}

public class GameItemWallClimb : GameItemAbility
{
    protected override void SwitchOn() => Abilities.Set(AbilityFlag.ClimbWalls, true);

    protected override void SwitchOff()
    {
        Abilities.Set(AbilityFlag.ClimbWalls, false);
        Abilities.Reset();
    }
}

/*
 * Turns superpower items into switches on the player's body. Enable and Disable of GameItemAbility
 * call each item's SwitchOn and SwitchOff, which pick an AbilityFlag and send it through Abilities
 * to the Host; some also show or hide a control button. With no Host set the flag is dropped and
 * not kept for later, though the button still changes.
 */
namespace Game.Items;

/// <summary>What the player's body can be told to do by a superpower, so that the items need not know its controller.</summary>
public interface IAbilityHost
{
    void SetAbility(AbilityFlag flag, bool on);

    /// <summary>Puts the locomotion back into its plain state after a power that changes it goes.</summary>
    void ResetMovement();
}

/// <summary>The body that the powers act on; set by the player's side when its managers wake.</summary>
public static class Abilities
{
    public static IAbilityHost? Host { get; set; }

    internal static void Set(AbilityFlag flag, bool on) => Host?.SetAbility(flag, on);

    internal static void Reset() => Host?.ResetMovement();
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
    /// <summary>
    /// Read again at switch-off, so they must not change while the power is on, or a different flag
    /// is cleared than was set.
    /// </summary>
    public bool ExplosionInvulnerInFly, CollisionInvulnerInFly;

    /// <summary>
    /// An item carries one flag only: explosion immunity wins if both fields are set, and with
    /// neither it grants flight itself, the one case that has a button.
    /// </summary>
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
        // Movement is reset after the flag is cleared, whichever of the three it was.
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
        // The button goes with the plain rope; the in-flight variant leaves it alone, so removing
        // that variant does not hide it.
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
    /// <summary>
    /// Chooses the flag in both methods, so it must stay the same between switching on and off.
    /// </summary>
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

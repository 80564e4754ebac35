namespace Game.Items;

/// <summary>A superpower: active ones go into the three active slots, passive ones into the five passive slots.</summary>
public class GameItemAbility : GameItem
{
    public GameItemAbility() => Type = ItemsTypes.Ability;

    /// <summary>Skins that the power needs.</summary>
    public GameItemSkin[] RelatedSkins = [];

    public bool IsActive;

    /// <summary>Whether its effect is switched on now.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Asked for whether the player wears the default body, for no power can be put on a borrowed one.</summary>
    public static Func<bool> PlayerIsDefault { get; set; } = () => true;

    public override bool CanBeEquiped => PlayerIsDefault();

    public override bool SameParametrWithOther(object[] parametrs) => true;

    public void Enable()
    {
        IsEnabled = true;
        SwitchOn();
    }

    public void Disable()
    {
        IsEnabled = false;
        SwitchOff();
    }

    protected virtual void SwitchOn()
    {
    }

    protected virtual void SwitchOff()
    {
    }

    protected static void Show(SceneObject? control, bool shown)
    {
        if (control.IsAlive) control.Active = shown;
    }
}

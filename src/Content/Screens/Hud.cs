using Content.Kit.Ui;
using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Content.Screens;

/// <summary>Pieces of the HUD that several screens show.</summary>
public static class Hud
{
    /// <summary>Two pills, money and gems, that follow the player's counters.</summary>
    public static SceneObject Wallet(SceneObject parent, string name)
    {
        var wallet = parent.AddRow(name, Theme.Gap, Anchor.Right);
        Pill(wallet, Symbols.Money, Theme.Money, PlayerInfoType.Money, 280);
        Pill(wallet, Symbols.Gem, Theme.Gem, PlayerInfoType.Gems, 200);
        return wallet;
    }

    /// <summary>
    /// A small "watch an ad" button at the right end of a pill, shown while the help offers are ready; the number keeps clear
    /// of it, and it keeps clear of the pill beside.
    /// </summary>
    public static void FreeCurrency(SceneObject pill, bool gems)
    {
        var button = pill.AddIconButton("Free" + (gems ? "Gems" : "Money"), Symbols.Plus, color: Theme.Accent);
        button.Object.At(Anchor.Right, -10, 0, 44, 44);
        pill.Get<PlayerIntInfoDisplay>().TextLink.Object.Inset(64, 0, 62, 0);
        pill.Add(new FreeMoneyManagerImproved { ByGems = gems, MoneyButton = button.Object, HideOnDeactivate = true });
        button.Object.Active = false;
    }

    public static SceneObject Pill(SceneObject parent, Sprite icon, Color ink, PlayerInfoType type, float width)
    {
        var pill = parent.AddPlate(type.ToString(), Theme.Glass, 32).Sized(width, 64).Object;
        pill.AddOutline(Theme.Hairline, 32);
        pill.AddIcon(icon).At(Anchor.Left, 8, 0, 52, 52);
        var text = pill.AddLabel("0", 32, ink, FontWeight.Bold).Aligned(Anchor.Right).Inset(64, 0, 22, 0);
        pill.Add(new PlayerIntInfoDisplay { InfoType = type, TextLink = text });
        return pill;
    }
}

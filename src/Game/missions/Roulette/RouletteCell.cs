/*
 * Shows prizes on the roulette's screen: a strip cell, a luck offer button and the panel for the
 * prize won. RoulettePanel drives all three and holds the logic; these components turn a prize and
 * its numbers into sprites and text, and skip pictures or labels that are not set.
 */
namespace Roulette;

/// <summary>One cell of the prize strip.</summary>
public sealed class RouletteCell : Component
{
    /// <summary>
    /// Null until the first painting, so the first SetSelectState paints the background whichever
    /// state it gets.
    /// </summary>
    private bool? selected;

    public Picture? m_IconImage { get; init; }
    public Picture? m_Background { get; init; }
    public Sprite? m_SelectBackgroundSprite { get; init; }
    public Sprite? m_UnselectBackgroundSprite { get; init; }
    public Color SelectColor { get; init; } = Color.White;
    public Color UnselectColor { get; init; } = Color.White;

    public Prize? Prize { get; private set; }

    public void SetPrize(Prize? prize)
    {
        Prize = prize;
        if (m_IconImage is null) return;
        m_IconImage.Sprite = prize?.Icon;
        // Without an icon the picture's object is switched off, so no empty image shows.
        m_IconImage.Object.Active = prize?.Icon is not null;
    }

    public void SetSelectState(bool isSelected)
    {
        // The panel calls this for its cells in each frame, so an unchanged state returns before
        // touching the picture.
        if (selected == isSelected || m_Background is null) return;
        selected = isSelected;
        m_Background.Sprite = isSelected ? m_SelectBackgroundSprite : m_UnselectBackgroundSprite;
        m_Background.Color = isSelected ? SelectColor : UnselectColor;
    }
}

/// <summary>Offers one prize a better chance for the next spin, for a rewarded ad.</summary>
public sealed class LuckUpButton : Component
{
    public const string CurrentPercentText = "{0}%";
    public const string LuckPercentText = "+{0}%";

    public Picture? m_IconImage { get; init; }
    public Label? m_CurrentDiscribution { get; init; }
    public Label? m_LuckDiscribution { get; init; }

    public UiButton? Button => Object.Find<UiButton>();

    public void SetLuckPrize(Prize prize, float currentPercent, float luckPercent)
    {
        if (m_IconImage is not null) m_IconImage.Sprite = prize.Icon;
        if (m_CurrentDiscribution is not null) m_CurrentDiscribution.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, CurrentPercentText, Tenths(currentPercent));
        if (m_LuckDiscribution is not null) m_LuckDiscribution.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, LuckPercentText, Tenths(luckPercent));
    }

    /// <summary>
    /// Cuts a probability down to a percentage with one decimal: 0.1256 becomes 125.6, then 125,
    /// then 12.5. Cutting instead of rounding keeps the text from showing more than the given
    /// value.
    /// </summary>
    private static float Tenths(float probability) => MathF.Floor(probability * 1000) / 10;
}

/// <summary>Shows the prize that was won.</summary>
public sealed class GetPrizePanel : Component
{
    public Picture? m_Icon { get; init; }
    public Label? m_PrizeName { get; init; }

    public void Show(Prize prize)
    {
        Object.Active = true;
        if (m_Icon is not null) m_Icon.Sprite = prize.Icon;
        if (m_PrizeName is not null) m_PrizeName.Text = prize.Description;
    }
}

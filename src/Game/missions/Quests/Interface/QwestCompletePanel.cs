using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>"Mission complete": lists a reward and holds the game until it is closed.</summary>
public sealed class QwestCompletePanel : Component
{
    private static readonly Color Gain = new(0, 1, 0, 1);
    private static readonly Color Loss = new(1, 0, 0, 1);

    private bool timeWasFreezed;
    private bool rewardShow;

    public static QwestCompletePanel Instance =>
        Manager<QwestCompletePanel>.Search() ?? throw new InvalidOperationException("Qwest Complete Panel Not Find");

    public required SceneObject MissionCompletePanel { get; init; }
    public required SceneObject ContentContainer { get; init; }
    public required Template LineWithTextSample { get; init; }
    public required Template LineWithImageSample { get; init; }
    public required Label HeaderText { get; init; }

    public bool IsShown => rewardShow;

    public void ShowCompletedQwestInfo(string headerMessage, UniversalReward reward)
    {
        if (!reward.IsHaveReward()) return;
        MissionCompletePanel.Active = true;
        BackButton.ChangeBackButtonsStatus(false);
        HeaderText.Text = headerMessage;
        foreach (var line in ContentContainer.Children.ToArray()) PoolManager.Instance.ReturnToPool(line);

        if (reward.MoneyReward >= 1)
        {
            AddTextInfo(reward.RewardInGems
                ? "+" + reward.MoneyReward.ToString(System.Globalization.CultureInfo.InvariantCulture) + " gems!"
                : "+" + UniversalReward.WithVipBonus(reward.MoneyReward, Character.PlayerInfoType.Money) + " money!", Color.White);
        }

        if (reward.ExperienceReward >= 1)
        {
            AddTextInfo("+" + UniversalReward.WithVipBonus(reward.ExperienceReward, Character.PlayerInfoType.Experience) + " EXP!", Color.White);
        }

        if (reward.Item is { } item) AddImageInfo(item.ShopVariables.ItemIcon);
        foreach (var relation in reward.RelationRewards)
        {
            if (relation.ChangeRelationValue > 0) AddTextInfo("+" + relation.Faction + " respect", Gain);
            else if (relation.ChangeRelationValue < 0) AddTextInfo("-" + relation.Faction + " respect", Loss);
        }

        if (!GameplayUtils.OnPause)
        {
            GameplayUtils.PauseGame();
            timeWasFreezed = true;
        }

        rewardShow = true;
    }

    /// <summary>The close button. It resumes the game only when the panel itself paused it.</summary>
    public void HideQwestInfo() => Run(Hide());

    public void AddTextInfo(string text, Color color)
    {
        var line = AddLine(LineWithTextSample);
        if (line.TextSample is null) return;
        line.TextSample.Text = text;
        line.TextSample.Color = color;
    }

    public void AddImageInfo(Sprite? sprite)
    {
        var line = AddLine(LineWithImageSample);
        if (line.ImageSample is not null) line.ImageSample.Sprite = sprite;
    }

    protected override void OnCreate() => Manager<QwestCompletePanel>.Register(this);

    // Gone with the scene while it showed, it must not leave the back key dead in the next one.
    protected override void OnDestroy()
    {
        if (rewardShow) BackButton.ChangeBackButtonsStatus(true);
    }

    protected override void OnFrame()
    {
        // A dialog ends by setting the time scale back to 1, and a race's table resumes the game when it closes: whoever let
        // the game run while the panel is up, the panel holds it again, and then it is the one to resume it.
        if (!rewardShow || GameplayUtils.OnPause) return;
        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }

    private QwestCompleteLineContent AddLine(Template template)
    {
        var line = PoolManager.Instance.GetFromPool<QwestCompleteLineContent>(template);
        line.Object.SetParent(ContentContainer, keepWorld: false);
        line.Object.LocalScale = Vector3.One;
        return line;
    }

    private IEnumerator<Wait> Hide()
    {
        yield return Wait.EndOfFrame;
        if (timeWasFreezed) GameplayUtils.ResumeGame();
        timeWasFreezed = false;
        BackButton.ChangeBackButtonsStatus(true);
        MissionCompletePanel.Active = false;
        rewardShow = false;
    }
}

/// <summary>One line of the panel: a text or an icon.</summary>
public sealed class QwestCompleteLineContent : Component
{
    public Picture? ImageSample { get; init; }
    public Label? TextSample { get; init; }
}

using System.Globalization;

namespace Zorvik.GameModes.UI;

/// <summary>The panel at the end of an arena game: the result, whether it is a record, and the leaderboard.</summary>
public sealed class GameModeResultPanel : Component
{
    public const string DefaultTitle = "Your result is";
    public const string RecordTitle = "New Record!";
    public const string VictoryTitle = "Victory";
    public const string VictoryText = "You beat the zombies";

    public required Label m_TitleText { get; init; }
    public required Label m_NumericalResultText { get; init; }
    public required SceneObject GroupContainer { get; init; }
    public required Template PrototypeElement { get; init; }
    public List<ResultElement> ResultElements { get; } = [];

    /// <summary>Only a won tutorial game is a victory; a lost one shows its result like any other.</summary>
    public void UpdateResult()
    {
        if (ArenaTutorial.State == ArenaTutorial.TutorialState.RoulettleClick)
        {
            m_TitleText.Text = VictoryTitle;
            m_NumericalResultText.Text = VictoryText;
            return;
        }

        var tutorial = ArenaTutorial.State != ArenaTutorial.TutorialState.None;
        m_NumericalResultText.Text = (tutorial ? 0 : (int)MathF.Floor(PlayerInfo.LastResult)).ToString(CultureInfo.InvariantCulture);
        m_TitleText.Text = !tutorial && PlayerInfo.LastIsRecord ? RecordTitle : DefaultTitle;
    }

    public void ShowTable()
    {
        if (PlayerInfo.CurrentTable is { } table) ResultTableShower.Show(GroupContainer, PrototypeElement, ResultElements, table);
    }

    protected override void OnEnable()
    {
        UpdateResult();
        ShowTable();
        PlayerInfo.OnChangeLastResult += UpdateResult;
        PlayerInfo.OnTableUpdate += ShowTable;
    }

    protected override void OnDisable()
    {
        PlayerInfo.OnChangeLastResult -= UpdateResult;
        PlayerInfo.OnTableUpdate -= ShowTable;
    }
}

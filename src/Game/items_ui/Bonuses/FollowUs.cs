using Game.Character;

namespace Game.FollowUs;

/// <summary>Two buttons to the game's social pages; the first page opened pays a one-time gift of money.</summary>
public sealed class FollowUs : Component
{
    public const string SocialBonusKey = "SocialBonus";

    public int bonus { get; init; } = 2000;
    public Label? bonusText { get; init; }

    /// <summary>The pages' addresses; a button without one is hidden, and nothing but http or https is opened.</summary>
    public string FirstPage { get; init; } = "";

    public string SecondPage { get; init; } = "";
    public SceneObject? FirstButton { get; init; }
    public SceneObject? SecondButton { get; init; }

    public bool BonusUsed
    {
        get => BaseProfile.ResolveValue(SocialBonusKey, false);
        set => BaseProfile.StoreValue(value, SocialBonusKey);
    }

    public void openFirstSocialPage() => Open(FirstPage);

    public void openSecondSocialPage() => Open(SecondPage);

    public void ChangeText() => bonusText?.Text = BonusUsed ? "follow us" : "follow us to get bonuses 2000";

    protected override void OnStart()
    {
        FirstButton?.Active = FirstPage.Length > 0;
        SecondButton?.Active = SecondPage.Length > 0;
        Object.Active = FirstPage.Length > 0 || SecondPage.Length > 0;
        ChangeText();
    }

    private void Open(string address)
    {
        if (!Host.OpenLink(address)) return;

        if (!BonusUsed)
        {
            BonusUsed = true;
            PlayerInfoManager.Money += bonus;
        }

        ChangeText();
    }
}

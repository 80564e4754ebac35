using Game.Character;

namespace Game.UI;

/// <summary>The HUD's way to the upgrade screen, shown exactly while upgrade points wait to be spent.</summary>
public sealed class LevelUpedButton : Component
{
    protected override void OnCreate()
    {
        var info = PlayerInfoManager.Instance;
        info.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, Show);
        Show(info.GetInfoValue(PlayerInfoType.UpgradePoints));
    }

    private void Show(int points)
    {
        if (this.IsAlive) Object.Active = points > 0;
    }
}

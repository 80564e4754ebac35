using Content.Quests;
using Game.Character;
using Game.DialogSystem;
using Game.GlobalComponent.Qwest;

namespace Playtest.Journeys;

/// <summary>The first quest: walk into the marker by the start, tap through the dialog and reach the fountain.</summary>
public sealed class FirstJob : Journey
{
    protected override GameDescription Description => MissionStage.InTheCity;

    protected override void Play()
    {
        player.Wait(1);
        var hub = GameEventManager.Instance;
        var first = hub.AvailableQwests.First(quest => quest.Name == "Lines");
        Expect(Vector3.Distance(first.StartPosition, PlayerManager.Instance!.Player!.Object.Position) < 8, "the first quest starts a few steps away");
        player.Shot("start");

        using (player.Holding(Key.W)) player.WaitUntil(() => hub.ActiveQwests.Contains(first), seconds: 6);
        player.WaitToSee(Content.Quests.Cast.Mira);
        player.Wait(0.5f);
        player.Shot("dialog");
        while (DialogManager.Instance.IsPlaying)
        {
            player.Click(DialogManager.Instance.DialogPanel.Object);
            player.Frames(2);
        }

        player.Shot("after-dialog");
    }
}

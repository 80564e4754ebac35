using Content;
using Content.Scenes;
using Game.Managers;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>
/// The player opens the full map, pans it, zooms it and holds a finger down to set a mark, whose arrow then shows on the small
/// map. In the pause menu "Ultra" shows the waiting panel and then a longer view; "Exit game" leads to the menu.
/// </summary>
public sealed class Map : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    private static MiniMap TheMap => MiniMap.Instance!;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.PlayFromTheMenu();
        player.Shot("small-map");

        player.Press(Key.M);
        player.WaitUntil(() => TheMap.IsFullScreen);
        player.Wait(0.4f);
        player.Shot("full-map");
        var frame = Stage.FindAll<TouchPadForUserMark>().Single().MainRect;
        var centre = frame.ScreenRect.Center;
        var before = TheMap.Rig.Position;
        player.Drag(centre, new Vector2(-frame.ScreenRect.Width * 0.2f, 0));
        Expect(Vector3.Distance(TheMap.Rig.Position, before) > 10, "the map pans with a drag");
        var size = TheMap.MiniMapCamera.OrthographicSize;
        player.PointAt(centre);
        player.TurnWheel(-3);
        player.Frames(3);
        Expect(TheMap.MiniMapCamera.OrthographicSize > size, "the wheel zooms out");

        // A long press far from the player sets the mark.
        player.PointAt(centre + new Vector2(frame.ScreenRect.Width * 0.3f, 0));
        player.Hold(MouseButton.Left, seconds: 2);
        player.WaitUntil(() => TheMap.UserMark.Active);
        player.Wait(0.3f);
        player.Shot("user-mark");
        // The key that opened the map closes it.
        player.Press(Key.M);
        player.WaitUntil(() => !TheMap.IsFullScreen);
        player.Wait(0.5f);
        Expect(TheMap.UserMark.Get<MarkForMiniMap>().ShowsArrow, "the small map points to the far mark");
        player.Shot("mark-arrow");

        player.Press(Key.Escape);
        player.WaitToSee("PAUSED");
        player.Shot("pause-controls");
        player.Click("QuestsTab");
        player.WaitToSee("No quest is running");
        player.Shot("pause-quests");
        player.Click("Settings");
        player.WaitToSee("Picture quality");
        Expect(player.Sees("Quest marker") && player.Sees("Hints"), "the settings switch hints and the quest marker");
        player.Click("Ultra");
        player.WaitUntil(() => WaitingPanelController.Instance!.IsActivate, seconds: 2);
        player.Shot("waiting");
        player.WaitUntil(() => !WaitingPanelController.Instance!.IsActivate, seconds: 5);
        ExpectEqual(QualityManager.FarClipPlane, 650);
        ExpectEqual(QualityManager.QualityLvl, QualityLvls.Ultra);
        player.Shot("ultra");
        player.ExitToTheMenu();
        player.Shot("menu");
    }
}

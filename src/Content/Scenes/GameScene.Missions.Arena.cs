/*
 * Builds the way into the arena under a given hub and returns the door and the room, which the
 * arena's screens later hook their events to. The door object receives the room and two cutscenes:
 * one walks the player to the lobby and darkens the screen, the other moves the player outside and
 * clears it. Cutscene and Step hang each sequence and each of its actions on child objects of the
 * entrance.
 */
using Content.Arena;
using Content.City;
using Content.Kit;
using Game.GlobalComponent.Cutscene;
using Game.UI;
using Zorvik;
using Zorvik.GameModes;
using Zorvik.GameModes.UI;

namespace Content.Scenes;

// The arena's entrance in the city: a sliding door, the room behind it, the cutscenes in and out, and the mode manager.
public static partial class GameScene
{
    /// <summary>
    /// The trigger, the drawn leaf and its collider all take their size from these two, so they
    /// stay in step.
    /// </summary>
    private const float DoorWidth = 4;
    private const float DoorHeight = 3.5f;

    /// <summary>What the arena's door and screens need of each other; the screens are made with the interface.</summary>
    public sealed record ArenaEntrance(RoomAnimatableDoor Door, ClosedRoom Room);

    private static ArenaEntrance AddArenaEntrance(SceneObject hub)
    {
        var door = Places.ArenaDoor;
        var entrance = hub.AddChild("ArenaEntrance");
        // Children are placed relative to this pose, with positive Z leading inwards: the door
        // stands at 0.5 and the lobby at 5.
        entrance.SetPose(door.Position, door.Rotation);
        var room = entrance.AddChild("Pit").Add(new ClosedRoom());

        var lobby = entrance.AddChild("Lobby", new Vector3(0, 0, 5));
        var outside = new SpatialPoint(Places.ArenaForecourt.Position + new Vector3(0, 0.1f, 0), Places.ArenaForecourt.Rotation);
        var enter = Cutscene(entrance, "EnterCutscene",
            new CutsceneManager.Frame
            {
                Name = "WalkIn",
                Time = 6,
                EndMainAction = true,
                Scenes = [Step(entrance, new CutscenePlayerMoveToPoint { EndPosition = lobby, MoveSpeed = 0.6f, DistanceToPoint = 1, IsMainAction = true })],
            },
            new CutsceneManager.Frame
            {
                Name = "Dim",
                Time = 2,
                Scenes = [Step(entrance, new AnimatePanel { StartColor = Color.Black.WithAlpha(0), EndColor = Color.Black, TimeOut = 0.5f, Speed = 6 })],
            });
        // Starts black because the way in ended black. The first frame holds that colour, and the
        // teleport belongs to the second, whose fade then uncovers the street.
        var exit = Cutscene(entrance, "ExitCutscene",
            new CutsceneManager.Frame
            {
                Name = "Darken",
                Time = 2,
                Scenes = [Step(entrance, new AnimatePanel { StartColor = Color.Black, EndColor = Color.Black, TimeOut = 0.4f }), Step(entrance, new CutsceneResurrection())],
            },
            new CutsceneManager.Frame
            {
                Name = "Out",
                Time = 3,
                Scenes =
                [
                    Step(entrance, new CutscenePlayerTeleport { teleportPosition = outside }),
                    Step(entrance, new CutsceneMapSignal()),
                    Step(entrance, new AnimatePanel { StartColor = Color.Black, EndColor = Color.Black.WithAlpha(0), TimeOut = 0.8f, Speed = 4 }),
                ],
            });

        var gate = entrance.AddChild("Door", new Vector3(0, 0, 0.5f));
        // Two units wider than the door and mostly in front of it: centred at -1.5 and 7 deep, it
        // runs from -5 outside to 2 inside, measured from the door.
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(DoorWidth + 2, DoorHeight, 7), Center = new Vector3(0, DoorHeight / 2, -1.5f) });
        var opener = gate.Add(new RoomAnimatableDoor { m_closedRoom = room, m_EnterCutsceneManager = enter, m_ExitCutsceneManager = exit });
        var leaf = gate.AddChild("Leaf");
        var mesh = new MeshBuilder().Paint(Color.Hex(0x6E4A32)).Box(new Vector3(0, DoorHeight / 2, 0), new Vector3(DoorWidth, DoorHeight, 0.2f))
            .Paint(Color.Hex(0xDB3A34), glow: 0.3f).Box(new Vector3(0, DoorHeight - 0.6f, -0.12f), new Vector3(DoorWidth - 0.6f, 0.5f, 0.05f)).Build("ArenaDoorLeaf");
        leaf.Add(new MeshView { Mesh = mesh });
        // A child of the leaf, so the barrier rises with it. The trigger sits on the gate and
        // stays put.
        leaf.AddChild("Solid").Add(new BoxCollider { Size = new Vector3(DoorWidth, DoorHeight, 0.2f), Center = new Vector3(0, DoorHeight / 2, 0) });
        gate.Add(new SlidingDoorLeaf { Door = opener, Leaf = leaf, ClosedPosition = Vector3.Zero, OpenPosition = new Vector3(0, DoorHeight - 0.2f, 0) });

        hub.AddChild("GameModes").Add(new GameModeManager());
        return new ArenaEntrance(opener, room);
    }

    private static CutsceneManager Cutscene(SceneObject parent, string name, params CutsceneManager.Frame[] frames) =>
        parent.AddChild(name).Add(new CutsceneManager { Scenes = frames });

    /// <summary>
    /// Returns the step so that it can be listed in a frame. Children are named by type, so several
    /// here are called AnimatePanel, and a name does not single one out.
    /// </summary>
    private static T Step<T>(SceneObject parent, T step) where T : Cutscene => parent.AddChild(typeof(T).Name).Add(step);
}

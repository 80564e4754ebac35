using Game.GlobalComponent;

namespace Game.Tests.Missions;

public sealed class RoomTests : RunningGame
{
    /// <summary>
    /// A door opens as the player walks into its doorway and closes as he leaves, but a car standing in the doorway holds it
    /// as it is, shut or open, until the car is gone.
    /// </summary>
    [Theory]
    [InlineData(false, DoorAnimator.DoorState.Opening, DoorAnimator.DoorState.Closing)]
    [InlineData(true, DoorAnimator.DoorState.Stopped, DoorAnimator.DoorState.Stopped)]
    public void ACarInTheDoorwayHoldsTheDoorAsItIs(bool carInTheDoorway, DoorAnimator.DoorState onEntering, DoorAnimator.DoorState onLeaving)
    {
        var doorway = Spawn("Door");
        doorway.Add(new BoxCollider { Size = new Vector3(4, 3, 4), IsTrigger = true });
        var door = doorway.Add(new PlayerOnlyDoor());
        var car = carInTheDoorway ? Body("Car", new Vector3(1, 0, 0), Layers.BigDynamic) : null;
        var player = Body(PlayerOnlyDoor.PlayerName, new Vector3(0, 0, -10), Layers.Character);
        Steps(2);

        player.Position = Vector3.Zero;
        Steps(2);
        Assert.Equal(onEntering, door.State);
        player.Position = new Vector3(0, 0, -10);
        Steps(2);
        Assert.Equal(onLeaving, door.State);

        car?.DestroyNow();
        player.Position = Vector3.Zero;
        Steps(2);
        Assert.Equal(DoorAnimator.DoorState.Opening, door.State);
    }

    [Fact]
    public void EnteringARoomLeavesTheCurrentOneFirst()
    {
        var (arena, hall) = (Spawn("Arena").Add(new ClosedRoom()), Spawn("Hall").Add(new ClosedRoom()));
        var heard = new List<string?>();
        ClosedRoom.OnChangeCurrent += room => heard.Add(room?.Object.Name);
        arena.m_OnExitEvent = () => heard.Add("left the arena");

        arena.Enter();
        arena.Enter();
        hall.Enter();
        Assert.Equal(["Arena", null, "left the arena", "Hall"], heard);
        Assert.Same(hall, ClosedRoom.Current);
        Assert.False(hall.CanEnter);
    }

    private static SceneObject Body(string name, Vector3 position, int layer)
    {
        var body = Spawn(name, position);
        body.Layer = layer;
        body.Add(new BoxCollider { Size = new Vector3(1, 1.8f, 1), Center = new Vector3(0, 0.9f, 0) });
        body.Add(new Body { Mass = 80, UsesGravity = false });
        return body;
    }

    /// <summary>A player-only door that knows the player by name, with no hero in the scene.</summary>
    private sealed class PlayerOnlyDoor : DoorOpenerOnlyPlayer
    {
        public const string PlayerName = "Player";

        protected override bool CheckPlayerCollider(Collider collider) => collider.Object.Name == PlayerName;
    }
}

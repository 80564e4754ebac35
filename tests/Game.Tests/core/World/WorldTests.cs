/*
 * Checks objects that react to their surroundings: props that can be knocked over, underwater fog,
 * the stash that hides objects by sector, guards against passing through walls and into buildings,
 * and two small helpers. Each test builds a small scene and lets physics steps or frames run where
 * the behaviour needs them. Switching Active off and on stands for a sector leaving and returning,
 * and several components start afresh on it.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.World;

public sealed class WorldTests : RunningGame
{
    [Fact]
    public void AKnockedPropStandsWholeAgainWhenItsSectorReturns()
    {
        var post = Spawn("Lamp post", new Vector3(2, 0, 3));
        post.Add(new BoxCollider { Size = new Vector3(0.3f, 4, 0.3f) });
        var prop = post.Add(new PseudoDynamicObject());
        Frames();

        // The push turns the prop into a moving body. The ten steps carry it away, so that the
        // return to its first position can be seen.
        prop.ReplaceOnDynamic(new Vector3(500, 0, 0));
        Steps(10);
        Assert.True(prop.IsDynamic);
        Assert.NotEqual(new Vector3(2, 0, 3), post.Position);

        post.Active = false;
        post.Active = true;
        // No step runs after waking: the body must be gone and the position restored by the switch
        // itself, or the prop would go on moving from where it lay.
        Assert.False(prop.IsDynamic);
        Assert.False(post.Has<Body>());
        Assert.Equal(new Vector3(2, 0, 3), post.Position);
    }

    [Theory]
    [InlineData(50, 10, false)]
    [InlineData(1200, 20, true)]
    public void OnlyAHardBlowKnocksAPropOver(float mass, float speed, bool knocked)
    {
        var post = Spawn("Lamp post", new Vector3(0, 2, 0));
        post.Add(new BoxCollider { Size = new Vector3(0.4f, 4, 0.4f) });
        var prop = post.Add(new PseudoDynamicObject());
        var car = Spawn("Car", new Vector3(-3, 1.5f, 0));
        // The car's nose is at x -2 and the post's near face at -0.2, so the steps below must
        // cover a gap of 1.8 units.
        car.Add(new BoxCollider { Size = new Vector3(2, 1.2f, 1.8f) });
        var body = car.Add(new Body { Mass = mass, UsesGravity = false, IsSwept = true });
        body.Velocity = new Vector3(speed, 0, 0);
        Steps(20);
        Assert.Equal(knocked, prop.IsDynamic);
        // The prop must give way without acting as a wall: the heavy car keeps more than half of
        // its 20.
        if (knocked) Assert.True(body.Velocity.X > speed * 0.5f, $"the car kept going, at {body.Velocity.X}");
    }

    [Fact]
    public void TheFogClosesInUnderWaterAndLiftsAboveIt()
    {
        var camera = Spawn("Camera", new Vector3(0, -0.5f, 0)).Add(new Camera { IsMain = true });
        var effect = Spawn(new UnderwaterEffect { FogStartDistance = 20 });
        Atmosphere.FogEnabled = false;

        // The argument is the height of the water surface. The camera at -0.5 is 0.15 below it,
        // more than the 0.1 the effect needs.
        effect.SetDepth(-0.35f);
        Frames();
        Assert.True(effect.EffectEnabled);
        // FogStartDistance sets the far end of the fog, and the near end comes out at 5.
        Assert.Equal((20f, 5f), (Atmosphere.FogEnd, Atmosphere.FogStart));
        Assert.Equal(effect.FogColor, camera.Background);

        camera.Object.Position = new Vector3(0, 1, 0);
        Frames();
        Assert.False(effect.EffectEnabled);
        Assert.False(Atmosphere.FogEnabled);
        Assert.Null(camera.Background);

        // Surfacing has discarded the reported height, so diving again is not enough until
        // SetDepth is called once more.
        camera.Object.Position = new Vector3(0, -0.5f, 0);
        Frames();
        Assert.False(effect.EffectEnabled, "the water must report again");
        // The camera is now only 0.05 below the surface.
        effect.SetDepth(-0.45f);
        Frames();
        Assert.False(effect.EffectEnabled, "less than 0.1 below the surface");
    }

    [Fact]
    public void TheWaterAroundTheCameraReportsItsSurface()
    {
        var camera = Spawn("Camera", new Vector3(0, -3, 0)).Add(new Camera { IsMain = true });
        var sea = Spawn("Sea", new Vector3(0, -1.5f, 0));
        sea.Layer = Layers.Water;
        // The centre lies 5 below the object and the box is 10 high, so its top is at the object's
        // own height of -1.5. The camera at -3 is inside it.
        sea.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(50, 10, 50), Center = new Vector3(0, -5, 0) });
        var effect = Spawn(new UnderwaterEffect());
        // Nobody calls SetDepth here: the effect has to get the surface from the water volume
        // while the steps run.
        Steps(2);
        Assert.True(effect.EffectEnabled);
        camera.Object.Position = new Vector3(0, 2, 0);
        Steps(2);
        Assert.False(effect.EffectEnabled);
    }

    [Fact]
    public void TheStashShowsOnlyTheActiveSectorsObjects()
    {
        Spawn("Viewer").Add(new Camera { IsMain = true });
        Spawn(new SectorManager());
        var near = Spawn("Near", new Vector3(10, 0, 10));
        var far = Spawn("Far", new Vector3(300, 0, 300));
        var stash = Spawn(new StashManager { ObjectsToManage = [near, far] });
        Frames();
        // The camera stands in sector 55, as does the near object. The far one is in 88, outside
        // the ring of neighbours, and is hidden from the start.
        Assert.True(near.Active);
        Assert.False(far.Active);

        // Called by hand in place of the grid's own notifications. The objects switch within the
        // call, so no frame is needed.
        stash.SectorsToUnstash([SectorManager.Instance.GetSector(far.Position)]);
        Assert.True(far.Active);
        stash.SectorsToStash([SectorManager.Instance.GetSector(near.Position)]);
        Assert.False(near.Active);
    }

    [Fact]
    public void TheCollectorKeepsTheListAndAddsOnlyTheCitysPropsAndThePoints()
    {
        var city = Spawn("City");
        var prop = city.AddChild("Bench");
        prop.Add(new BoxCollider());
        prop.Add(new PseudoDynamicObject());
        var outside = Spawn("Loose prop");
        outside.Add(new BoxCollider());
        outside.Add(new PseudoDynamicObject());
        var point = Spawn(new ObjectRespawner()).Object;
        var listed = Spawn("Listed");
        var gone = Spawn("Gone");
        // The point is already in the list, so collecting must not add it a second time. Gone is
        // put in while alive and destroyed afterwards, to leave a dead entry.
        var stash = Spawn(new StashManager { RootCity = city, ObjectsToManage = [listed, gone, point] });
        stash.Object.Add(new StashHelper());
        gone.DestroyNow();

        stash.Object.Get<StashHelper>().UpdateObjects();
        // The surviving entries keep their order and the city's prop follows them. The loose prop
        // is left out because it is not under RootCity.
        Assert.Equal([listed, point, prop], stash.ObjectsToManage);
    }

    [Theory]
    [InlineData("a move through the wall", false, true)]
    [InlineData("a teleport", true, false)]
    public void AFastBodyStopsAtTheWallItWouldHavePassedButATeleportIsNoPath(string what, bool teleport, bool stopped)
    {
        var wall = Spawn("Wall", new Vector3(5, 0, 0));
        wall.Layer = Layers.SimpleStaticObject;
        wall.Add(new BoxCollider { Size = new Vector3(0.2f, 4, 4) });
        var ball = Spawn("Ball");
        ball.Add(new SphereCollider { Radius = 0.5f });
        var body = ball.Add(new Body { UsesGravity = false });
        ball.Add(new DontGoThroughThings { layerMask = Layers.StaticMask });
        // Lets the guard see the ball at its start, from which the path to the next position is
        // measured.
        Steps();

        // Moving while inactive breaks the path: on waking, the new position is the start, so the
        // wall between is ignored.
        if (teleport) ball.Active = false;
        ball.Position = new Vector3(10, 0, 0);
        body.Velocity = new Vector3(40, 0, 0);
        if (teleport) ball.Active = true;
        Steps();
        // The comparison with 5 binds tighter than the equality, so this reads as stopped == (X <
        // 5). The wall is centred on x 5.
        Assert.True(stopped == ball.Position.X < 5, $"{what} left the ball at {ball.Position}");
        // The stop also has to take the speed of 40 down to about 5, or the next step would drive
        // the ball at the wall again.
        if (stopped) Assert.InRange(body.Velocity.Length(), 0, 5.01f);
    }

    /// <summary>The player who finds a way into a building's inside is set down on the street beside it; anybody else stays.</summary>
    [Theory]
    [InlineData(Tags.Player, true)]
    [InlineData(SceneObject.NoTag, false)]
    public void ThePlayerGettingIntoABuildingIsPutOnTheGroundOutside(string tag, bool putOut)
    {
        var ground = Spawn("Ground", new Vector3(0, -0.5f, 0));
        ground.Layer = Layers.Terrain;
        ground.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
        var roof = Spawn("Roof", new Vector3(0, 4.5f, 0));
        roof.Layer = Layers.SimpleStaticObject;
        roof.Add(new BoxCollider { Size = new Vector3(12, 1, 12) });
        var inside = Spawn("Inside", new Vector3(0, 2, 0));
        inside.Add(new BoxCollider { Size = new Vector3(10, 4, 10), IsTrigger = true });
        inside.Add(new DontGoTrowBuilding());
        var walker = Spawn("Walker", new Vector3(0, 1, -30));
        walker.Tag = tag;
        walker.Add(new CapsuleCollider { Radius = 0.35f, Center = Vector3.Up });
        // Gravity is off, so the height at the end comes from the relocation and not from a fall.
        walker.Add(new Body { Mass = 75, UsesGravity = false });
        Steps(2);

        // Puts the walker straight into the trigger volume, beneath the roof.
        walker.Position = new Vector3(1, 1, 1);
        Steps(2);
        var at = walker.Position;
        // The roof reaches 6 units from the centre on both axes, so the larger of the two
        // distances tells whether the walker is clear of the building.
        Assert.Equal(putOut, MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) > 6);
        if (putOut) Assert.Equal(1, at.Y, 0.01f);
    }

    [Fact]
    public void TransformsAreCopiedByIndexThenByName()
    {
        var model = new SceneObject("Arm") { LocalPosition = Vector3.One };
        model.AddChild("Hand", new Vector3(0, 2, 0));
        model.AddChild("Finger", new Vector3(0, 3, 0));
        // Hand and Finger are in the opposite order to the model's, so matching by index alone
        // would swap their positions. Extra has no counterpart and must keep its own.
        var subject = new SceneObject("Arm");
        var finger = subject.AddChild("Finger");
        var hand = subject.AddChild("Hand");
        subject.AddChild("Extra", new Vector3(9, 9, 9));

        Utils.CopyTransforms(model, subject);
        Assert.Equal(Vector3.One, subject.LocalPosition);
        Assert.Equal(new Vector3(0, 2, 0), hand.LocalPosition);
        Assert.Equal(new Vector3(0, 3, 0), finger.LocalPosition);
        Assert.Equal(new Vector3(9, 9, 9), subject.Child("Extra").LocalPosition);
    }

    [Fact]
    public void TheTimedSwitchTurnsItsObjectOffAndReArms()
    {
        var flare = Spawn("Flare").Add(new TurnOffIn10sec { timeDelay = 1 });
        Seconds(0.9f);
        Assert.True(flare.Object.Active);
        Seconds(0.2f);
        Assert.False(flare.Object.Active);
        // Waking starts the full delay again. If the old count went on, the object would be
        // switched off before the next check.
        flare.Object.Active = true;
        Seconds(0.5f);
        Assert.True(flare.Object.Active);
    }
}

/*
 * Checks how ambient sound points react to the player's distance, to muting of the game sound and
 * to a point nested inside another. The constructor spawns the pool manager, the parent object for
 * points and a tagged player. Each test then adds its points, moves the player and lets game time
 * run before it looks at the state.
 */
using Game.GlobalComponent;
using Game.Managers;

namespace Game.Tests.Core.Ambient;

public sealed class AmbientTests : RunningGame
{
    private static readonly Template Loop = new("Loop", sound => sound.Add(new Speaker { Loop = true }));
    /// <summary>
    /// The constant non-zero samples make this sound measurable in the mix, while Wind is pure
    /// silence.
    /// </summary>
    private static readonly Engine.Audio.Sound Birds = new("Birds", 4, () => [.. Enumerable.Repeat(0.3f, 128)]);
    private static readonly Engine.Audio.Sound Wind = new("Wind", 4, () => new float[128]);

    private readonly SceneObject player;

    public AmbientTests()
    {
        Spawn(new PoolManager());
        Spawn(AmbientSoundPoint.PointsParetName);
        // Starts far outside the range, since the first test shows a point already stopped at 11.
        player = Spawn("Player", new Vector3(30, 0, 0));
        player.Tag = Tags.Player;
    }

    [Fact]
    public void ASphereStartsNearFadesAtItsEdgeAndStopsBeyond()
    {
        var park = Point("Park", new AmbientSoundPoint.AmbientPoint("Birds", Birds, 0.2f, 1), new AmbientSoundPoint.AmbientPoint("Wind", Wind, 0.1f, 0.6f));
        Seconds(1);
        player.Position = new Vector3(5, 0, 0);
        Seconds(0.6f);
        Assert.True(park.IsPlaing);
        // Volumes move gradually, so the test waits long enough for each fade to settle before
        // comparing to two decimals.
        Seconds(12);
        Assert.All(park.AmbientPoints, point => Assert.Equal(point.MaxVolume, point.CurrentVolume, 2));

        player.Position = new Vector3(9.5f, 0, 0);
        Seconds(12);
        Assert.True(park.IsMuting);
        Assert.All(park.AmbientPoints, point => Assert.Equal(point.MinVolume, point.CurrentVolume, 2));

        player.Position = new Vector3(11, 0, 0);
        Seconds(0.6f);
        Assert.False(park.IsPlaing);
    }

    [Fact]
    public void APausedGameSilencesThemAndANestedPointMutesItsParent()
    {
        var park = Point("Park", new AmbientSoundPoint.AmbientPoint("Birds", Birds, 0.2f, 1));
        var fountain = park.Object.AddChild("Fountain").Add(new AmbientSoundPoint
        {
            AmbiantPointPrefab = Loop,
            SwitchingDistance = 3,
            AmbientPoints = [new AmbientSoundPoint.AmbientPoint("Wind", Wind, 0.2f, 1)],
        });
        Seconds(1);
        player.Position = new Vector3(1, 0, 0);
        Seconds(1.2f);
        Assert.True(fountain.IsPlaing);
        // The player is at 1, inside both ranges, so it is the playing child that mutes the parent
        // and not the distance.
        Assert.True(park.IsMuting);

        Birds.PrepareNow();
        // Wind adds only zeros, so a level above zero must come from Birds, which keeps sounding
        // while its point is muted.
        Assert.True(MixLevel() > 0);
        SoundManager.instance.GameSoundMuted = true;
        Frames();
        Assert.Equal(0, MixLevel(), 3);
        SoundManager.instance.GameSoundMuted = false;
        Frames();
        Assert.True(MixLevel() > 0);
    }

    private static AmbientSoundPoint Point(string name, params AmbientSoundPoint.AmbientPoint[] sounds) =>
        Spawn(name).Add(new AmbientSoundPoint { AmbiantPointPrefab = Loop, AmbientPoints = sounds });
}

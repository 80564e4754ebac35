/*
 * Drives a set of looping pooled speakers by the player's distance or by a box trigger. After a
 * short delay SetUp takes the speakers and starts Detect, a loop that runs twice a second and
 * decides whether the sounds should be muted. In a sphere zone Detect also starts and stops
 * playback, while in a box zone it only switches the trigger, and the overlap callbacks do the
 * rest. OnFrame turns those flags into gradual volume changes.
 */
namespace Game.GlobalComponent;

/// <summary>
/// A place with looping sounds (a park, a harbour, a fountain) that start when the player comes near and fade as the
/// player nears the edge, or while a point nested inside plays.
/// </summary>
public sealed partial class AmbientSoundPoint : Component
{
    public const string AmbiantSoundLayerName = "AmbiantSound";
    public const string PointsParetName = "AudioSorses";
    public const float MuteLerpSpeed = 0.5f;
    public const float DetectTimeOut = 0.5f;

    /// <summary>Beyond this share of the distance the sounds fade to their minimum.</summary>
    public const float MuteLerpSensitivity = 0.9f;

    /// <summary>A box zone's trigger wakes this much before the player reaches its distance.</summary>
    public const float SwithOfset = 20;

    /// <summary>
    /// Each fade step covers only a fraction of the remaining gap, so a sound this near its target
    /// counts as arrived.
    /// </summary>
    private const float Closeness = 0.001f;

    private readonly List<AmbientSoundPoint> ambientSoundPoints = [];
    private SceneObject? player;
    private SceneObject? pointsParent;
    private bool muting;
    /// <summary>
    /// Set while a box zone the player has left is still fading; IsPlaing is already false then,
    /// though the speakers still sound.
    /// </summary>
    private bool softStopping;

    public ZoneType CurrZoneType { get; set; }

    /// <summary>The size of a box zone.</summary>
    public Vector3 BoxRect { get; set; } = Vector3.One;

    /// <summary>The sphere's radius; a box zone uses the mean of its sides.</summary>
    public float SwitchingDistance { get; set; } = 10;

    /// <summary>A speaker that loops.</summary>
    public required Template AmbiantPointPrefab { get; init; }

    public required AmbientPoint[] AmbientPoints { get; init; }

    public bool IsPlaing { get; private set; }

    public bool IsMuting => muting;

    public BoxCollider? BoxTrigger { get; private set; }

    protected override void OnStart() => After(DetectTimeOut, SetUp);

    /// <summary>
    /// Speakers are borrowed only in SetUp, so a point destroyed before that delay has passed has
    /// none to give back.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var point in AmbientPoints)
        {
            if (point.AudioSource.IsAlive) Manager<PoolManager>.Current?.ReturnToPool(point.AudioSource);
        }
    }

    protected override void OnFrame()
    {
        if (IsPlaing) FadeTowards(muting);
        else if (softStopping && FadeTowards(mute: true)) StopAll();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (CurrZoneType != ZoneType.Box || !PlayerLocator.IsPlayer(other)) return;
        // Coming back during the fade-out cancels the pending stop, and the volume climbs again
        // from where it was.
        softStopping = false;
        if (!IsPlaing) PlayAll();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (CurrZoneType != ZoneType.Box || !PlayerLocator.IsPlayer(other) || !IsPlaing) return;
        IsPlaing = false;
        softStopping = true;
    }

    private void SetUp()
    {
        player = PlayerLocator.Find();
        pointsParent = Object.Scene?.FindObject(PointsParetName);
        ambientSoundPoints.Clear();
        Object.CollectInChildren(ambientSoundPoints, includeInactive: true);
        Object.Layer = Layers.AmbiantSound;

        var pools = PoolManager.Instance;
        for (var i = 0; i < AmbientPoints.Length; i++)
        {
            var point = AmbientPoints[i];
            var soundObject = pools.GetFromPool(AmbiantPointPrefab, Object.Position, Quaternion.Identity);
            soundObject.SetParent(pointsParent);
            soundObject.Name = $"{Object.Name}_{i}";
            var speaker = soundObject.Get<Speaker>();
            speaker.Sound = point.AmbientSound;
            speaker.Loop = true;
            speaker.MaxDistance = SwitchingDistance;
            point.AudioSource = soundObject;
            // Starting at the minimum makes the first playback fade in instead of bursting out at
            // full volume.
            point.CurrentVolume = point.MinVolume;
            speaker.Volume = point.MinVolume;
        }

        if (CurrZoneType == ZoneType.Box)
        {
            BoxTrigger = Object.Add(new BoxCollider { Size = BoxRect, IsTrigger = true });
            // The mean stands in for a radius: a box of 30 by 10 by 20 gives 20, so its trigger is
            // enabled within 40 of the centre and its sounds mute beyond 18.
            SwitchingDistance = (BoxRect.X + BoxRect.Y + BoxRect.Z) / 3;
        }

        Run(Detect());
    }

    private IEnumerator<Wait> Detect()
    {
        while (true)
        {
            player = player.IsAlive ? player : PlayerLocator.Find();
            if (player is null)
            {
                yield return Wait.Seconds(DetectTimeOut);
                continue;
            }

            var distance = Vector3.Distance(player.Position, Object.Position);
            if (CurrZoneType == ZoneType.Sphere)
            {
                // At exactly the switching distance neither branch runs, so the current state
                // holds. Leaving a sphere stops the sounds at once, as the fade has already begun
                // at nine tenths of the radius.
                if (distance < SwitchingDistance && !IsPlaing) PlayAll();
                else if (distance > SwitchingDistance && IsPlaing) StopAll();
            }
            else
            {
                BoxTrigger?.Enabled = distance < SwitchingDistance + SwithOfset;
            }

            // The list may hold this point too; without the check against itself, a playing point
            // would mute itself.
            muting = distance > MuteLerpSensitivity * SwitchingDistance || ambientSoundPoints.Exists(nested => nested != this && nested.IsPlaing);
            yield return Wait.Seconds(DetectTimeOut);
        }
    }

    private void PlayAll()
    {
        IsPlaing = true;
        foreach (var point in AmbientPoints) point.Speaker?.Play();
    }

    private void StopAll()
    {
        IsPlaing = false;
        softStopping = false;
        foreach (var point in AmbientPoints) point.Speaker?.Stop();
    }

    /// <summary>Every sound moves a step towards its minimum or maximum; true once all are there.</summary>
    private bool FadeTowards(bool mute)
    {
        // The clamp keeps a long frame from overshooting: at 0.02 seconds the step is 1% of the
        // gap, and from 2 seconds upwards it lands on the target.
        var step = Scalar.Clamp01(Time.Delta * MuteLerpSpeed);
        var arrived = true;
        foreach (var point in AmbientPoints)
        {
            var target = mute ? point.MinVolume : point.MaxVolume;
            point.CurrentVolume += (target - point.CurrentVolume) * step;
            point.Speaker?.Volume = point.CurrentVolume;
            arrived &= MathF.Abs(point.CurrentVolume - target) < Closeness;
        }

        return arrived;
    }
}

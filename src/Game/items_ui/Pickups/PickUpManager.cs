/*
 * Turns a request for a kind of pickup into a pooled instance on the ground, and tracks it until
 * it is taken or recycled. OnCreate pairs the templates with the settings on their prototypes; the
 * Generate methods search those pairs and throw when nothing fits. PlacePickupPrefab then takes an
 * instance from the pool and hands it to RegisterPickup. A pickup that the player takes comes back
 * through OnTakedPickup, while one that is merely released leaves the list through Forget and
 * gains no taken mark.
 */
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Items;

/// <summary>Drops pickups from their pools, keeps at most 20 of them lying about, and remembers which were taken.</summary>
public sealed class PickUpManager : Component
{
    public const int MaxPlacedPickups = 20;
    public const int MinMoney = 80;
    public const int MaxMoney = 120;

    /// <summary>
    /// Oldest first, since RegisterPickup appends at the end and recycles from index 0.
    /// </summary>
    private readonly List<PickUp> dropedPickup = [];
    /// <summary>
    /// Instances are pooled, so a mark here lasts until the same instance is registered again.
    /// </summary>
    private readonly HashSet<PickUp> takedPickup = [];
    private readonly List<(PickUp Settings, Template Template)> templates = [];

    public enum PickupType
    {
        Money = 0,
        Bullets = 1,
        HealthPack = 2,
        QuestItem = 3,
        EnegryPack = 4,
        Weapon = 5,
        Collection = 6,
    }

    public enum HealthPackType
    {
        /// <summary>
        /// A request, not a size: GenerateHealthPackOnPoint replaces it with a real size, and
        /// HealthPickup.healthPacksValue has no entry for it.
        /// </summary>
        Random = -1,
        Small = 0,
        Medium = 1,
        Large = 2,
    }

    /// <summary>The scene's manager; without one, an empty one is made, whose drops then fail loudly.</summary>
    public static PickUpManager Instance => Manager<PickUpManager>.Current ?? Stage.Add(nameof(PickUpManager)).Add<PickUpManager>();

    public static PickUpManager? Current => Manager<PickUpManager>.Current;

    /// <summary>The pickup templates, each with a <see cref="PickUp"/> at its root.</summary>
    public Template[] Pickups { get; init; } = [];

    public Sound? MoneyPickupSound { get; set; }
    public Sound? BulletsPickupSound { get; set; }
    public Sound? HealthPackPickupSound { get; set; }
    public Sound? QuestItemPickupSound { get; set; }
    public Sound? WeaponItemPickupSound { get; set; }
    public Sound? EnergyPickupSound { get; set; }
    public Sound? BodyArmorPickupSound { get; set; }

    /// <summary>The catalogue items whose owned counts are the stocks of health kits and body armour.</summary>
    public GameItem? HealthKitGameItem { get; set; }

    public GameItem? BodyArmorGameItem { get; set; }

    /// <summary>
    /// This is the live list, not a copy, so dropping or taking a pickup while enumerating it makes
    /// the enumeration throw.
    /// </summary>
    public IReadOnlyList<PickUp> DroppedPickups => dropedPickup;

    public void GenerateMoneyOnPoint(Vector3 position) =>
        PlacePickupPrefab(First<MoneyPickup>() ?? throw new InvalidOperationException("Pickup Money not assigned!"), position);

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes bulletsType) => PlacePickupPrefab(
        First<BulletsPickup>(bullets => bullets.BulletType == bulletsType)
        ?? throw new InvalidOperationException("Pickup bullets for weapon " + bulletsType + " not assigned!"), position);

    /// <summary>
    /// Unlike the other kinds, the last energy template in the list wins here. With no match the
    /// default pair has a null Template, which leads to the exception.
    /// </summary>
    public void GenerateEnergyOnPoint(Vector3 position) => PlacePickupPrefab(
        templates.LastOrDefault(entry => entry.Settings is EnergyPickup).Template ?? throw new InvalidOperationException("Energy prefab not assigned!"),
        position);

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType healthPackType)
    {
        // The upper bound is exclusive, so the draw is 0, 1 or 2: Small, Medium or Large.
        var kind = healthPackType == HealthPackType.Random ? (HealthPackType)Rng.Range(0, 3) : healthPackType;
        PlacePickupPrefab(First<HealthPickup>(pack => pack.HealthPackType == kind)
            ?? throw new InvalidOperationException("Pickup for Helathpack type of " + healthPackType + " not assigned!"), position);
    }

    public void GenerateBodyArmorOnPoint(Vector3 position) =>
        PlacePickupPrefab(First<BodyArmorPickUp>() ?? throw new InvalidOperationException("Pickup BodyArmor not assigned!"), position);

    public PickUp PlacePickupPrefab(Template template, Vector3 position)
    {
        var pickup = PoolManager.Instance.GetFromPool<PickUp>(template, position, Quaternion.Identity);
        RegisterPickup(pickup);
        return pickup;
    }

    /// <summary>The oldest of too many dropped pickups goes back, and counts as taken for the spot that placed it.</summary>
    public void RegisterPickup(PickUp pickup)
    {
        // The room is made before the new pickup is added: with 20 lying about, the oldest leaves,
        // 19 remain, and the newcomer makes 20 again.
        if (dropedPickup.Count >= MaxPlacedPickups)
        {
            var oldest = dropedPickup[0];
            // It leaves the list before it is returned, so a Forget call during the return finds
            // nothing more to remove.
            dropedPickup.RemoveAt(0);
            takedPickup.Add(oldest);
            oldest.ReturnPickup();
        }

        dropedPickup.Add(pickup);
        // A reused instance may still carry the mark of its last life; without this,
        // PickupWasTaked would report the fresh drop as taken.
        takedPickup.Remove(pickup);
    }

    public void OnTakedPickup(PickUp pickup)
    {
        // Weapon and collection pickups fall to the null case because their own TakePickUp plays
        // their sound.
        var sound = pickup switch
        {
            MoneyPickup => MoneyPickupSound,
            BulletsPickup => BulletsPickupSound,
            HealthPickup => HealthPackPickupSound,
            QuestPickUp => QuestItemPickupSound,
            EnergyPickup => EnergyPickupSound,
            BodyArmorPickUp => BodyArmorPickupSound,
            _ => null,
        };
        if (sound is not null) PointSoundManager.Instance?.PlaySoundAtPoint(pickup.Object.Position, sound, 1);
        takedPickup.Add(pickup);
        dropedPickup.Remove(pickup);
    }

    public bool PickupWasTaked(PickUp pickup) => takedPickup.Contains(pickup);

    /// <summary>A pickup back in its pool is no longer lying about, so the limit never recycles it while it is in use again.</summary>
    internal void Forget(PickUp pickup) => dropedPickup.Remove(pickup);

    protected override void OnCreate()
    {
        Manager<PickUpManager>.Replace(this);
        foreach (var template in Pickups)
        {
            // The settings are read from the prototype, so a kind can be matched without taking an
            // instance from the pool.
            var settings = template.Prototype.Get<PickUp>();
            if (templates.Exists(entry => entry.Template == template)) throw new InvalidOperationException($"The pickup {template} is listed twice");
            templates.Add((settings, template));
        }
    }

    /// <summary>
    /// The first listed match wins, and no filter means that the type alone decides. If nothing
    /// matches, the default pair yields a null Template, which the callers turn into an exception.
    /// </summary>
    private Template? First<T>(Func<T, bool>? matches = null) where T : PickUp =>
        templates.FirstOrDefault(entry => entry.Settings is T typed && (matches?.Invoke(typed) ?? true)).Template;
}

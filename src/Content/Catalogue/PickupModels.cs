/*
 * Defines the templates for things lying in the street to be picked up. Model builds each shape
 * once as a shared mesh, and Pickup wraps a mesh in a template with a trigger, a spinning centre
 * and a coloured light. Static fields are initialised from top to bottom, so the meshes must stay
 * above the templates that take them as arguments; a template placed higher would receive null.
 * All gathers the single templates and the three arrays into one list.
 */
using Content.Kit;
using Game.Items;
using Game.Weapons;

namespace Content.Catalogue;

/// <summary>The pickups as they lie in the street: small bright things that turn slowly, with a trigger the player walks into.</summary>
public static class PickupModels
{
    /// <summary>
    /// The trigger is centred 0.5 above the ground, so it reaches from 0.2 below the origin to 1.2
    /// above it.
    /// </summary>
    private const float TriggerRadius = 0.7f;

    /// <summary>
    /// The lighter square is thicker than the note, 0.08 against 0.06, so it shows on both faces
    /// instead of being buried inside.
    /// </summary>
    private static readonly Mesh Bill = Model(m => m.Paint(Palette.Green).Box(new Vector3(0, 0.45f, 0), new Vector3(0.5f, 0.28f, 0.06f))
        .Paint(Color.Hex(0x7BE58A)).Box(new Vector3(0, 0.45f, 0), new Vector3(0.16f, 0.16f, 0.08f)));

    private static readonly Mesh Crate = Model(m => m.Paint(Palette.Olive).Box(new Vector3(0, 0.35f, 0), new Vector3(0.44f, 0.3f, 0.3f))
        .Paint(Palette.Gold).Box(new Vector3(0, 0.52f, 0), new Vector3(0.36f, 0.06f, 0.2f)));

    /// <summary>
    /// The two red bars form a cross at z = 0.11, just in front of the box, so it appears on one
    /// side only. The three sizes of health pickup share this mesh.
    /// </summary>
    private static readonly Mesh Kit = Model(m => m.Paint(Palette.White).Box(new Vector3(0, 0.4f, 0), new Vector3(0.44f, 0.32f, 0.2f))
        .Paint(Palette.Red).Box(new Vector3(0, 0.4f, 0.11f), new Vector3(0.08f, 0.22f, 0.02f)).Box(new Vector3(0, 0.4f, 0.11f), new Vector3(0.22f, 0.08f, 0.02f)));

    private static readonly Mesh Cell = Model(m => m.Paint(Palette.Teal, glow: 0.6f).Cylinder(new Vector3(0, 0.2f, 0), new Vector3(0, 0.65f, 0), 0.13f, sides: 10)
        .Paint(Palette.Chrome).Cylinder(new Vector3(0, 0.65f, 0), new Vector3(0, 0.72f, 0), 0.07f));

    private static readonly Mesh Vest = Model(m => m.Paint(Palette.Slate).TaperedBox(new Vector3(0, 0.45f, 0), new Vector3(0.44f, 0.46f, 0.14f), new Vector2(0.8f, 1))
        .Paint(Palette.CabYellow).Box(new Vector3(0, 0.34f, 0.08f), new Vector3(0.12f, 0.06f, 0.02f)));

    private static readonly Mesh Gun = Model(m => m.Paint(Palette.Charcoal).Box(new Vector3(0, 0.45f, 0), new Vector3(0.7f, 0.12f, 0.08f))
        .Box(new Vector3(-0.12f, 0.33f, 0), new Vector3(0.1f, 0.2f, 0.07f)));

    private static readonly Mesh Token = Model(m => m.Paint(Palette.Gold, gloss: 0.8f).Cylinder(new Vector3(0, 0.45f, -0.04f), new Vector3(0, 0.45f, 0.04f), 0.28f, sides: 16));

    private static readonly Mesh Parcel = Model(m => m.Paint(Palette.Khaki).Box(new Vector3(0, 0.3f, 0), new Vector3(0.4f, 0.4f, 0.4f))
        .Paint(Palette.Brown).Box(new Vector3(0, 0.3f, 0), new Vector3(0.42f, 0.06f, 0.42f)));

    public static readonly Template MoneyPickup = Pickup("MoneyPickup", Bill, Palette.Green, () => new MoneyPickup());
    public static readonly Template EnergyPickup = Pickup("EnergyPickup", Cell, Palette.Teal, () => new EnergyPickup());
    public static readonly Template BodyArmorPickUp = Pickup("BodyArmorPickUp", Vest, Palette.Slate, () => new BodyArmorPickUp());
    /// <summary>
    /// Carries the pistol's ID from the start. It is a constant, so reading it does not cause
    /// ItemCatalogue's static fields to be initialised.
    /// </summary>
    public static readonly Template WeaponPickup = Pickup("WeaponPickup", Gun, Palette.Charcoal, () => new WeaponPickup { GameItemWeaponId = ItemCatalogue.Pistol });
    public static readonly Template QuestPickUp = Pickup("QuestPickUp", Parcel, Palette.Khaki, () => new QuestPickUp());

    /// <summary>
    /// The scale grows with the enum's number: a size numbered 1 is drawn at 0.85 and one numbered
    /// 2 at 1.0.
    /// </summary>
    public static readonly Template[] HealthPickups =
    [
        .. new[] { PickUpManager.HealthPackType.Small, PickUpManager.HealthPackType.Medium, PickUpManager.HealthPackType.Large }
            .Select(size => Pickup("HealthPickup" + size, Kit, Palette.Red, () => new HealthPickup { HealthPackType = size }, 0.7f + 0.15f * (int)size)),
    ];

    /// <summary>One for each kind of round that a dying enemy can drop.</summary>
    public static readonly Template[] BulletsPickups =
    [
        .. Enum.GetValues<AmmoTypes>().Where(type => type != AmmoTypes.None)
            .Select(type => Pickup("BulletsPickup" + type, Crate, Palette.Olive, () => new BulletsPickup { BulletType = type })),
    ];

    /// <summary>
    /// One template per value of the enum, so a new collection type gets its pickup without a
    /// change here. The template's name ends with the enum's name, and renaming a value renames its
    /// template.
    /// </summary>
    public static readonly Template[] CollectionPickups =
    [
        .. Enum.GetValues<CollectionPickUpsManager.CollectionTypes>()
            .Select(type => Pickup("CollectionPickup" + type, Token, Palette.Gold, () => new CollectionPickup { CollectionType = type, collectionPickupSound = Sounds.Sfx.Collectible }, 1.2f)),
    ];

    /// <summary>
    /// Builds a new array on each read, so callers that loop over it often should keep the result.
    /// </summary>
    public static Template[] All => [MoneyPickup, EnergyPickup, BodyArmorPickUp, WeaponPickup, QuestPickUp, .. HealthPickups, .. BulletsPickups, .. CollectionPickups];

    private static Mesh Model(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    }

    /// <summary>
    /// Takes a function rather than a finished component, so that each run of the build step makes
    /// its own PickUp instead of sharing one.
    /// </summary>
    private static Template Pickup(string name, Mesh mesh, Color tint, Func<PickUp> kind, float scale = 1) => new(name, root =>
    {
        var pickup = root.Add(kind());
        // Sits on the root, outside the scaled child, so a larger or smaller scale changes the
        // look and not the distance at which the pickup is reached.
        root.Add(new SphereCollider { Radius = TriggerRadius, IsTrigger = true, Center = new Vector3(0, 0.5f, 0) });
        var spin = root.AddChild("RotateCenter");
        spin.LocalScale = new Vector3(scale);
        // The mesh keeps its painted colours under a white tint; the tint argument colours only
        // the light below.
        spin.Add(new MeshView { Mesh = mesh, Tint = Color.White });
        spin.AddChild("Glow", new Vector3(0, 0.02f, 0)).Add(new PointLight { Color = tint, Range = 2, Intensity = 0.6f });
        pickup.RotateCenter = spin;
    });
}

/*
 * Makes one pickup template for each QwestPickupType value. Item splits every pickup in two: the
 * root holds the QuestPickUp and its trigger, while the RotateCenter child holds the mesh and the
 * light and is handed to the pickup. The kind alone sets the name, colour and size, and a kind
 * that Size does not list takes its default box.
 */
using Content.Kit;
using Game.GlobalComponent.Qwest;
using Game.Items;

namespace Content.Quests;

/// <summary>What quests ask the player to pick up: one small glowing thing of each kind.</summary>
public static class QuestItems
{
    private const float TriggerRadius = 0.9f;

    private static readonly Color[] Palette =
    [
        Color.Hex(0xFFC23C), Color.Hex(0x3CC8F5), Color.Hex(0xD98BFF), Color.Hex(0x4CD97B), Color.Hex(0xF5515F), Color.Hex(0xF28A24),
    ];

    public static readonly Template[] All = [.. Enum.GetValues<QwestPickupType>().Select(Item)];

    private static Template Item(QwestPickupType kind) => new(kind.ToString(), root =>
    {
        var pickup = root.Add(new QuestPickUp { type = kind.ToString() });
        root.Add(new SphereCollider { Radius = TriggerRadius, IsTrigger = true, Center = new Vector3(0, 0.5f, 0) });
        var spin = root.AddChild("RotateCenter");
        // The modulo wraps kinds beyond the palette's six colours: a kind with value 7 gives 7 % 6
        // = 1, the second colour.
        var colour = Palette[(int)kind % Palette.Length];
        var mesh = new MeshBuilder().Paint(colour, gloss: 0.4f, glow: 0.3f).BevelledBox(new Vector3(0, 0.45f, 0), Size(kind), 0.04f).Build(kind + "Model");
        spin.Add(new MeshView { Mesh = mesh });
        spin.AddChild("Glow", new Vector3(0, 0.1f, 0)).Add(new PointLight { Color = colour, Range = 2.5f, Intensity = 0.8f });
        pickup.RotateCenter = spin;
    });

    private static Vector3 Size(QwestPickupType kind) => kind switch
    {
        QwestPickupType.Case or QwestPickupType.DocumentsFolder => new Vector3(0.5f, 0.36f, 0.14f),
        QwestPickupType.KeyCard or QwestPickupType.FlashCard or QwestPickupType.Paper => new Vector3(0.32f, 0.22f, 0.04f),
        QwestPickupType.Ball or QwestPickupType.Hamster => new Vector3(0.3f, 0.3f, 0.3f),
        _ => new Vector3(0.3f, 0.24f, 0.18f),
    };
}

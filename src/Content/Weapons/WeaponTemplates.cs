using Content.Kit;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>
/// Every weapon of the catalogue as a template, by its catalogue name. Each is a model in the hand and a weapon component
/// that knows its kind, figures and sounds; guns have their muzzle where the barrel ends.
/// </summary>
public static partial class WeaponTemplates
{
    /// <summary>The volume of the speaker that plays a holder's blows, shots and reloads, which leaves room for their hits.</summary>
    public const float HolderVolume = 0.65f;

    private static readonly Dictionary<WeaponNameList, Template> All = [];

    /// <summary>The template of a catalogue weapon.</summary>
    public static Template Of(WeaponNameList name)
    {
        lock (All)
        {
            if (All.Count == 0) Register();
            return All[name];
        }
    }

    public static IReadOnlyDictionary<WeaponNameList, Template> Catalogue
    {
        get
        {
            Of(WeaponNameList.Fists);
            return All;
        }
    }

    private static void Register()
    {
        foreach (var (name, template) in Melee()) All[name] = template;
        foreach (var (name, template) in Guns()) All[name] = template;
    }

    /// <summary>A weapon whose model hangs at its root and whose component is set up by the recipe.</summary>
    private static Template Weapon<T>(WeaponNameList name, Mesh mesh, Action<SceneObject, T> setUp) where T : Weapon, new() =>
        new Template<T>(name.ToString(), root =>
        {
            root.Layer = Layers.Default;
            root.AddChild("Model").Add(new MeshView { Mesh = mesh, CastsShadow = false });
            var weapon = new T { Name = name.ToString(), WeaponNameInList = name };
            setUp(root, weapon);
            weapon.image = name == WeaponNameList.Fists ? WeaponIcons.Fist : WeaponIcons.Of(name.ToString(), root);
            root.Add(weapon);
        });
}

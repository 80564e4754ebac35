using Content.City;
using Content.Figures.People;
using Content.Kit;
using Content.Kit.Ui;
using Content.Weapons;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.GlobalComponent;
using Game.Weapons;

namespace Content.Scenes;

public static partial class GameScene
{
    private const int PeoplePerKind = 4;
    private const float CrosshairSize = 44;

    /// <summary>The weapons' services, the hit effects, the crosshair and ammunition count, and the pools of people and blasts.</summary>
    static partial void AddCombat(Scene scene)
    {
        CombatLinks.Install();
        var combat = scene.Add("Combat");
        combat.Add(new AmmoManager());
        Effects.AddTo(combat);

        var flash = combat.AddChild("MuzzleFlash").Add(new PointLight { Color = new Color(1, 0.8f, 0.45f), Range = 6, Intensity = 0 });
        var (ammoText, weaponIcon, crosshair, rest) = AddCombatHud(scene);
        combat.Add(new WeaponManager
        {
            FlashLight = flash,
            GunShotSfx = Effects.Flash(combat, "GunFlash", new Color(1, 0.85f, 0.45f)),
            LaserShotSfx = Effects.Flash(combat, "LaserFlash", new Color(1, 0.3f, 0.25f)),
            AlternativeLaserShotSfx = Effects.Flash(combat, "BlasterFlash", new Color(0.4f, 0.9f, 1)),
            AmmoText = ammoText,
            WeaponImage = weaponIcon,
        });
        combat.Add(new TargetManager
        {
            CrosshairImage = crosshair,
            CrosshairStart = rest,
            CrosshairColor = Color.White,
            AimingLayerMask = 1 << Layers.Character | 1 << Layers.BigDynamic,
            ShootingLayerMask = Layers.StaticMask | Layers.DynamicMask,
            autoAimPositioningSpeed = 8,
        });

        FillCombatPools(scene);
        AddWalkways(combat);
    }

    /// <summary>Where people may walk when they chase or flee: the streets, the open squares and the yards, round the buildings.</summary>
    private static void AddWalkways(SceneObject combat)
    {
        // People on foot and the cars that leave the road for a chase ask the way all over the city: made ahead, their tiles cost no frame.
        var surface = combat.AddChild("Walkways").Add(new NavSurface { MadeAhead = [NavAgentType.Human, NavAgentType.Car] });
        surface.AddFloor(CityLayout.Town);
        foreach (var block in CityLayout.Blocks)
        {
            if (block.Landmark is Landmark.Plaza or Landmark.Market or Landmark.Arena) continue;
            foreach (var footprint in BlockBuilder.Footprints(block))
                surface.AddWall([footprint.Min, new Vector2(footprint.Min.X, footprint.Max.Y), footprint.Max, new Vector2(footprint.Max.X, footprint.Min.Y)]);
        }
    }

    /// <summary>A crosshair at the centre of the screen, and the gun's count with its picture at the right, on foot only.</summary>
    private static (Label Ammo, Picture Icon, Picture Crosshair, SceneObject Centre) AddCombatHud(Scene scene)
    {
        var game = GameCanvas(scene);
        var hud = game.AddBox("CombatHud");
        var rest = hud.AddBox("CrosshairStart");
        rest.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(CrosshairSize, CrosshairSize));
        var crosshair = hud.AddBox("Crosshair");
        crosshair.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(CrosshairSize, CrosshairSize));
        var image = crosshair.Add(new Picture { Sprite = CombatIcons.Crosshair, Color = Color.White, BlocksPointer = false });

        var panel = hud.AddBox("Ammo");
        // Under the quest's two lines, hung from the top: the aim button to its left and the flight button to its right rise
        // with the banner at the foot of the screen, and it must not come up into the quest's words.
        panel.Rect.Place(Anchor.TopRight, new Vector2(-196, -450), new Vector2(230, 70));
        hud.Add(new AmmoPanel { Panel = panel });
        var icon = panel.AddBox("Icon").Add(new Picture { Color = Palette.White, BlocksPointer = false, KeepsAspect = true, Enabled = false });
        icon.Object.Rect.Place(Anchor.Left, Vector2.Zero, new Vector2(80, 56));
        var count = panel.AddBox("Count").Add(new Label { Text = "", Size = 40, Alignment = Anchor.Right, Shadow = Palette.Black, Enabled = false });
        count.Object.Rect.Place(Anchor.Right, Vector2.Zero, new Vector2(150, 60));
        return (count, icon, image, rest);
    }

    /// <summary>Everyone the city and the arena take from the pools, made ahead so that the first fight does not stall.</summary>
    private static void FillCombatPools(Scene scene)
    {
        var pools = scene.Roots.Select(root => root.Find<PoolManager>()).FirstOrDefault(found => found is not null) ?? PoolManager.Instance;
        foreach (var person in People.All) pools.InitPoolingPrefab(person, PeoplePerKind);
        foreach (var brain in new[] { PeopleParts.QuietBrain, PeopleParts.PedestrianBrain, PeopleParts.SmartBrain }) pools.InitPoolingPrefab(brain, 8);
        pools.InitPoolingPrefab(PeopleParts.WakeUper, 6);
        foreach (var part in new[] { Projectiles.Rocket, Projectiles.Grenade, Projectiles.GasGrenade, Projectiles.HomingMissile, Projectiles.RocketBlast,
                     Projectiles.GrenadeBlast, Projectiles.WreckBlast, Effects.Fireball, Effects.RocketSmoke, Effects.LaserLine })
        {
            pools.InitPoolingPrefab(part, 3);
        }

        pools.InitPoolingPrefab(ArenaCreatures.Zombie, 6);
        pools.InitPoolingPrefab(ArenaCreatures.Bloater, 3);
    }
}

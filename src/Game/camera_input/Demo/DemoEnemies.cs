using Game.Character.Extras;

namespace Game.Character.Demo;

/// <summary>
/// A demonstration enemy: once angered it chases the player with its agent and hits it every second from close by. The dead
/// lie about, and go five seconds after dying once there are more than ten.
/// </summary>
public class EnemyAI : HitEntity
{
    private const float AttackRange = 2;
    private const float AttackPeriod = 1;
    private const float AttackDamage = 10;
    private const int MostCorpses = 10;
    private const float CorpseSeconds = 5;

    private static readonly List<EnemyAI> Corpses = [];
    private float sinceAttack;

    static EnemyAI() => StaticState.OnReset(Corpses.Clear);

    public NavAgent? Agent { get; set; }

    /// <summary>Chases without being hit first.</summary>
    public bool Aggressive { get; set; }

    public static event Action<EnemyAI>? Killed;

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        Aggressive = true;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        base.OnDie();
        Agent?.Stop();
        Killed?.Invoke(this);
        Corpses.Add(this);
        if (Corpses.Count <= MostCorpses) return;
        var oldest = Corpses[0];
        Corpses.RemoveAt(0);
        if (oldest.IsAlive) oldest.Object.Destroy(CorpseSeconds);
    }

    protected override void OnFrame()
    {
        if (Dead || !Aggressive || EntityManager.Instance.Player is not { } player) return;
        Agent?.SetDestination(player.Object.Position);
        sinceAttack += Time.Delta;
        if (Vector3.Distance(Object.Position, player.Object.Position) > AttackRange || sinceAttack < AttackPeriod) return;
        sinceAttack = 0;
        player.OnHit(DamageType.Bullet, this, AttackDamage, player.Object.Position, player.Object.Position - Object.Position, 0);
    }
}

/// <summary>A shambling demonstration enemy.</summary>
public sealed class Zombie : EnemyAI;

/// <summary>A burrowing demonstration enemy.</summary>
public sealed class CaveWorm : EnemyAI;

/// <summary>Counts the zombies and worms killed in the demonstration.</summary>
public sealed class ZombieHUD : Component
{
    public int Zombies { get; private set; }
    public int Worms { get; private set; }

    protected override void OnEnable() => EnemyAI.Killed += Count;

    protected override void OnDisable() => EnemyAI.Killed -= Count;

    protected override void OnFrame() => Overlay.Text(new Rect(10, 40, 300, 24), $"Zombies: {Zombies}   Worms: {Worms}");

    private void Count(EnemyAI killed)
    {
        if (killed is Zombie) Zombies++;
        if (killed is CaveWorm) Worms++;
    }
}

/// <summary>Spawns demonstration enemies from templates at its own place, one every few seconds up to a number.</summary>
public sealed class ZombieSpawner : Component
{
    private readonly List<SceneObject> spawned = [];
    private float sinceSpawn;

    public List<Template> Templates { get; } = [];

    /// <summary>Seconds between two spawns.</summary>
    public float Period { get; set; } = 3;

    public int Most { get; set; } = 10;

    protected override void OnFrame()
    {
        sinceSpawn += Time.Delta;
        spawned.RemoveAll(enemy => !enemy.IsAlive);
        if (sinceSpawn < Period || spawned.Count >= Most || Templates.Count == 0) return;
        sinceSpawn = 0;
        spawned.Add(Rng.Pick(Templates).Spawn(Object.Position, Object.Rotation));
    }
}

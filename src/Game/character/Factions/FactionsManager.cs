using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>
/// How factions stand to each other, and the player's standing with each. The police standing is the wanted level:
/// crimes lower it, and it warms back up once the player has kept out of trouble for a while.
/// </summary>
public sealed class FactionsManager : Component
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>Seconds after the last crime before the police start to forget.</summary>
    public const float PolliceAttentionTime = 20;

    /// <summary>Standing regained each second once they do.</summary>
    public const float PoliceRelationWarmingValue = 0.5f;

    public const float CrimeRelationsLoss = 1;

    private const int StarCount = 5;
    private const float WarmingPeriod = 1;

    private readonly List<HitEntity> victimsList = [];
    private float sinceWarming = WarmingPeriod;
    private float lastCrimeTime;

    /// <summary>Standings never saved nor loaded: the wanted level starts calm in every game.</summary>
    private static readonly Faction[] ignoredFactionsToSave = [Faction.Police, Faction.Civilian];

    public static FactionsManager Instance => Manager<FactionsManager>.Required;

    public List<PlayerRelations> PlayerDefaultRelations { get; init; } = [];

    /// <summary>Grows with every pair that is asked about and has no record.</summary>
    public List<NpcRelations> NpcRelationsList { get; init; } = [];

    public Slider? CopRelationSlider { get; set; }
    public Slider? CopRelationSubSlider { get; set; }

    public IReadOnlyList<PlayerRelations> playerRelationsList => playerRelations;

    private List<PlayerRelations> playerRelations = [];

    /// <summary>
    /// Stars shown for a police standing: one for every two points below zero. A standing above zero, the respect a job pays,
    /// is no wanted level and shows none.
    /// </summary>
    public static int StarsFor(float policeValue) => (int)(Wanted(policeValue) / PlayerRelations.OneStarWeight);

    private static float Wanted(float policeValue) => MathF.Max(0, -policeValue);

    public static void ClearPlayerRelations()
    {
        BaseProfile.ClearArray<int>(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray<float>(PlayerRelationsValuesArrayName);
    }

    public Relations GetRelations(Faction entityFaction, Faction targetFaction)
    {
        if (entityFaction == Faction.NoneFaction || targetFaction == Faction.NoneFaction) return Relations.Neutral;
        if (entityFaction == targetFaction) return Relations.Friendly;
        if (entityFaction == Faction.Player) return GetPlayerRelations(targetFaction);
        if (targetFaction == Faction.Player) return GetPlayerRelations(entityFaction);
        return GetNpcRelations(entityFaction, targetFaction);
    }

    public Relations GetPlayerRelations(Faction faction) => FindPlayerRelations(faction).CurrentRelations;

    public Relations GetNpcRelations(Faction first, Faction second)
    {
        var record = NpcRelationsList.Find(relations => relations.Holds(first, second));
        if (record is not null) return record.TheirRelations;

        NpcRelationsList.Add(new NpcRelations { FirstFaction = first, SecondFaction = second });
        return Relations.Neutral;
    }

    public PlayerRelations FindPlayerRelations(Faction faction)
    {
        var record = playerRelations.Find(relations => relations.NpcFaction == faction);
        if (record is not null) return record;

        record = new PlayerRelations { NpcFaction = faction };
        playerRelations.Add(record);
        return record;
    }

    public float GetPlayerRelationsValue(Faction faction) => FindPlayerRelations(faction).RelationValue;

    public float GetPlayerRelationNormalized(Faction faction) => GetPlayerRelationsValue(faction) / PlayerRelations.FriendlyRelationsTreshold;

    public void ChangePlayerRelations(Faction faction, float amount)
    {
        FindPlayerRelations(faction).ChangeRelationValue(amount);
        if (faction == Faction.Police) UpdateCopSliders();
    }

    public void ChangePlayerRelations(Faction faction, Relations relations)
    {
        FindPlayerRelations(faction).CurrentRelations = relations;
        if (faction == Faction.Police) UpdateCopSliders();
    }

    /// <summary>The player's standing with every faction that is friends with <paramref name="rootFaction"/> moves too.</summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        foreach (var friend in FriendsOf(rootFaction)) ChangePlayerRelations(friend, amount);
    }

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations relations)
    {
        foreach (var friend in FriendsOf(rootFaction)) ChangePlayerRelations(friend, relations);
    }

    public void CommitedACrime()
    {
        if (GetPlayerRelations(Faction.Police) != Relations.Hostile)
        {
            ChangePlayerRelations(Faction.Police, -CrimeRelationsLoss);
            ChangeFriendlyFactionsRelation(Faction.Police, -CrimeRelationsLoss);
        }

        lastCrimeTime = Time.Now;
    }

    /// <summary>Each victim whom the police care about counts as one crime for as long as it is in the world.</summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        if (victimsList.Contains(victim)) return;
        if (GetNpcRelations(victim.Faction, Faction.Police) != Relations.Friendly) return;

        victimsList.Add(victim);
        CommitedACrime();
        if (PoolManager.Exists) PoolManager.Instance.AddBeforeReturnEvent(victim.Object, _ => victimsList.Remove(victim));
    }

    public void SavePlayerRelations()
    {
        var saved = playerRelations.Where(relations => !ignoredFactionsToSave.Contains(relations.NpcFaction)).ToArray();
        BaseProfile.StoreArray(saved.Select(relations => (int)relations.NpcFaction).ToArray(), PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(saved.Select(relations => relations.RelationValue).ToArray(), PlayerRelationsValuesArrayName);
    }

    protected override void OnCreate()
    {
        Manager<FactionsManager>.Register(this);
        if (CopRelationSlider is not null) (CopRelationSlider.Max, CopRelationSlider.Value) = (StarCount, 0);
        if (CopRelationSubSlider is not null) (CopRelationSubSlider.Max, CopRelationSubSlider.Value) = (-PlayerRelations.HostileRelationsTreshold, 0);
        LoadPlayerRelations();
        foreach (var relations in PlayerDefaultRelations)
        {
            if (!playerRelations.Exists(known => known.NpcFaction == relations.NpcFaction)) playerRelations.Add(relations);
        }
    }

    protected override void OnFixedStep()
    {
        sinceWarming += Time.Delta;
        if (sinceWarming < WarmingPeriod) return;
        sinceWarming -= WarmingPeriod;

        if (Time.Now <= lastCrimeTime + PolliceAttentionTime || GetPlayerRelationsValue(Faction.Police) >= 0) return;
        ChangePlayerRelations(Faction.Police, PoliceRelationWarmingValue);
        ChangeFriendlyFactionsRelation(Faction.Police, PoliceRelationWarmingValue);
    }

    /// <summary>Only whole pairs are taken, so a shorter list of values cannot shift the standings.</summary>
    private void LoadPlayerRelations()
    {
        var factions = BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName);
        if (factions is not { Length: > 0 }) return;
        var values = BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName) ?? [];

        playerRelations = [];
        for (var i = 0; i < Math.Min(factions.Length, values.Length); i++)
        {
            var faction = (Faction)factions[i];
            if (ignoredFactionsToSave.Contains(faction)) continue;
            playerRelations.Add(new PlayerRelations { NpcFaction = faction, RelationValue = values[i] });
        }
    }

    private IEnumerable<Faction> FriendsOf(Faction rootFaction)
    {
        foreach (var relations in NpcRelationsList.ToArray())
        {
            if (relations.TheirRelations != Relations.Friendly || relations.FirstFaction == relations.SecondFaction) continue;
            if (relations.FirstFaction == rootFaction) yield return relations.SecondFaction;
            else if (relations.SecondFaction == rootFaction) yield return relations.FirstFaction;
        }
    }

    private void UpdateCopSliders()
    {
        var police = GetPlayerRelationsValue(Faction.Police);
        if (CopRelationSubSlider is not null) CopRelationSubSlider.Value = Wanted(police);
        if (CopRelationSlider is not null) CopRelationSlider.Value = StarsFor(police);
    }
}

/*
 * Builds the arena's game modes, menu cards, info managers and prize tables as one linked set of
 * objects, on the first read of a property. Build works from the bottom up: health modifiers, then
 * spawn groups, rules, modes, cards and prizes, and the Kit record carries the results to the
 * public properties. The links are by reference, so a card holds the same mode and result table
 * that its rules play with. Positions come from ArenaScene and creatures from ArenaCreatures.
 */
using Content.Figures.People;
using Content.Kit.Ui;
using Content.Quests;
using Game.Character.CharacterController;
using Roulette;
using Zorvik.GameModes;
using Zorvik.GameModes.Inheritors;
using Zorvik.GameModes.UI;
using Zorvik.SpawnSystem;

namespace Content.Arena;

/// <summary>
/// The arena's three games as data: survival against an endless stream, numbered waves, and the tutorial's one group. They
/// share the rules that load the pit and end a game on death or on leaving.
/// </summary>
public static class ArenaModes
{
    /// <summary>
    /// Lazy runs Build once, even when several threads ask at the same time, and keeps the result.
    /// A failure is kept too: the same exception is thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Kit> kit = new(Build);

    public static GameMode Survival => kit.Value.Survival;
    public static GameMode Waves => kit.Value.Waves;
    public static GameMode Tutorial => kit.Value.Tutorial;
    public static VisualGameMode SurvivalCard => kit.Value.SurvivalCard;
    public static VisualGameMode WavesCard => kit.Value.WavesCard;
    /// <summary>
    /// The same array comes back on each read, so a caller that changes it changes it for later
    /// readers as well.
    /// </summary>
    public static InfoManager[] InfoManagers => kit.Value.Info;
    public static PrizeDistribution SurvivalPrizes => kit.Value.SurvivalPrizes;
    public static PrizeDistribution WavePrizes => kit.Value.WavePrizes;
    public static LuckPrize[] LuckPrizes => kit.Value.Luck;

    /// <summary>
    /// Build fills this by position. Neighbours share a type (three GameModes, two VisualGameModes,
    /// two PrizeDistributions), so arguments swapped within such a run still compile and would hand
    /// out the wrong mode, card or prizes.
    /// </summary>
    private sealed record Kit(
        GameMode Survival, GameMode Waves, GameMode Tutorial, VisualGameMode SurvivalCard, VisualGameMode WavesCard, InfoManager[] Info,
        PrizeDistribution SurvivalPrizes, PrizeDistribution WavePrizes, LuckPrize[] Luck);

    /// <summary>
    /// Must not read this class's own public properties: they go through the Lazy that is still
    /// running this method, which throws InvalidOperationException. Use the locals instead.
    /// </summary>
    private static Kit Build()
    {
        var attacks = new[] { ArenaCreatures.Swipe };
        var gentle = new SimpleHitEntityModifier { Name = "Gentle", m_Health = 40, m_Attacks = attacks };
        // Health is keyed at 40, 100 and 180 for inputs 0, 5 and 10, so on average it climbs by 12
        // a step in the first half and by 16 in the second.
        var growing = new SurvivalHitEntityModifier
        {
            Name = "GrowingWithTime",
            HealthCurve = new Curve((0, 40), (5, 100), (10, 180)),
            HealthInfiniteCoef = 20,
            HealthInfiniteOffset = 0,
            m_Attacks = attacks,
        };
        // Starts above the survival curve, 50 against 40, and reaches the same 180 at input 10.
        var waving = new WaveHitEntityModifier
        {
            Name = "GrowingWithWaves",
            HealthCurve = new Curve((0, 50), (10, 180)),
            HealthInfiniteCoef = 18,
            HealthInfiniteOffset = 0,
            m_Attacks = attacks,
        };

        // The flag is true only for blocks that mix two creatures. The three waves hold 4, then 6
        // (3 + 2 + 1), then 8 (6 + 2) creatures.
        var firstWave = Data("Shamblers", new GenerableBlock(false, [Sub(4, ArenaCreatures.Zombie, waving)]));
        var mixedWave = Data("Mixed", new GenerableBlock(false, [Sub(3, ArenaCreatures.Zombie, waving)]),
            new GenerableBlock(true, [Sub(2, ArenaCreatures.Zombie, waving), Sub(1, ArenaCreatures.Bloater, waving)]));
        var horde = Data("Horde", new GenerableBlock(true, [Sub(6, ArenaCreatures.Zombie, waving), Sub(2, ArenaCreatures.Bloater, waving)]));
        // The survival groups hold 5 and 8. Swarm has the same make-up as the horde but takes its
        // health from the survival modifier, so the two can't stand in for each other.
        var trickle = Data("Trickle", new GenerableBlock(false, [Sub(5, ArenaCreatures.Zombie, growing)]));
        var swarm = Data("Swarm", new GenerableBlock(true, [Sub(6, ArenaCreatures.Zombie, growing), Sub(2, ArenaCreatures.Bloater, growing)]));
        var group = Data("TutorialGroup", new GenerableBlock(false, [Sub(3, ArenaCreatures.Zombie, gentle)]));

        var pit = new TeleportLoadSceneInterpreter { Name = "LoadThePit", m_LoadableScene = ArenaScene.Name, playerPoint = ArenaScene.PlayerPoint };
        // This one Rule object stands first in all three modes, so a change to its interpreters
        // reaches each of them.
        var shared = new Rule
        {
            Name = "ArenaGame",
            m_RuleInterpreters = [pit, new DeadIsEndGameInterpreter(), new MenuIsEndGameInterpreter(), new MapSettingInterpreter { m_HasSignal = false }],
        };

        // Kept in a local because it is used twice: the survival rule lists it, and the poison
        // interpreter gets it as its ZombieGenerator. Two separate generators would tie the poison
        // to one that the rule doesn't contain.
        var stream = new NonstopNPCGeneratorInterpreter
        {
            Name = "Stream",
            MaxCount = 4,
            m_GenerateTime = 2.5f,
            m_SpawnPoints = ArenaScene.SpawnPoints,
            m_SpawnMask = 1 << Game.GlobalComponent.Layers.Character,
            dataArrays = [new CycleGenerableDataArray(2, [trickle, swarm]), new CycleGenerableDataArray(0, [swarm])],
        };
        // Given both to the result interpreter and to the card, so the two start from the same
        // lines.
        var survivalTable = new ResultTableObject { Name = "SurvivalLegends", m_ResultLines = Lines(("Rook", 45), ("Vex", 90), ("Mara", 150), ("Tibbs", 240), ("Juno", 360)) };
        var survival = new GameMode
        {
            Name = "Survival",
            m_rules =
            [
                shared,
                new Rule
                {
                    Name = "Survive",
                    m_RuleInterpreters =
                    [
                        new SurvivalTimerInterpreter(), new SurvivalResultTableInterpreter { DefaultResultTable = survivalTable }, stream,
                        new ZombiePosionInterpreter { IncreaseTime = 6, DecreaseTime = 3, MaxTime = 8, PercentDamagePerSecond = 0.06f, ZombieGenerator = stream },
                        new SurvivorRouletteRule(),
                    ],
                },
            ],
        };

        var waveTable = new ResultTableObject { Name = "WaveLegends", m_ResultLines = Lines(("Rook", 1), ("Vex", 2), ("Mara", 4), ("Tibbs", 6), ("Juno", 9)) };
        // Listed by the waves mode and by the tutorial, so whatever state it holds is common to
        // both.
        var waveTables = new WaveResultTableInterpreter { DefaultResultTable = waveTable };
        var waves = new GameMode
        {
            Name = "Waves",
            m_rules =
            [
                shared,
                new Rule
                {
                    Name = "Waves",
                    m_RuleInterpreters =
                    [
                        waveTables,
                        new WaveNPCGeneratorInterpreter
                        {
                            Name = "Waves",
                            m_SpawnPoints = ArenaScene.SpawnPoints,
                            m_SpawnMask = 1 << Game.GlobalComponent.Layers.Character,
                            dataArrays = [new CycleGenerableDataArray(1, [firstWave]), new CycleGenerableDataArray(2, [mixedWave]), new CycleGenerableDataArray(0, [horde])],
                        },
                        new WaveRouletteRule(),
                    ],
                },
            ],
        };

        // Has one group of 3 from its own generator and no roulette rule. It also gets no card and
        // no info manager, unlike the other two modes.
        var tutorial = new GameMode
        {
            Name = "Tutorial",
            m_rules =
            [
                shared,
                new Rule
                {
                    Name = "Tutorial",
                    m_RuleInterpreters =
                    [
                        waveTables,
                        new TutorialInterpreter { m_DeferredCall = 1.5f, m_TutorialDialog = Quests.Lines.ArenaTutorialTalk },
                        new TutorialNPCGeneratorInterpreter
                        {
                            Name = "TutorialGroup",
                            m_GenerateTime = 1,
                            m_SpawnPoints = ArenaScene.SpawnPoints,
                            m_SpawnMask = 1 << Game.GlobalComponent.Layers.Character,
                            m_GeneratorData = group,
                        },
                    ],
                },
            ],
        };

        // The key is read from SurvivalTimer instead of being typed again, so the card can't drift
        // from it. The stages fall between lines of the table: 60 lies past 45, and 300 past 240.
        var survivalCard = new VisualGameMode
        {
            Name = "SurvivalCard",
            m_ModeName = "Survival",
            m_Description = "Zombies without end. Keep hitting them, or the poison in the pit gets you. Every odd minute earns a spin.",
            m_gameMode = survival,
            m_DefaultTable = survivalTable,
            TableKey = SurvivalTimer.SurvivalResultKey,
            m_Icon = Symbols.Clock,
            progressStages = [new() { m_Icon = Symbols.Star, m_MinThreshold = 60 }, new() { m_Icon = Symbols.Trophy, m_MinThreshold = 300 }],
        };
        // The upper stage, 9, equals the top line of the wave table. The description is plain text
        // and must be edited by hand when the rules it mentions change.
        var wavesCard = new VisualGameMode
        {
            Name = "WavesCard",
            m_ModeName = "Waves",
            m_Description = "Wave after wave, each one tougher. Clear them all to call the next. Odd waves earn spins.",
            m_gameMode = waves,
            m_DefaultTable = waveTable,
            TableKey = ArenaWave.WaveResultKey,
            m_Icon = Symbols.Flag,
            progressStages = [new() { m_Icon = Symbols.Star, m_MinThreshold = 3 }, new() { m_Icon = Symbols.Trophy, m_MinThreshold = 9 }],
        };

        // Prizes are shared objects: gems and the hidden car, for instance, stand in both
        // distributions and in the luck list. The descriptions repeat the amounts, so change the
        // two together.
        var money = new PrizeCurrency { Name = "Cash", m_Money = 400, m_Description = "400 money", m_Icon = Symbols.Money };
        var bigMoney = new PrizeCurrency { Name = "Jackpot", m_Money = 1500, m_Description = "1500 money", m_Icon = Symbols.Trophy };
        var gems = new PrizeCurrency { Name = "Gems", m_Gems = 5, m_Description = "5 gems", m_Icon = Symbols.Gem };
        var experience = new PrizeExperience { Name = "Experience", m_Value = 300, m_Description = "300 experience", m_Icon = Symbols.Star };
        var hiddenCar = new PrizeGameItem { Name = "SecretCar", GameItemID = Campaign.SecretCar, m_Description = "A car that no shop sells", m_Icon = Symbols.Lock };
        PrizeProbability Odds(Prize prize, float weight) => new(prize, weight);

        // Each distribution's weights add up to 1 (survival 0.4 + 0.3 + 0.15 + 0.1 + 0.05, waves
        // 0.45 + 0.3 + 0.2 + 0.05), so a weight reads directly as a share. Take from one when
        // adding to another.
        return new Kit(
            survival, waves, tutorial, survivalCard, wavesCard,
            [new SurvivalInfoManager { ManagmentObject = survival }, new WaveInfoManager { ManagmentObject = waves }],
            new PrizeDistribution { Name = "SurvivalPrizes", m_Distributions = [Odds(money, 0.4f), Odds(experience, 0.3f), Odds(gems, 0.15f), Odds(bigMoney, 0.1f), Odds(hiddenCar, 0.05f)] },
            new PrizeDistribution { Name = "WavePrizes", m_Distributions = [Odds(money, 0.45f), Odds(experience, 0.3f), Odds(gems, 0.2f), Odds(hiddenCar, 0.05f)] },
            [new LuckPrize { m_Prize = gems, m_LuckDistribution = 0.1f }, new LuckPrize { m_Prize = bigMoney, m_LuckDistribution = 0.1f }, new LuckPrize { m_Prize = hiddenCar, m_LuckDistribution = 0.05f }]);
    }

    private static GenerableSubblock Sub(int count, Template entity, HitEntityModifier modifier) => new(count, entity, modifier);

    private static GenerableData Data(string name, params GenerableBlock[] blocks) => new() { Name = name, m_Blocks = blocks };

    /// <summary>
    /// Keeps the lines in the order given; both callers list them by rising result. Inside this
    /// class the name hides the Lines of Content.Quests, which is why the tutorial has to write
    /// Quests.Lines.
    /// </summary>
    private static ResultLine[] Lines(params (string Name, float Result)[] lines) => [.. lines.Select(line => new ResultLine(line.Name, line.Result))];
}

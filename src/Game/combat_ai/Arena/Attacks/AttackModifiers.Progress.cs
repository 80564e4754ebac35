using Zorvik.GameModes;

namespace Zorvik.AttaskSystem;

/// <summary>By the whole minutes survived.</summary>
public sealed class SurvivalAttackModifier : ProgressAttackModifier
{
    private const int SecondsPerMinute = 60;

    protected override int Progress => SurvivalTimer.CurrentTimeToInt / SecondsPerMinute;
}

/// <summary>By the wave number; -1 before the first wave.</summary>
public sealed class WaveAttackModifier : ProgressAttackModifier
{
    protected override int Progress => ArenaWave.Number;
}

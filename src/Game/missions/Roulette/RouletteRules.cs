using Zorvik.GameModes;

namespace Roulette;

/// <summary>Survival earns spins at odd minutes: 1 at the third, 2 at the fifth, 3 from the seventh, 4 from the 41st.</summary>
public sealed class SurvivorRouletteRule : RuleInterpreter
{
    private int LastTimeCheck;

    public override void RuleBegin() => LastTimeCheck = 0;

    public override void RuleRestart() => LastTimeCheck = 0;

    public override void RuleProcess()
    {
        if (SurvivalRouletteController.Instance is not { } spins) return;
        var seconds = SurvivalTimer.CurrentTimeToInt;
        var minutes = seconds / 60;
        if (minutes == LastTimeCheck) return;
        LastTimeCheck = minutes;
        if (seconds < 120 || minutes % 2 == 0) return;
        spins.Spins += seconds >= 2460 ? 4 : seconds >= 360 ? 3 : seconds >= 300 ? 2 : 1;
    }
}

/// <summary>Waves earn spins at odd waves from the third: 1, then 2 at the fifth, 3 from the seventh, 4 from the 41st.</summary>
public sealed class WaveRouletteRule : RuleInterpreter
{
    public override void RuleBegin()
    {
        ArenaWave.OnNumberUpdate -= WaveReached;
        ArenaWave.OnNumberUpdate += WaveReached;
    }

    public override void RuleEnd() => ArenaWave.OnNumberUpdate -= WaveReached;

    private static void WaveReached(int number)
    {
        if (number < 2 || number % 2 == 0 || WaveRouletteController.Instance is not { } spins) return;
        spins.Spins += number >= 41 ? 4 : number >= 6 ? 3 : number == 5 ? 2 : 1;
    }
}

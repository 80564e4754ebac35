using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Desktop;
using Game.Managers;

namespace Playtest;

public sealed class JourneyFailure(string message) : Exception(message);

/// <summary>
/// A script of what a player does and sees, named after its class. It may prepare a profile and move the player between its
/// legs, but it never sets what it then checks. Any error logged fails it.
/// </summary>
public abstract class Journey
{
    protected ScriptedPlayer player = null!;

    protected PlaytestOptions Options { get; private set; } = null!;

    /// <summary>The game that is played.</summary>
    protected abstract GameDescription Description { get; }

    /// <summary>The game started straight in the city rather than at the title screen, for journeys about what happens there.</summary>
    protected static GameDescription StartingInTheCity { get; } = Content.UpdraftGame.Description with
    {
        Scenes = [.. Content.UpdraftGame.Description.Scenes.OrderBy(recipe => recipe.Name != Content.Scenes.GameScene.Name)],
    };

    /// <summary>The hero of the running game.</summary>
    protected static Game.Character.Player Hero => Game.Character.PlayerManager.Instance!.Player!;

    /// <summary>What the hero does with the world: vehicles, teleports, the metro.</summary>
    protected static Game.Character.PlayerInteractionsManager Hand => Game.Character.PlayerInteractionsManager.Instance!;

    /// <summary>Hints off and a hero too tough to fall, for journeys that watch the city come for him.</summary>
    protected void StartAsAnUnbreakableHero()
    {
        player.HasTurnedHintsOff();
        player.Wait(1);
        Hero.Health.Max = Hero.Health.Current = 100_000;
    }

    public static string NameOf(Type journey) => JsonNamingPolicy.KebabCaseLower.ConvertName(journey.Name);

    public static void Expect([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds) throw new JourneyFailure($"expected {what}");
    }

    public static void ExpectBetween(float value, float min, float max, [CallerArgumentExpression(nameof(value))] string what = "") =>
        Expect(value >= min && value <= max, $"{what} between {min} and {max}, but it is {value}");

    public static void ExpectEqual<T>(T actual, T wanted, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(Equals(actual, wanted), $"{what} to be {wanted}, but it is {actual}");

    /// <returns>What went wrong, or null.</returns>
    public string? Run(PlaytestOptions options, GameWindow? window)
    {
        Options = options;
        using var playthrough = new Playthrough(NameOf(GetType()), Description, options, window);
        player = new ScriptedPlayer(playthrough);
        try
        {
            if (options.Quality is { } quality) playthrough.EditProfile(() => QualityManager.ChangeQuality(quality, setNow: false));
            Play();
            playthrough.Quit();
            return null;
        }
        catch (Exception error)
        {
            return $"{Explain(error)}\n        {playthrough.DescribeMoment()}";
        }
    }

    protected abstract void Play();

    private static string Explain(Exception error)
    {
        if (error is not JourneyFailure) return error.ToString();

        var lines = new StackTrace(error, fNeedFileInfo: true).GetFrames()
            .Where(frame => frame.GetFileName()?.Contains("Journeys") == true)
            .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}");
        return $"{error.Message}\n        at {string.Join(", from ", lines)}";
    }
}

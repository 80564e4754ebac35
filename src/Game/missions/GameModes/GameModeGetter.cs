/*
 * Separates the choice of a mode from its use: a getter holds a changeable mode or draws a random
 * one. SingleGameModeSetter puts its mode into a VariableGameModeGetter, whose event carries it to
 * GameModeManager.
 */
namespace Zorvik.GameModes;

public abstract class GameModeGetter : DataAsset
{
    public abstract GameMode? GetGameMode();
}

/// <summary>A mode that a control of the scene can change while the game runs.</summary>
public sealed class VariableGameModeGetter : GameModeGetter
{
    public GameMode? m_Mode { get; set; }

    public event Action<GameMode?>? ChangeGameMode;

    public void SetGameMode(GameMode? mode)
    {
        // Stored before the event, so a listener that calls GetGameMode gets the new mode. Setting
        // m_Mode directly raises no event.
        m_Mode = mode;
        ChangeGameMode?.Invoke(mode);
    }

    public override GameMode? GetGameMode() => m_Mode;
}

public sealed class RandomGameModeGetter : GameModeGetter
{
    public GameMode[] m_Modes { get; init; } = [];

    /// <summary>
    /// Draws again on each call, so a caller that needs one steady mode must keep the result.
    /// </summary>
    public override GameMode? GetGameMode() => m_Modes.Length == 0 ? null : m_Modes[Rng.Range(0, m_Modes.Length)];
}

public abstract class GameModeSetter : Component
{
    public abstract void SetGameMod();
}

public sealed class SingleGameModeSetter : GameModeSetter
{
    public required VariableGameModeGetter m_ModeGetter { get; init; }
    public GameMode? m_SettableGameMode { get; set; }

    public override void SetGameMod() => m_ModeGetter.SetGameMode(m_SettableGameMode);
}

/// <summary>Marks a setting that names a scene.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;

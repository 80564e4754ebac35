/*
 * Lets callers switch, start and end an arena mode and hear its events without depending on the
 * component.
 */
namespace Zorvik.GameModes;

public interface IGameModeManager
{
    GameMode? CurrentMod { get; set; }

    bool IsActivated { get; }

    event Action OnActivate;
    event Action OnDeactivate;
    event Action OnRestart;
    event Action OnFinal;
    event Action<GameMode?> OnChangeGameMode;

    void Activate();

    void Deactivate();

    void Restart();

    void Final();
}

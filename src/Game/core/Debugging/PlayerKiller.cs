using Game.Character;

namespace Game.GlobalComponent;

/// <summary>Kills the player on the keypad's minus, or by its button: a developer's tool, so only in debug builds.</summary>
public sealed class PlayerKiller : Component
{
    public SceneObject? KillButton { get; set; }

    protected override void OnCreate() => KillButton?.Active = Host.IsDebugBuild;

    protected override void OnFrame()
    {
        if (Host.IsDebugBuild && Keyboard.WasPressed(Key.KeypadMinus)) Kill();
    }

    public void Kill()
    {
        if (!Host.IsDebugBuild) return;
        if (PlayerInteractionsManager.CurrentPlayer is { Dead: false } player) player.Die();
    }
}

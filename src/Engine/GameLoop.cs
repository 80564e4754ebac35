namespace Engine;

/// <summary>One run of a game, with or without a window. Whoever owns it feeds the devices, calls frames and draws.</summary>
public sealed class GameLoop : IDisposable
{
    private static bool suspended;

    private bool hasQuit;

    public GameLoop(GameDescription game, Platform platform)
    {
        suspended = false;
        Host.Open(game, platform);
        Time.Reset();
        Rng.Seed(platform.Seed);
        Preferences.Open(platform.Store);
        StaticState.Reset();
        Stage.Open(game.Scenes);
        game.Prepare?.Invoke();
        if (game.Scenes.Count == 0) return;

        Stage.Load(game.Scenes[0].Name);
        Stage.EndFrame();
        AnimationLoop.PoseNewcomers();
    }

    /// <summary>While something covers the game, as an ad does, only real time, the devices and the canvas go on.</summary>
    public static bool Suspended
    {
        get => suspended;
        set
        {
            if (suspended == value) return;
            suspended = value;
            Stage.Broadcast(Hooks.AppPause, value);
        }
    }

    public void RunFrame(float realSeconds)
    {
        Time.BeginFrame(realSeconds, Suspended);
        Devices.BeginFrame();
        HookLists.AdmitNewcomers();
        UiSystem.BeginFrame();
        Ads.AdsServices.Current.Tick();
        if (!Suspended) RunGame();
        Stage.EndFrame();
        AnimationLoop.PoseNewcomers();
        View.Grid.Settle();
        UiSystem.Arrange();
        Preferences.EndFrame();
    }

    /// <summary>Quits: every pause, quit, disable and destroy hook runs, and then the profile is written.</summary>
    public void Dispose()
    {
        if (hasQuit) return;
        hasQuit = true;
        Stage.Broadcast(Hooks.AppPause, true);
        Stage.Broadcast(Hooks.AppQuit);
        Stage.Close();
        Preferences.Flush();
    }

    private static void RunGame()
    {
        while (Time.TryBeginStep())
        {
            RunFixedStep();
            Time.EndStep();
        }

        HookLists.AdmitNewcomers();
        HookLists.CallAll(Hooks.Frame);
        Scheduler.MakeDueCalls();
        Scheduler.Resume(RoutinePhase.Frame);
        AnimationLoop.Advance(AnimationTiming.Frame, Time.Delta);
        AnimationLoop.Advance(AnimationTiming.Unscaled, Time.RealDelta);
        HookLists.AdmitNewcomers();
        HookLists.CallAll(Hooks.AfterFrame);
        Scheduler.Resume(RoutinePhase.EndOfFrame);
        Mixer.EndFrame();
    }

    private static void RunFixedStep()
    {
        HookLists.AdmitNewcomers();
        HookLists.CallAll(Hooks.FixedStep);
        AnimationLoop.Advance(AnimationTiming.FixedStep, Time.FixedStep);
        PhysicsWorld.Step(Time.FixedStep);
        Scheduler.Resume(RoutinePhase.FixedStep);
    }
}

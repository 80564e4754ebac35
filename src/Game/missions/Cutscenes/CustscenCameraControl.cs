/*
 * Takes a camera mode from the pool, makes it current with the player as target, and pins the view
 * to a fixed position. StartScene sets this up; EndScene returns the mode to the pool and restores
 * the starting mode, unless the next frame holds a camera step too. As the step never ends itself,
 * its frame needs a main step with EndMainAction, or it runs into the time limit.
 */
using Game.Character;
using Game.Character.Modes;

namespace Game.GlobalComponent.Cutscene;

/// <summary>Holds the game camera at a fixed place, aimed at the player. It never ends by itself.</summary>
public sealed class CustscenCameraControl : Cutscene
{
    private CameraMode? mode;
    private bool isChangeMode;

    public required Template CameraMode { get; init; }
    public required SceneObject CameraPosition { get; init; }

    public SceneObject? Target { get; private set; }

    public override void StartScene()
    {
        base.StartScene();
        Target = PlayerInteractionsManager.Instance?.Player?.Object;
        if (CameraManager.Instance is not { } cameras) return;
        mode = PoolManager.Instance.GetFromPool<CameraMode>(CameraMode);
        cameras.SetMode(mode, false);
        if (Target is not null) cameras.SetCameraTarget(Target);
        if (cameras.ViewCamera is { } view) view.Object.Position = CameraPosition.Position;
        isChangeMode = !NextFrameKeepsCamera();
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        if (mode.IsAlive) PoolManager.Instance.ReturnToPool(mode);
        mode = null;
        // A forced stop clears Inited before it ends the steps, so the camera is restored even
        // where the next frame would have kept it.
        if ((isChangeMode || mainManager is not { Inited: true }) && CameraManager.Instance is { } cameras)
        {
            cameras.SetMode(cameras.ActivateModeOnStart, false);
        }
    }

    protected override void OnAfterFrame()
    {
        // Written again after each frame, so that a move made by the camera mode during the frame
        // does not last.
        if (IsPlaying && CameraManager.Instance is { } cameras) if (cameras.ViewCamera is { } view) view.Object.Position = CameraPosition.Position;
    }

    private bool NextFrameKeepsCamera()
    {
        if (mainManager is null) return false;
        var next = mainManager.CurrentIndex() + 1;
        // On the last of three frames next is 3, which equals the length, so the answer is false
        // and the camera is given back.
        return next < mainManager.Scenes.Length && mainManager.Scenes[next].Scenes.Any(step => step is CustscenCameraControl);
    }
}

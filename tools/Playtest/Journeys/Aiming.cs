namespace Playtest.Journeys;

/// <summary>Turns the view with the mouse, as a player does, until the crosshair lies on a point.</summary>
public sealed class Aiming(ScriptedPlayer player)
{
    private float pitchSign = 1;
    private float lastPitchError;

    /// <summary>One frame's nudge towards the point; call it every frame while aiming.</summary>
    public void Towards(Vector3 point)
    {
        if (Game.Character.CameraManager.Instance?.ViewCamera?.Object is not { } view) return;
        var to = Vector3.Normalize(point - view.Position);
        var forward = view.Forward;
        var yaw = Scalar.DeltaAngle(MathF.Atan2(forward.X, forward.Z) * Scalar.RadToDeg, MathF.Atan2(to.X, to.Z) * Scalar.RadToDeg);
        var pitch = (MathF.Asin(Math.Clamp(to.Y, -1, 1)) - MathF.Asin(Math.Clamp(forward.Y, -1, 1))) * Scalar.RadToDeg;

        // Which way the mouse tilts the view is the camera's business: a nudge that makes it worse is turned round.
        if (MathF.Abs(pitch) > MathF.Abs(lastPitchError) + 0.5f) pitchSign = -pitchSign;
        lastPitchError = pitch;
        player.NudgeMouse(new Vector2(Math.Clamp(yaw * 2, -30, 30), Math.Clamp(pitch * 2 * pitchSign, -30, 30)));
    }
}

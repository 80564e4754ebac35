namespace Game.Character;

/// <summary>The pose that a mode switch started from, eased frame by frame toward where the new mode puts the camera.</summary>
public struct CameraTransform
{
    public Vector3 pos;
    public Quaternion rot;
    public float fov;
    public Vector3 posVel;
    public Vector3 rotVel;
    public float fovVel;

    /// <summary>Seconds since the switch.</summary>
    public float timeout;

    /// <summary>The share of the smooth time still in force.</summary>
    public float speedRatio;

    public CameraTransform(Camera camera)
    {
        pos = camera.Object.Position;
        rot = camera.Object.Rotation;
        fov = camera.FieldOfView;
        (posVel, rotVel, fovVel, timeout, speedRatio) = (Vector3.Zero, Vector3.Zero, 0, 0, 1);
    }

    /// <summary>One frame of easing. False once the snapshot has caught up with the camera.</summary>
    public bool Step(Camera camera, float speed, float timeMax)
    {
        var dt = Time.Delta;
        var smoothTime = speedRatio * speed;
        var place = camera.Object;
        pos = Utils.Math.SmoothDamp(pos, place.Position, ref posVel, smoothTime, dt);

        var own = rot.EulerAngles;
        var goal = place.Rotation.EulerAngles;
        var eased = new Vector3(Ease(own.X, goal.X, ref rotVel.X), Ease(own.Y, goal.Y, ref rotVel.Y), Ease(own.Z, goal.Z, ref rotVel.Z));
        if (eased.AllFinite) rot = Quaternion.Euler(eased);
        rot = Quaternion.Look(rot * Vector3.Forward, Vector3.Up);
        fov = Utils.Math.SmoothDamp(fov, camera.FieldOfView, ref fovVel, 0.05f, dt);

        var finished = Vector3.DistanceSquared(place.Position, pos) < 0.001f
            && Utils.Math.AngleBetween(place.Rotation, rot) < 0.001f
            && MathF.Abs(fov - camera.FieldOfView) < 0.001f;

        timeout += dt;
        speedRatio = 1 - Scalar.Clamp01(timeout / timeMax);
        place.SetPose(pos, rot);
        camera.FieldOfView = fov;
        return !finished;

        float Ease(float angle, float target, ref float velocity)
        {
            var difference = target - angle;
            difference -= 360 * MathF.Floor(difference / 360);
            if (difference > 180) difference -= 360;
            return Utils.Math.SmoothDamp(angle, angle + difference, ref velocity, smoothTime, dt);
        }
    }
}

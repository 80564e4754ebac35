/*
 * Checks camera effects over time: fades, kicks, landing dips, pen strokes, and a trigger volume
 * that changes a camera setting. Shakes come from rig.Effects.Create, are given their numbers and
 * then start with Play; the result is read from the effect or from the camera's pose. The volume
 * works through physics: a body with a CameraTrigger enters and leaves its box, and the change
 * shows in the mode's configuration.
 */
using Game.Character.CameraEffects;
using Game.Character.CollisionSystem;
using Game.Character.Config;
using Game.Character.Events;
using Game.PostEffect;

namespace Tests.Game.camera_input;

public sealed class EffectTests : RunningGame
{
    [Theory]
    [InlineData(0.25f, CameraEffect.FadeState.FadeIn, true)]
    [InlineData(0.75f, CameraEffect.FadeState.FadeOut, true)]
    [InlineData(1.05f, CameraEffect.FadeState.FadeOut, false)]
    public void An_effect_fades_in_and_out_over_its_length_and_then_stops(float seconds, CameraEffect.FadeState state, bool playing)
    {
        var rig = new CameraRig();
        Frames();
        var quake = rig.Effects.Create<Earthquake>();
        (quake.Length, quake.FadeIn, quake.FadeOut) = (1, 0.5f, 0.5f);
        quake.Play();
        // Rounding keeps a float quotient just under a whole number from losing a frame. The cases
        // run 5, 15 and 21 frames, the last one frame beyond the length of 1 s.
        Frames(Scalar.RoundToInt(seconds / 0.05f), 0.05f);
        Assert.Equal(state, quake.fadeState);
        Assert.Equal(playing, quake.Playing);
    }

    [Fact]
    public void The_pen_strokes_keep_their_clock_under_a_hundred_seconds_take_the_shared_width_and_leave_with_the_effect()
    {
        var camera = Spawn("Camera").Add(new Camera());
        var strokes = camera.Object.Add(new PostEffectDrawingCrosshatch());
        Seconds(1);
        Assert.Equal(2, camera.Crosshatch?.Width);

        // The width is static, so it is set on the class and the running effect has to pick it up.
        PostEffectDrawingCrosshatch.ChangeWidth = 5;
        Seconds(100);
        Assert.Equal(5, camera.Crosshatch?.Width);
        Assert.InRange(camera.Crosshatch!.Value.Clock, 0, 3);

        // Switching the effect off clears the camera's strokes at once; no frame runs before the
        // check.
        strokes.Enabled = false;
        Assert.Null(camera.Crosshatch);
    }

    [Fact]
    public void A_kick_without_a_rise_tips_the_view_up_by_the_whole_angle_at_once()
    {
        var rig = new CameraRig();
        Seconds(1.5f);
        var kick = rig.Effects.Create<FireKick>();
        (kick.KickTime, kick.KickAngle, kick.Length, kick.FadeIn, kick.FadeOut) = (0, 3, 0.5f, 0, 0);
        var pitch = rig.Camera.Object.EulerAngles.X;
        kick.Play();
        // The frame lasts only 1 ms, so the full 3 degrees must come from the kick's first update
        // and not build up over time.
        Frames(1, 0.001f);
        // Tipping up lowers the X angle, and DeltaAngle copes with the wrap: from 2 to 359 is -3.
        Assert.Equal(-3, Scalar.DeltaAngle(pitch, rig.Camera.Object.EulerAngles.X), 0);
    }

    /// <summary>
    /// The dip does not grow in step with the speed: six times the impact only doubles the
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(5, 1)]
    public void A_landing_dips_the_view_more_for_a_faster_fall_within_a_limit(float impact, float limit)
    {
        var rig = new CameraRig();
        Frames();
        var fall = rig.Effects.Create<Fall>();
        (fall.Mass, fall.Strength, fall.Damping, fall.Force, fall.ForceFrames) = (1, 10, 1, 50, 3);
        fall.ImpactVelocity = impact;
        fall.Play();
        Frames(10);
        Assert.Equal(limit, fall.DistanceMax);
    }

    [Fact]
    public void A_volume_eases_a_setting_in_and_back_into_the_settings_it_changed_even_after_a_mode_change()
    {
        var rig = new CameraRig();
        Seconds(1.5f);
        var volume = Spawn("Volume").Add(new CameraEvent
        {
            Type = EventType.ConfigParam,
            StringParam0 = "FOV",
            ConfigParamValueType = Config.ConfigValue.Range,
            ConfigParamFloat = 40,
            SmoothFloatParams = true,
            SmoothTimeout = 1,
            RestoreOnExit = true,
        });
        volume.Object.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
        // Kept from before the mode change, because these are the settings that have to be
        // restored later, not those of the mode then running.
        var onFoot = rig.OnFoot.Configuration!;
        var body = Spawn("Body", new Vector3(0, 0, 20));
        body.Add(new Body { IsKinematic = true });
        body.Add(new SphereCollider());
        body.Add(new CameraTrigger());

        body.Position = Vector3.Zero;
        Seconds(0.5f);
        // The way from 60 to 40 takes 1 s, so after half of it the value is near 50.
        Assert.InRange(onFoot.GetFloat("Default", "FOV"), 48, 52);
        Seconds(0.6f);
        Assert.Equal(40, onFoot.GetFloat("Default", "FOV"));

        // The mode changes while the body is still inside, so leaving the volume must bring the
        // on-foot value back to 60 and leave the Fly settings at 60.
        rig.Manager.SetMode(global::Game.Character.Modes.Type.Fly);
        body.Position = new Vector3(0, 0, 20);
        Seconds(1.2f);
        Assert.Equal(60, onFoot.GetFloat("Default", "FOV"));
        Assert.Equal(60, rig.Fly.Configuration!.GetFloat("Default", "FOV"));
    }
}

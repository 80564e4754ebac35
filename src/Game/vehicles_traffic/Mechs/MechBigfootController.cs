/*
 * Plays a clip on the engine speaker for quarter turns and about-turns, ahead of the shared
 * footstep sounds. The inherited timer, set to the clip's length, then holds back further turn
 * clips and the walking sound.
 */
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Mech;

/// <summary>The bigfoot mech turns on the spot by ninety degrees and about, each with its own sound.</summary>
public sealed class MechBigfootController : MechController
{
    public Sound? toSideRotation { get; set; }

    public Sound? toBackRotation { get; set; }

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        Manager<MechControlPanel>.Current?.EnableToSideRotationButtons();
    }

    public override void Footsteps()
    {
        if ((inputs.right90 || inputs.left90) && timerForSpecialSound <= 0) PlaySpecial(toSideRotation);
        if (inputs.move.Y <= -0.8f && timerForSpecialSound <= 0) PlaySpecial(toBackRotation);
        base.Footsteps();
    }

    private void PlaySpecial(Sound? clip)
    {
        if (clip is null || EngineAudioSource is not { } engine) return;
        // Footsteps leaves its own pitch here, while the timer counts the clip's length at normal
        // speed.
        engine.Pitch = 1;
        engine.PlayOnce(clip);
        timerForSpecialSound = clip.Length;
    }
}

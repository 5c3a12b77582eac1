/*
 * Adds turning sounds to the shared mech controls and shows the buttons for side turns. A turning
 * clip borrows the engine's source, and its length goes into timerForSpecialSound, during which
 * the base class leaves that source alone.
 */
namespace ZentroGames.Mech;

/// <summary>The two-legged mech, which can turn a quarter or a half on the spot.</summary>
public sealed class MechBigfootController : MechController
{
    private const float turnBackInputValue = -0.8f;

    public SoundClip? toSideRotation;
    public SoundClip? toBackRotation;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        MechControlPanel.Instance.EnableToSideRotationButtons();
    }

    protected override void Footsteps()
    {
        if (inputs.right90 || inputs.left90)
            PlaySpecial(toSideRotation);
        if (inputs.move.Y <= turnBackInputValue)
            PlaySpecial(toBackRotation);
        // The base comes last: it sees a timer set just above and returns before it can swap the
        // clip.
        base.Footsteps();
    }

    private void PlaySpecial(SoundClip? clip)
    {
        if (timerForSpecialSound > 0f || clip is null || EngineAudioSource is not { } engine)
            return;
        (engine.Clip, engine.Pitch, timerForSpecialSound) = (clip, 1f, clip.Length);
        engine.Play();
    }
}

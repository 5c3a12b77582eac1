namespace Game.Character.CharacterController;

public partial class Human
{
    /// <summary>Paces up to the first are slowed by <see cref="lowInputMultiplier"/>; what is then below the second is silent.</summary>
    private const float SlowPace = 0.6f, SilentPace = 0.1f;

    private const float lowInputMultiplier = 4f;

    public SoundSource AudioSource = null!;

    /// <summary>Played in turn. Their length is the time between two steps at half effort, so it must suit the run.</summary>
    public List<SoundClip> footsteps = [];
    public List<SoundClip> SwimSplashes = [];

    private float timeToClipEnd;
    private int stepCount;

    public void AudioInitialize() => AudioSource = Object.GetOrAdd<SoundSource>();

    protected virtual void Footsteps()
    {
        if (footsteps.Count == 0 || (!animController.SurfaceSensor.AboveGround && !animController.SurfaceSensor.InWater))
            return;

        float pace = 2f * animController.Effort;
        if (pace <= SlowPace)
            pace /= lowInputMultiplier;
        if (pace <= SilentPace)
            return;

        timeToClipEnd -= pace * Clock.Delta;
        if (timeToClipEnd > 0f)
            return;
        stepCount++;
        var step = footsteps[stepCount % footsteps.Count];
        timeToClipEnd = step.Length;
        if (!IsInWater)
            AudioSource.PlayOnce(step);
        else if (SwimSplashes.Count > 0)
            AudioSource.PlayOnce(SwimSplashes[stepCount % SwimSplashes.Count]);
    }
}

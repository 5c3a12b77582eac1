namespace Game.Character.CameraEffects;

/// <summary>A short disturbance on top of the camera's pose, which fades in, holds and fades out. Times are in seconds.</summary>
public abstract class CameraEffect : Component
{
    public bool Loop;
    public float Length = 1f;
    public float FadeIn = 0.5f;
    public float FadeOut = 0.5f;

    /// <summary>Since the effect started.</summary>
    protected float timeout;
    protected float fadeInNormalized;
    protected float fadeOutNormalized;
    protected FadeState fadeState;

    /// <summary>The angles that were added in the last frame.</summary>
    private Vector3 diff;

    public enum FadeState
    {
        FadeIn,
        Full,
        FadeOut,
    }

    public bool Playing { get; private set; }

    /// <summary>The camera's object.</summary>
    protected static SceneObject Eye => CameraManager.Instance.NexaCamera.Object;

    /// <summary>How much of its full strength the effect has now, 0..1.</summary>
    protected float Envelope => fadeState switch
    {
        FadeState.FadeIn => Interpolation.LerpS3(0f, 1f, 1f - fadeInNormalized),
        FadeState.FadeOut => Interpolation.LerpS2(1f, 0f, fadeOutNormalized),
        _ => 1f,
    };

    public virtual void Init() => Playing = false;

    /// <summary>Starts the effect, or starts it again.</summary>
    public void Play()
    {
        timeout = 0f;
        diff = Vector3.Zero;
        Playing = true;
        FadeIn = Maths.Clamp(FadeIn, 0f, Length);
        FadeOut = Maths.Clamp(FadeOut, 0f, Length);
        OnPlay();
    }

    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    public void Delete() => Object.Require<EffectManager>().Delete(this);

    public void PostUpdate()
    {
        timeout += Clock.Delta;
        float fadingOutFor = timeout - (Length - FadeOut);
        fadeInNormalized = timeout < FadeIn ? timeout / FadeIn : 1f;
        fadeOutNormalized = FadeOut > 0f ? Maths.Clamp01(fadingOutFor / FadeOut) : 0f;
        fadeState = fadeOutNormalized > 0f ? FadeState.FadeOut : timeout < FadeIn ? FadeState.FadeIn : FadeState.Full;

        if (timeout > Length && Loop)
            Play();
        else if (timeout > Length)
            Stop();
        OnUpdate();
    }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected abstract void OnUpdate();

    /// <summary>
    /// The modes carry on from where the camera points, so the last frame's offset is still there and is taken out first.
    /// </summary>
    protected void OffsetAngles(Vector3 degrees, bool local = false)
    {
        if (local)
            Eye.LocalAngles += degrees - diff;
        else
            Eye.Angles += degrees - diff;
        diff = degrees;
    }

    protected override void OnCreated()
    {
        Object.Require<EffectManager>().Register(this);
        Init();
    }
}

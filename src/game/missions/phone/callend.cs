/// <summary>The screen of an ended call. After a moment it puts the phone away, ready for the next.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class callend : Component
{
    private const float ShownSeconds = 2f;

    /// <summary>The outgoing-call screen, which shares this one's parent.</summary>
    public SceneObject CallStart = null!;
    public SceneObject CallDial = null!;

    /// <summary>The whole phone, and the small one on the HUD that opens it.</summary>
    public SceneObject MobileUI = null!;
    public SceneObject GamePlayMobile = null!;

    /// <summary>Sets the small phone buzzing.</summary>
    public void MobileProperties()
    {
        SetBuzzing(true);
        PhoneRingManager.Instance?.VibrateForSeconds(PhoneRingManager.RingSeconds);
    }

    public void PutAway()
    {
        Object.Parent!.Active = false;
        Object.Active = false;
        CallStart.Active = true;
        CallDial.Active = true;
        UIGame.Instance.MobileAnimationStop();
        GamePlayMobile.Active = true;
        MobileUI.Active = false;
        SetBuzzing(false);
    }

    protected override void OnEnabled() => Run(Linger());

    private void SetBuzzing(bool on)
    {
        GamePlayMobile.GetBelow<Animator>()?.Enabled = on;
        GamePlayMobile.GetBelow<SoundSource>()?.Enabled = on;
    }

    private IEnumerable<Wait> Linger()
    {
        yield return Wait.Seconds(ShownSeconds);
        PutAway();
    }
}

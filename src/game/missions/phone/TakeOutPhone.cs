/// <summary>The hero's pose with the phone. Its clips say when the phone is in his hand.</summary>
public sealed class TakeOutPhone : Component
{
    private const string PoseFlag = "TakePhone";

    public Animator PlayerAnimator = null!;
    public SceneObject MobilePhone = null!;

    public void TakeMobile()
    {
        // Off the ground the request is dropped, not kept for landing, so it has to be made again.
        if (PlayerAnimator.GetBool("OnGround"))
            PlayerAnimator.SetBool(PoseFlag, true);
    }

    public void PutMobile() => PlayerAnimator.SetBool(PoseFlag, false);

    public void MobileActivate() => MobilePhone.Active = true;

    public void MobileDeactivate() => MobilePhone.Active = false;

    protected override void OnClipEvent(string name)
    {
        // Clip events are matched by method name, so renaming either method means renaming its
        // event in the clips.
        if (name == nameof(MobileActivate))
            MobileActivate();
        else if (name == nameof(MobileDeactivate))
            MobileDeactivate();
    }

    protected override void OnDisabled()
    {
        PutMobile();
        // Hides the phone at once instead of leaving it to a clip event.
        MobileDeactivate();
    }
}

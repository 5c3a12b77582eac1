namespace Game.Character.CharacterController;

/// <summary>Tells a pair of wings what their owner is doing.</summary>
public sealed class WingsFly : Component
{
    public Animator MainAnimator = null!;
    public Animator WingsAnimator = null!;

    protected override void OnFrame()
    {
        WingsAnimator.SetBool(HeroParameter.Flying, MainAnimator.GetBool(HeroParameter.IsFlying));
        WingsAnimator.SetBool(HeroParameter.Sprint, MainAnimator.GetBool(HeroParameter.Sprint));
    }
}

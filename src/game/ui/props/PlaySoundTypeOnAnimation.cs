/// <summary>Plays a sound where the animated object is, as its state begins.</summary>
public sealed class PlaySoundTypeOnAnimation : StateBehaviour
{
    public TypeOfSound soundType;

    protected override void OnEntered(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(animator.Object.Position, soundType);
}

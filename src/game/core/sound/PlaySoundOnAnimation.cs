namespace Game.GlobalComponent;

/// <summary>Plays a sound where the animated object is, each time its state is entered.</summary>
public sealed class PlaySoundOnAnimation : StateBehaviour
{
    public SoundClip? sound;

    protected override void OnEntered(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(animator.Object.Position, sound);
}

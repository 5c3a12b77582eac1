/*
 * Hooks two phases of the world. At the physics step it advances the animators on the physics
 * clock by one fixed step. Once a frame it moves the tweens, advances the other animators by real
 * or game time, and then poses those that run unpaused.
 */
namespace Breakwater.Engine;

/// <summary>Runs a world's animators and tweens at their moments of the frame.</summary>
internal sealed class AnimationSystem
{
    public AnimationSystem()
    {
        World.Current.On(Phase.StepAnimate, Step);
        World.Current.On(Phase.Animate, Frame);
    }

    public List<Animator> Animators { get; } = [];
    public List<Tween> Tweens { get; } = [];

    private void Step()
    {
        // Advancing runs game callbacks, which may change the list of animators, so the loop walks
        // a copy.
        using var snapshot = Scratch<Animator>.Take();
        snapshot.Items.AddRange(Animators);
        foreach (var animator in snapshot.Items)
        {
            if (animator is { IsRunning: true, Clock: AnimatorClock.Physics })
                animator.Advance(Clock.StepLength);
        }
    }

    private void Frame()
    {
        // The count is read once, so a tween added during the loop waits for the next frame.
        // Finished ones are removed only afterwards, which keeps the indices valid.
        for (int i = 0, count = Tweens.Count; i < count; i++)
            Tweens[i].Advance();
        Tweens.RemoveAll(static tween => tween.IsOver);

        using var snapshot = Scratch<Animator>.Take();
        snapshot.Items.AddRange(Animators);
        foreach (var animator in snapshot.Items)
        {
            bool stepped = animator.Clock == AnimatorClock.Physics;
            if (animator.IsRunning && !stepped)
                animator.Advance(animator.Clock == AnimatorClock.Real ? Clock.RealDelta : Clock.Delta);
            // Advancing may have stopped the animator, so this asks again. A physics animator is
            // posed part-way between its last two steps.
            if (animator is { IsRunning: true, IsPaused: false })
                animator.Pose(stepped ? Clock.StepFraction : 1f);
        }
    }
}

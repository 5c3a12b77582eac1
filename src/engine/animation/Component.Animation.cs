namespace Breakwater.Engine;

[Flags]
internal enum AnimationHook
{
    ClipEvent = 1,
    RootMotion = 2,
    InverseKinematics = 4,
}

// An animator delivers these to the components of its own object.
public abstract partial class Component
{
    private AnimationHook? animationHooks;

    /// <summary>A clip passed one of its events. This reaches disabled components too.</summary>
    protected virtual void OnClipEvent(string name) { }

    /// <summary>
    /// The animator has worked out <see cref="Animator.RootMove"/> and <see cref="Animator.RootTurn"/>. An object with this hook is
    /// never moved by its animator; the hook runs whether or not <see cref="Animator.AppliesRootMotion"/> is set.
    /// </summary>
    protected virtual void OnRootMotion(Animator animator) { }

    /// <summary>The clips have posed the body: set this frame's goals for hands, feet and gaze.</summary>
    protected virtual void OnInverseKinematics(BodyGoals goals) { }

    internal bool Hears(AnimationHook hook) =>
        ((animationHooks ??= (AnimationHook)Overridden<AnimationHook>.By(GetType())) & hook) != 0;

    internal void Deliver(AnimationHook hook, object argument)
    {
        try
        {
            switch (hook)
            {
                case AnimationHook.ClipEvent: OnClipEvent((string)argument); break;
                case AnimationHook.RootMotion: OnRootMotion((Animator)argument); break;
                case AnimationHook.InverseKinematics: OnInverseKinematics((BodyGoals)argument); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}

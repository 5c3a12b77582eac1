namespace Breakwater.Engine;

/// <summary>A change spread over some time, a little in every frame. It ends unfinished if its object is destroyed.</summary>
public sealed class Tween : IShared
{
    private readonly SceneObject owner;
    private readonly float length;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private Action? finished;
    private float elapsed;

    private Tween(SceneObject owner, float length, Ease ease, Action<float> apply)
    {
        this.owner = owner;
        this.length = length;
        this.ease = ease;
        this.apply = apply;
    }

    public bool IsOver { get; private set; }

    /// <summary>Hands the eased share, from 0 to 1, to a method in every frame.</summary>
    public static Tween Run(SceneObject owner, float seconds, Action<float> apply, Ease ease = Ease.Out)
    {
        var tween = new Tween(owner, seconds, ease, apply);
        owner.World.Get<AnimationSystem>().Tweens.Add(tween);
        return tween;
    }

    /// <summary>Moves an object to a point in the world.</summary>
    public static Tween Move(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Out)
    {
        var from = target.Position;
        return Run(target, seconds, share => target.Position = Vector3.Lerp(from, to, share), ease);
    }

    /// <summary>Turns an object to a rotation in the world, the short way.</summary>
    public static Tween Turn(SceneObject target, Quaternion to, float seconds, Ease ease = Ease.Out)
    {
        var from = target.Rotation;
        return Run(target, seconds, share => target.Rotation = Quaternion.Slerp(from, to, share), ease);
    }

    public static Tween Scale(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Out)
    {
        var from = target.LocalScale;
        return Run(target, seconds, share => target.LocalScale = Vector3.Lerp(from, to, share), ease);
    }

    public static void StopAll(SceneObject owner)
    {
        foreach (var tween in owner.World.Get<AnimationSystem>().Tweens)
            tween.IsOver |= tween.owner == owner;
    }

    /// <summary>Calls a method when the tween reaches its end; not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    public void Stop() => IsOver = true;

    internal void Advance()
    {
        IsOver |= !owner.IsAlive();
        if (IsOver)
            return;
        elapsed += Clock.Delta;
        bool ends = IsOver = elapsed >= length;
        Log.Guard(apply, ends ? 1f : ease.At(elapsed / length));
        if (ends)
            Log.Guard(finished);
    }
}

namespace Game.Effects;

/// <summary>Destroys its object some whole seconds after it starts.</summary>
public sealed class DestroyMe : Component
{
    public int DestroyTime;

    protected override void OnStarted() => Object.DestroyAfter(DestroyTime);
}

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class DestroyObject : Component
{
    public float time = 3f;

    protected override void OnStarted() => Object.DestroyAfter(time);
}

/// <summary>Hides its object some seconds after each showing, back under its parent if it knows one.</summary>
public sealed class DisableWithTime : Component
{
    public float time;

    protected override void OnEnabled() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(time);
        Object.Get<BackToParent>()?.SetParent();
        Object.Active = false;
    }
}

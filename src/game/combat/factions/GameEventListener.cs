namespace Game.Events;

/// <summary>While enabled, answers a <see cref="GameEvent"/> with its response.</summary>
public sealed class GameEventListener : Component
{
    public GameEvent Event = null!;
    public Signal Response = new();

    public void OnEventRaised() => Response.Invoke();

    protected override void OnEnabled() => Event.RegisterListener(this);

    protected override void OnDisabled() => Event.UnregisterListener(this);
}

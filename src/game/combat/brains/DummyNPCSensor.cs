namespace Game.Enemy;

/// <summary>The feeler ahead of a quiet NPC, which holds it back until the way has been clear for a moment.</summary>
public sealed class DummyNPCSensor : Component
{
    private const float WaitSeconds = 1f;

    private float counter;

    public bool CanMove => counter <= 0f;

    protected override void OnTriggerStayed(Collider other) => counter = WaitSeconds;

    protected override void OnFrame() => counter = MathF.Max(0f, counter - Clock.Delta);

    protected override void OnDisabled() => counter = 0f;
}

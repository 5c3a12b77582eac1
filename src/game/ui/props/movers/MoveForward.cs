/// <summary>Takes a stride along its forward axis once a second.</summary>
public sealed class MoveForward : Component
{
    public bool IsWalk;

    /// <summary>Metres.</summary>
    public float Stride = 1f;

    protected override void OnStarted() => Run(Walk());

    private IEnumerable<Wait> Walk()
    {
        while (IsWalk)
        {
            Object.Position += Object.Forward * Stride;
            yield return Wait.Seconds(1f);
        }
    }
}

namespace Game.Services;

/// <summary>Glides a close-up camera from the gameplay camera to its own place each time it is shown.</summary>
public sealed class CameraLerp : Component
{
    public SceneObject MainCamera = null!;
    public SceneObject AtmCamera = null!;

    /// <summary>Game seconds.</summary>
    public float lerpDuration = 1f;

    protected override void OnEnabled() => Run(Glide(MainCamera.Position, AtmCamera.Position));

    private IEnumerable<Wait> Glide(Vector3 start, Vector3 target)
    {
        for (float elapsed = 0f; elapsed < lerpDuration;)
        {
            elapsed += Clock.Delta;
            Object.Position = start.LerpTo(target, elapsed / lerpDuration);
            yield return Wait.Frame;
        }

        Object.Position = target;
    }
}

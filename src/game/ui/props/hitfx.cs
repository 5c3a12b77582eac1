/*
 * Each contact that begins clones the explosion, unrotated, at this object's own position and
 * destroys the clone three seconds later.
 */
#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Leaves an explosion wherever it strikes something.</summary>
public sealed class hitfx : Component
{
    private const float ExplosionSeconds = 3f;

    public SceneObject explosion = null!;

    protected override void OnContactBegan(Contact contact) =>
        explosion.Clone(Object.Position, Quaternion.Identity).DestroyAfter(ExplosionSeconds);
}

namespace Game.Vehicle;

/// <summary>Vehicles are put together from pooled parts: controllers, guns, detailed bodies, smoke.</summary>
public static class PooledAttachments
{
    /// <summary>Takes a copy of a template and hangs it on a mount, at the mount's own pose.</summary>
    public static SceneObject AttachPooled(this SceneObject mount, SceneObject template)
    {
        SceneObject copy = PoolManager.Instance.GetFromPool(template, mount.Position, mount.Rotation);
        copy.SetParent(mount);
        copy.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return copy;
    }

    /// <inheritdoc cref="AttachPooled(SceneObject, SceneObject)"/>
    public static T AttachPooled<T>(this SceneObject mount, T template) where T : Component =>
        mount.AttachPooled(template.Object).Require<T>();
}

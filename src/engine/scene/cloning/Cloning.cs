namespace Breakwater.Engine;

/// <summary>
/// Deep copies of objects, named as the original plus "(Clone)". References from the copy to things inside the original (in fields,
/// collections, plain objects, handlers and lambdas) lead to their copies; references to anything outside it, and to anything
/// <see cref="IShared"/>, are kept. The copy's hooks run once it is complete and in place.
/// </summary>
public static class Cloning
{
    /// <summary>Copies an object with its local pose, under a parent or at the top of the scene.</summary>
    public static SceneObject Clone(this SceneObject original, SceneObject? parent = null) => Activate(Cloner.Copy(original, parent));

    /// <summary>Copies an object to a pose in the world.</summary>
    public static SceneObject Clone(this SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Cloner.Copy(original, parent);
        copy.SetPose(position, rotation);
        return Activate(copy);
    }

    /// <summary>Copies a component's whole object and returns the component's copy.</summary>
    public static T Clone<T>(this T original, SceneObject? parent = null) where T : Component => CopyOn(original.Object.Clone(parent), original);

    /// <inheritdoc cref="Clone{T}(T, SceneObject?)"/>
    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : Component =>
        CopyOn(original.Object.Clone(position, rotation, parent), original);

    private static T CopyOn<T>(SceneObject copy, T original) where T : Component => copy.GetAll<T>()[original.Object.GetAll<T>().IndexOf(original)];

    private static SceneObject Activate(SceneObject copy)
    {
        copy.RefreshActivity();
        return copy;
    }
}

namespace Breakwater.Engine;

/// <summary>
/// Deep copies of objects, named as the original plus "(Clone)". References from the copy to things inside the original (in fields,
/// collections, plain objects, handlers and lambdas) lead to their copies; references to objects and components outside it, to
/// what the world holds (<see cref="World.Shared{T}"/>) and to anything <see cref="IShared"/> are kept. The copy's hooks run once it is
/// complete and in place.
/// </summary>
public static class Cloning
{
    /// <summary>Copies an object with its local pose, under a parent or at the top of the scene.</summary>
    public static SceneObject Clone(this SceneObject original, SceneObject? parent = null) => Activate(Cloner.Copy(original, parent));

    /// <summary>Copies an object to a pose in the world.</summary>
    public static SceneObject Clone(this SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Activate(CopyAt(original, position, rotation, parent));

    /// <summary>Copies a component's whole object and returns the component's copy.</summary>
    public static T Clone<T>(this T original, SceneObject? parent = null) where T : Component =>
        ActivateTwin(original, Cloner.Copy(original.Object, parent));

    /// <inheritdoc cref="Clone{T}(T, SceneObject?)"/>
    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : Component =>
        ActivateTwin(original, CopyAt(original.Object, position, rotation, parent));

    private static SceneObject CopyAt(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        SceneObject copy = Cloner.Copy(original, parent);
        copy.SetPose(position, rotation);
        return copy;
    }

    // The twin is picked first, because the copy's hooks may add and remove components.
    private static T ActivateTwin<T>(T original, SceneObject copy) where T : Component
    {
        var twin = (T)copy.Components[original.Object.Components.IndexOf<Component>(original, ReferenceEqualityComparer.Instance)];
        Activate(copy);
        return twin;
    }

    private static SceneObject Activate(SceneObject copy)
    {
        copy.RefreshActivity();
        return copy;
    }
}

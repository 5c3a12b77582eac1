/// <summary>Chores on the scene tree.</summary>
public static class ExtensionMethods
{
    /// <summary>Leaves an object childless at once, although the children are destroyed only at the end of the frame.</summary>
    public static void DestroyChildrens(this SceneObject transform)
    {
        while (transform.Children.Count > 0)
        {
            SceneObject child = transform.Children[0];
            child.SetParent(null);
            child.Destroy();
        }
    }
}

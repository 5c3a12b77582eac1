namespace Game.Items;

/// <summary>Rows and tiles that lists take from the pool.</summary>
internal static class PooledWidgets
{
    public static T Take<T>(T template, SceneObject list) where T : Component
    {
        T widget = PoolManager.Instance.GetFromPool(template);
        widget.Object.SetParent(list, keepWorldPose: false);
        widget.Object.LocalScale = Vector3.One;
        return widget;
    }
}

namespace Game.Character.Utils;

/// <summary>Handling for the camera's markers, any of which may be missing.</summary>
public static class Debug
{
    public static bool IsActive(SceneObject? marker) => marker.IsAlive() && marker.Active;

    public static void SetActive(SceneObject? marker, bool active) => marker.IfAlive()?.Active = active;

    public static void SetVisible(SceneObject? marker, bool visible, bool includeInactive) =>
        marker?.GetAllBelow<MeshView>(includeInactive).ForEach(view => view.Enabled = visible);

    /// <summary>At the end of the frame, or at once for a template, which no frame looks after.</summary>
    public static void Destroy(SceneObject? marker, bool allowDestroyingAssets)
    {
        if (marker?.Scene != null)
            marker.Destroy();
        else if (allowDestroyingAssets)
            marker?.DestroyNow();
    }
}

namespace Game.Character;

/// <summary>The object that the camera's services hang from. It is made if the scene has none.</summary>
public sealed class CameraInstance
{
    public const string RootName = "GameCamera";

    private SceneObject? cameraRoot;

    public static SceneObject GetCameraRoot()
    {
        CameraInstance cache = World.Shared<CameraInstance>();
        return cache.cameraRoot = cache.cameraRoot.IfAlive() ?? Scenes.FindObject(RootName) ?? new SceneObject(RootName);
    }

    /// <summary>The service of that kind under the root, made on a new child if there is none.</summary>
    public static T CreateInstance<T>(string name) where T : Component, new() =>
        GetCameraRoot().GetBelow<T>(includeInactive: true) ?? GetCameraRoot().AddChild(name).Add<T>();
}

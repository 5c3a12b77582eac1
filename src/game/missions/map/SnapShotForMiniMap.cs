namespace Game.Maps;

/// <summary>For developers: photographs the city from above, saves the picture in the data folder and puts it on the map.</summary>
public sealed class SnapShotForMiniMap : Component
{
    /// <summary>Metres: above the tallest tower.</summary>
    private const float CameraHeight = 300f;

    public int ResWidth = 1024;
    public int ResHeight = 1024;

    /// <summary>Returns the file's name, which is empty in a run without a window.</summary>
    public static string CreateNewMinimapSnapshot(Vector2 snapshotSize)
    {
        WorldSpaceForMiniMap space = Scenes.Find<WorldSpaceForMiniMap>() ?? throw new InvalidOperationException("Not find world space!");
        SceneObject eye = space.Object.AddChild("SnapshotCamera", Vector3.Back * CameraHeight);
        eye.Add(new Camera { IsOrthographic = true, HalfHeight = space.Width / 2f, Mask = ~LayerMask.Of(Layer.MiniMap), Enabled = false });
        string name = eye.Add(new SnapShotForMiniMap { ResWidth = (int)snapshotSize.X, ResHeight = (int)snapshotSize.Y }).TakeSnapshot();
        eye.Destroy();
        return name;
    }

    public static string SnapshotName(int width, int height) =>
        $"MapSnapshot_{Scenes.Active.Name}_{width}x{height}_{Calendar.Now:yyyy-MM-dd_HH-mm-ss}.png";

    public string TakeSnapshot()
    {
        if (Object.Require<Camera>().Photograph(ResWidth, ResHeight) is not { } picture)
            return "";

        string name = SnapshotName(ResWidth, ResHeight);
        bool saved = GameplayUtils.SavePicture(name, picture.ToPng());
        MiniMap.Instance.ShowPicture(picture);
        return saved ? name : "";
    }
}

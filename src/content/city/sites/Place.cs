namespace Breakwater.Content;

/// <summary>Somewhere to stand and a way to face. The position is on the ground.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0f)
{
    public Quaternion Rotation => Quaternion.FromYaw(Yaw);
    public Vector3 Forward => Rotation * Vector3.Forward;

    public static Place OnPavement(float x, float z, float yaw = 0f) => new(new Vector3(x, CityLevels.Pavement, z), yaw);

    public static Place OnStreet(float x, float z, float yaw = 0f) => new(new Vector3(x, CityLevels.Street, z), yaw);

    public Place Moved(float ahead = 0f, float right = 0f, float up = 0f) => new(Position + Rotation * new Vector3(right, up, ahead), Yaw);

    public Place Turned(float degrees) => new(Position, Yaw + degrees);

    /// <summary>Makes an empty object here.</summary>
    public SceneObject Mark(string name, SceneObject? parent = null)
    {
        var marker = new SceneObject(name, parent);
        marker.SetPose(Position, Rotation);
        return marker;
    }
}

namespace Game.Vehicle;

/// <summary>One side of a tank: its wheels from front to back, and the models that follow them.</summary>
public sealed class TankTrackGear
{
    /// <summary>Degrees a second for each turn a minute.</summary>
    private const float RpmToDegrees = 6f;
    private const float DegreesPerTexture = 1000f;

    /// <summary>At least three; the third tells whether this side can steer.</summary>
    public required SprungWheel[] WheelColliders { get; init; }
    public required SceneObject[] WheelTransforms { get; init; }

    /// <summary>One under each wheel: they bend the track over the ground.</summary>
    public required SceneObject[] TrackBoneTransforms { get; init; }

    /// <summary>Sprockets and idlers, which only turn.</summary>
    public required SceneObject[] UselessGearTransforms { get; init; }
    public required MeshView TrackObject { get; init; }

    /// <summary>Degrees that the middle wheel has turned. Everything on this side turns with it, as the track ties them together.</summary>
    private float rotationValue;

    public bool CanSteer => WheelColliders[2].IsGrounded;
    public float FirstRpm => WheelColliders[0].Rpm;

    /// <param name="trackOffset">Metres that the track's bones ride above the ground.</param>
    /// <param name="scroll">A factor on the pace of the track's texture.</param>
    public void WheelsAlign(float trackOffset, float scroll)
    {
        rotationValue += WheelColliders[WheelColliders.Length / 2].Rpm * RpmToDegrees * Clock.Delta;
        Quaternion rolled = WheelColliders[0].Object.Rotation * Quaternion.FromAngles(rotationValue, 0f, 0f);
        for (int i = 0; i < Math.Min(WheelColliders.Length, WheelTransforms.Length); i++)
        {
            SprungWheel wheel = WheelColliders[i];
            WheelTransforms[i].SetPose(wheel.HubPosition, rolled);
            TrackBoneTransforms[i].Position = wheel.HubPosition - wheel.Object.Up * (wheel.Radius - trackOffset);
        }

        foreach (SceneObject gear in UselessGearTransforms)
            gear.Rotation = rolled;
        var offset = new Vector2(rotationValue / DegreesPerTexture * scroll, 0f);
        TrackObject.OwnMaterial.SetTextureOffset(Material.TextureName, offset);
        TrackObject.OwnMaterial.SetTextureOffset("_BumpMap", offset);
    }
}

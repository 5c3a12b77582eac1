namespace Game.Character.CharacterController;

/// <summary>A trigger inside a building. A player who ends up in it is put out on open ground nearby.</summary>
public sealed class DontGoTrowBuilding : Component
{
    private const int MostStrides = 131;

    /// <summary>Metres.</summary>
    private const int ShortestStride = 5, LongestStride = 9, ProbeHeight = 10;

    /// <summary>Metres.</summary>
    private const float ElbowRoom = 0.6f;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Player.Tag || FindOpenGround(other.Object.Position) is not { } ground)
            return;
        other.Object.Position = ground + Vector3.Up;
        other.Object.Get<DontGoThroughThings>()?.SetPrevPostion();
    }

    private static Vector3? FindOpenGround(Vector3 point)
    {
        RayHit hit = default;
        for (int stride = 0; stride < MostStrides && !IsOpenGround(hit); stride++)
        {
            point += Quaternion.FromYaw(Dice.Range(0f, 360f)) * Vector3.Forward * Dice.Range(ShortestStride, LongestStride + 1);
            if (!Physics.Ray(point + Vector3.Up * ProbeHeight, Vector3.Down, out hit))
                return null;
        }
        return hit.Point;
    }

    // A ray that starts inside a tall building does not see it, and finds the ground that it stands on.
    private static bool IsOpenGround(RayHit hit) =>
        hit.Collider?.Object.Layer == Layer.Terrain
        && Physics.OverlapSphere(hit.Point + Vector3.Up, ElbowRoom, null, triggers: false) == 0;
}

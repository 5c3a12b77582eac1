namespace Game.Items;

/// <summary>A power-up that gives the player another body while it runs.</summary>
public sealed class GameItemPlayerChanger : GameItemPowerUp
{
    /// <summary>Metres above the feet at which the room is measured, to clear the ground.</summary>
    private const float FeelerHeight = 0.05f;

    public SceneObject NewPlayerPrefab = null!;

    /// <summary>The free space that the new body needs.</summary>
    public Vector3 ModelSizeVector = new(1f, 2f, 1f);

    /// <summary>Switched on or off only where a body may change: not from a seat, nor in the air.</summary>
    public override bool CanBeEquiped =>
        base.CanBeEquiped && PlayerManager.Instance.CanChangeBodyNow && (isActive || HasRoom(PlayerManager.Instance.Player));

    public override bool SameParametrWithOther(object[] parametrs) => ReferenceEquals(NewPlayerPrefab, parametrs[0]);

    public override void Activate()
    {
        if (isActive)
            return;
        base.Activate();
        foreach (GameItemPlayerChanger other in StuffManager.ActivePowerUps.OfType<GameItemPlayerChanger>().Except([this]).ToArray())
            other.Deactivate();
        PlayerManager.Instance.SwitchPlayer(NewPlayerPrefab);
    }

    public override void Deactivate()
    {
        if (!isActive)
            return;
        base.Deactivate();
        PlayerManager.Instance.ResetPlayer();
    }

    private static bool IsBlocked(Vector3 from, Vector3 direction, float distance) =>
        Physics.Ray(from, direction, out _, distance, PlayerManager.Instance.DefaulAnimationController.ObstaclesLayerMask);

    private bool HasRoom(Player player)
    {
        SceneObject body = player.Object;
        Vector3 feet = body.Position + Vector3.Up * FeelerHeight;
        return !player.Dead
            && !IsBlocked(feet - body.Right, body.Right, ModelSizeVector.X)
            && !IsBlocked(feet, body.Up, ModelSizeVector.Y)
            && !IsBlocked(feet - body.Forward, body.Forward, ModelSizeVector.Z);
    }
}

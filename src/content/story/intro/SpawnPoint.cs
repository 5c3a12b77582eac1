namespace Breakwater.Content;

/// <summary>Where play begins. It turns the hero to face the first quest, and makes itself known to each body that he is given.</summary>
public sealed class SpawnPoint : Component
{
    protected override void OnStarted()
    {
        PlayerManager.Instance.BodyChanged += Introduce;
        Introduce(PlayerManager.Instance.Player);
        CurrentPlayer.MoveToSpawnPoint();

        CameraManager camera = CameraManager.Instance;
        camera.NexaCamera.Object.Rotation = Object.Rotation;
        camera.ActivateModeOnStart.Reset();
    }

    private void Introduce(Player body) => body.Object.Get<PlayerInitializer>()?.SpawnPos = Object;
}

/// <summary>Puts the hero at his spawn point when the intro, its object, is switched off.</summary>
public sealed class CutSceneScript : Component
{
    protected override void OnDisabled() => CurrentPlayer.MoveToSpawnPoint();
}

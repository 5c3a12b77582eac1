/// <summary>Tries another body on the player.</summary>
public sealed class PlayerSwitchTest : Component
{
    public SceneObject NewPlayerPref = null!;

    public static void StopTest() => PlayerManager.Instance.ResetPlayer();

    public void StartTest() => PlayerManager.Instance.SwitchPlayer(NewPlayerPref);
}

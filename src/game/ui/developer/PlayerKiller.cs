/// <summary>Kills the player by a button or a key, in development only.</summary>
public sealed class PlayerKiller : Component
{
    public SceneObject KillButton = null!;
    public Key KillKey = Key.KeypadMinus;

    public static void KillPlayer() => PlayerManager.Instance.PlayerAsTarget?.Die();

    protected override void OnCreated() => KillButton.Active = App.IsDevelopment;

    protected override void OnFrame()
    {
        if (App.IsDevelopment && Keyboard.Current.WasPressed(KillKey))
            KillPlayer();
    }
}

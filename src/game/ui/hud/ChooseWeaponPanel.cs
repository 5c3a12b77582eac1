/// <summary>A panel that pauses play while the hero, who must be on their feet, picks a weapon.</summary>
public sealed class ChooseWeaponPanel : Component
{
    public void OpenPanel()
    {
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        if (interactions.inVehicle || interactions.Player.currentRagdoll.IsAlive())
            return;

        Object.Active = true;
        UIGame.Instance.Pause();
    }

    public void ClosePanel()
    {
        Object.Active = false;
        UIGame.Instance.Resume();
    }
}

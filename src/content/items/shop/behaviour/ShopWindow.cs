namespace Breakwater.Content;

/// <summary>Opens and closes the shop's screen. The city stands still behind it, and the HUD makes way for the room.</summary>
public sealed class ShopWindow : Component
{
    public SceneObject Page = null!;
    public SceneObject Hud = null!;

    /// <summary>The parent of the screens that take the HUD's place.</summary>
    public SceneObject OtherScreens = null!;

    /// <summary>What the buy panel last reckoned with.</summary>
    private (int Money, int Gems) wallet;

    public void Open()
    {
        if (Page.Active || PlayerManager.Instance.Player.Dead)
            return;
        GameplayUtils.PauseGame();
        Hud.Active = false;
        Page.Active = true;
        ShopManager.Instance.Enable();
    }

    public void Close()
    {
        ShopManager shop = ShopManager.Instance;
        shop.CloseDialogPanel();
        shop.activeCategory?.Container.Active = false;
        Page.Active = false;
        shop.Disable();
        UIHighlightsManager.Instance?.ActivateExitShopButtonsHighlights(false);

        // A purchase may have started a dialog, which brings the HUD back when it ends.
        Hud.Active = !OtherScreens.Children.Any(screen => screen.Active && screen.Has<Animator>());
        GameplayUtils.ResumeGame(ShowBanner: true);
    }

    protected override void OnLateFrame()
    {
        if (!Page.Active)
            return;
        HoldPause();
        FollowWallet();
    }

    // A dialog or an ad that ends over the shop lets play go on, and brings the HUD back.
    private void HoldPause()
    {
        if (!GameplayUtils.OnPause)
            GameplayUtils.PauseGame();
        Hud.Active = false;
    }

    // An ad's cash or gems arrive after its own refresh of the shop, and may be just what was missing.
    private void FollowWallet()
    {
        if (wallet == (PlayerInfoManager.Money, PlayerInfoManager.Gems))
            return;
        wallet = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        ShopManager.Instance.UpdateInfo();
    }
}

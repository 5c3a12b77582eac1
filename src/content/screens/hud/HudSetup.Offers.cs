/*
 * Adds the capsules and popups that offer something for a video, and stores them in fields of the
 * hub, which shows and hides them later. AddOffers makes the capsules first, then the reward
 * bursts, then three popups from AddPopup, each with its own accepting answers. Accepting goes to
 * static methods of UIGame, to the StatBar or to DropBox, and refusing goes back to the hub.
 */
namespace Breakwater.Content;

// What the HUD offers for watching an ad.
public static partial class HudSetup
{
    /// <summary>Game seconds between changes of the rotating offers.</summary>
    private const float OfferPeriod = 45f;

    private static void AddOffers(Hud hud)
    {
        UIGame hub = hud.Hub;
        hub.FreeItemsSwitchTime = OfferPeriod;
        // The amount shown is read from MainMenuManager's constant, so the text follows a change
        // there. Of the four capsules, Invincible alone starts shown.
        hub.watchVideoCash = hud.Offer("Free cash", Icons.Cash, $"+{Sums.Of(MainMenuManager.FreeCash)}", UIGame.GameCashReward).Hidden().Object;
        hub.watchVideoDiamond = hud.Offer("Free gems", Icons.Gem, $"+{Sums.Of(MainMenuManager.FreeGems)}", UIGame.GameDiamondReward).Hidden().Object;
        hub.WatchVideoInvincibleButton = hud.Offer("Invincible", Icons.Shield, "Invincible", UIGame.InvincibleRewarded).Object;
        hub.WatchVideoNoPoliceButton = hud.Offer("No police", Icons.Police, "No police", UIGame.NoPoliceRewarded).Hidden().Object;
        hud.Offers.KeyHint(Key.Alt, "Hold to click");
        hub.CashAnimation = SharedScreens.CashBurst(hud.Banners);
        hub.DiamondAnimation = SharedScreens.GemBurst(hud.Banners);

        // Reused by the three popups: each assignment stores the panel in the hub and points this
        // at the new row, so a popup's buttons must be added before the next assignment.
        StackLayout answers;
        (hub.bulletsUI, answers) = AddPopup(hud, "Out of ammo", Icons.Ammo, "Watch a video for a fresh supply?", hub.BulletsUIDisActive);
        answers.Button("Refill", AskForBullets, Tone.Special, Icons.Video).Bound(Key.Enter).Grows();

        (hub.WeaponRewardPanel, answers) = AddPopup(hud, "Weapon found", Icons.Rifle, "Watch a video and it is yours.", hub.WeaponRewardNo);
        answers.Button("Take it", UIGame.WeaponReward, Tone.Special, Icons.Video).Bound(Key.Enter).Grows();

        (hub.watchVideoGift, answers) = AddPopup(hud, "A gift", Icons.Present, "Watch a video and take your pick.", hub.CloseGiftPanel);
        // Neither gift answer is bound to Enter, unlike the single answers above, so the player
        // has to pick one.
        answers.Button($"+{Sums.Of(MainMenuManager.FreeCash)}", () => TakeGift(hub, gems: false), Tone.Special, Icons.Cash).Named("Cash").Grows();
        answers.Button($"+{Sums.Of(MainMenuManager.FreeGems)}", () => TakeGift(hub, gems: true), Tone.Special, Icons.Gem).Named("Gems").Grows();
    }

    /// <summary>
    /// Searched for at each click, inactive objects included, since the bar may be hidden just
    /// then. If there is none, the click does nothing.
    /// </summary>
    private static void AskForBullets() => Scenes.Find<StatBar>(includeInactive: true)?.BulletRefill();

    /// <summary>The gift is gone whether or not its ad is watched to the end, so play must go on either way.</summary>
    private static void TakeGift(UIGame hub, bool gems)
    {
        // The panel goes and time runs again before the video is asked for, so play goes on even
        // when there is no DropBox and the request is skipped.
        hub.watchVideoGift.Active = false;
        Clock.Scale = 1f;
        if (gems)
            DropBox.instance?.FreeGemsRewardedVideo();
        else
            DropBox.instance?.FreeCashRewardedVideo();
    }

    /// <returns>A hidden panel, and its row of answers with the refusal already in it.</returns>
    private static (SceneObject Panel, StackLayout Answers) AddPopup(Hud hud, string name, Sprite icon, string question, Action refuse)
    {
        // The name serves as the object's name and, in capitals, as the heading: "A gift" is
        // headed "A GIFT".
        DialogBox dialog = hud.Popups.Dialog(name, name.ToUpperInvariant(), 900f).Hidden();
        Widget stage = dialog.Body.Box("Prize").High(220f);
        stage.Picture("Rays", Scenery.Sunburst, Theme.Sun).Sized(300f).Floating().Animated(PanelAnimators.Spin);
        stage.Icon(icon, 160f, Icons.TintFor(icon, Theme.Ink));
        dialog.Body.Paragraph(question);

        StackLayout answers = dialog.Body.Row("Answers", 16f);
        // Added first, so the refusal stands ahead of the answers that the caller appends to the
        // returned row.
        answers.Button("No thanks", refuse, Tone.Quiet).ClosesOnEsc();
        return (dialog.Object, answers);
    }
}

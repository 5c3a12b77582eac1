/*
 * Counts the charges of the net, balloon, bubble and frying pan and shows them on the HUD. The
 * counts live in one shared object and are handed out by reference, so a throw lowers them in
 * place. While the body is enabled, a repeating call turns the first three counts into ready flags
 * and redraws their buttons. The pan is left out of that call: FrypanCounter updates it on
 * request.
 */
using System.Globalization;

namespace Game.Character.CharacterController;

// The charges of the thrown powers belong to the run, not to a body, and are not saved.
public sealed partial class AnimationController
{
    private const int StartingCharges = 5;

    /// <summary>Seconds between two looks at the counters.</summary>
    private const float RearmPeriod = 1f;

    public bool isNetReady, isBallonReady, isBubbleReady;

    public static ref int netQuantity => ref World.Shared<Charges>().Nets;

    public static ref int balloonQuantity => ref World.Shared<Charges>().Balloons;

    public static ref int bubbleQuantity => ref World.Shared<Charges>().Bubbles;

    public static ref int fryPanQuantity => ref World.Shared<Charges>().Pans;

    public static ref bool isFryPanReady => ref World.Shared<Charges>().IsPanReady;

    /// <summary>Brings the frying pan's button up to date.</summary>
    public static void FrypanCounter()
    {
        // Only raises the flag. Lowering it is left to OnStarted and RobotPowers.StopThrow.
        isFryPanReady |= fryPanQuantity > 0;
        if (UIGame.Instance.IfAlive() is { } hud)
            ShowCharges(fryPanQuantity, hud.fryPanTimerText, hud.fryPanAds, hud.FryPanRewardsAds);
    }

    public void FrypanPower() => FrypanCounter();

    protected override void OnEnabled() => CallEvery(RearmPeriod, RearmPeriod, Rearm);

    protected override void OnDisabled() => CancelCalls(Rearm);

    protected override void OnStarted()
    {
        FrypanCounter();
        // Has to follow the counter, which raises the flag while pans are left.
        isFryPanReady = false;
    }

    /// <summary>An empty power's button offers a refill in its place.</summary>
    private static void ShowCharges(int charges, Label? counter, Picture? adIcon, SceneObject? offer)
    {
        // With 3 charges the label reads 3 and the offer is hidden; at 0 it reads Ad and the offer
        // shows.
        counter?.Text = charges > 0 ? charges.ToString(CultureInfo.InvariantCulture) : "Ad";
        adIcon?.Object.Active = charges <= 0;
        offer?.Active = charges <= 0;
    }

    private void Rearm()
    {
        // A throw lowers its flag at once, so a power with charges left becomes ready again only
        // at the next of these calls.
        isNetReady = netQuantity > 0;
        isBubbleReady = bubbleQuantity > 0;
        isBallonReady = balloonQuantity > 0;
        if (UIGame.Instance.IfAlive() is not { } hud)
            return;
        ShowCharges(netQuantity, hud.netTimerText, hud.netAds, hud.NetRewardedAds);
        ShowCharges(bubbleQuantity, hud.bubbleTimerText, hud.bubbleAds, hud.BubbleRewardedAds);
        ShowCharges(balloonQuantity, hud.ballonTimerText, hud.balloonAds, hud.BalloonRewardsAds);
    }

    private sealed class Charges
    {
        public int Nets = StartingCharges, Balloons = StartingCharges, Bubbles = StartingCharges, Pans = StartingCharges;
        public bool IsPanReady;
    }
}

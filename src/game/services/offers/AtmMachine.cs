/*
 * Opens the close-up when the player enters the trigger, and closes it on leaving, accepting,
 * declining or when the counter runs out. The flag enteredAtm says whether the player stands in
 * the trigger, and only leaving clears it. A close-up ended by an answer therefore stays shut
 * until the player steps out and in again.
 */
namespace Game.Services;

/// <summary>A cash machine: stepping up to it swaps the HUD for a close-up and an offer of cash for an ad.</summary>
public sealed class AtmMachine : Component
{
    private const string PlayerTag = "Player";
    private const int CountFrom = 3;

    public SceneObject atmCamera = null!;
    public List<SceneObject> AllAtmCamera = [];

    /// <summary>The HUD that the close-up hides.</summary>
    public SceneObject OldCanvas = null!;

    public Button cashButton = null!;
    public SceneObject cashText = null!;
    public SceneObject Counter = null!;
    public Label CounterText = null!;

    /// <summary>The burst of notes.</summary>
    public SceneObject Money = null!;

    private bool enteredAtm;

    public void FreeCashRewardedVideo()
    {
        // With no ad manager the offer counts as declined, which still brings the HUD back.
        if (AdsManager.Instance is not { } ads)
        {
            Decline();
            return;
        }

        Accept();
        ads.ShowRewarded("GP_AtmCash", RewardId.CashMachine);
        if (enteredAtm)
            ReplayMoney();
    }

    public void Accept()
    {
        cashButton.Interactable = true;
        EndCloseUp();
    }

    public void Decline()
    {
        // Declining needs the same clean-up as accepting, and sets AdsShow besides.
        Accept();
        GameplayAdsManager.Instance?.AdsShow = true;
    }

    public IEnumerable<Wait> ShowCounter()
    {
        (Counter.Active, cashText.Active) = (true, false);
        // Shows 3, 2 and 1 for a second each, so the close-up ends after about three seconds.
        for (int left = CountFrom; left > 0; left--)
        {
            CounterText.Text = $"{left}";
            yield return Wait.Seconds(1f);
        }

        CounterText.Text = "0";
        (Counter.Active, cashText.Active) = (false, true);
        Accept();
    }

    public void GiveMoney()
    {
        ReplayMoney();
        Service<UIGame>.Find()?.CashAnimation.Active = true;
    }

    public void OnButtonClick() => Log.Info("Button clicked!");

    protected override void OnTriggerEntered(Collider other)
    {
        // A second player collider entering while the flag is set changes nothing.
        if (other.Object.Tag != PlayerTag || enteredAtm)
            return;
        enteredAtm = true;
        Money.Active = false;
        atmCamera.Active = true;
        OldCanvas.Active = false;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Object.Tag != PlayerTag)
            return;
        enteredAtm = false;
        Money.Active = false;
        EndCloseUp();
    }

    private void EndCloseUp()
    {
        // Switches off the listed objects only, so atmCamera must be in the list for the close-up
        // to end.
        foreach (SceneObject closeUp in AllAtmCamera)
            closeUp.Active = false;
        OldCanvas.Active = true;
    }

    private void ReplayMoney()
    {
        // Switching off first makes an already active object start afresh; setting true alone
        // would change nothing.
        Money.Active = false;
        Money.Active = true;
    }
}

namespace Breakwater.Content;

/// <summary>The player's level, cash and gems, on a screen that hides the HUD. Sums run to their new value.</summary>
internal sealed class WalletView : Component
{
    /// <summary>The share of the gap that a sum closes in a frame.</summary>
    private const float Pace = 0.2f;

    public Label? Level;
    public Label? Money;
    public Label? Gems;

    private int money;
    private int gems;

    protected override void OnEnabled()
    {
        (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        OnFrame();
    }

    protected override void OnFrame()
    {
        Level?.Text = $"{PlayerInfoManager.Level}";
        Money?.Text = RunTo(ref money, PlayerInfoManager.Money);
        Gems?.Text = RunTo(ref gems, PlayerInfoManager.Gems);
    }

    private static string RunTo(ref int shown, int actual)
    {
        int gap = actual - shown;
        shown += Math.Sign(gap) * Maths.CeilingToInt(Math.Abs(gap) * Pace);
        return Sums.Of(shown);
    }
}

/*
 * Turns a segment's key into a record of amounts and a message. FortuneWheel shows the text on its
 * win panel and multiplies the amounts when it pays. Text and amounts are written separately, so a
 * changed prize needs both changed.
 */
namespace Game.Items;

/// <summary>What a segment of the wheel pays, and what the win panel says about it.</summary>
public sealed record WheelPrize(string Text, int Coins = 0, int Gems = 0, int Spins = 0, int FryPans = 0, int Balloons = 0)
{
    public const string JackpotKey = "jackpot";
    /// <summary>
    /// A known key with no amounts, so the panel gets its message while nothing is paid.
    /// </summary>
    public const string LostKey = "lost";

    /// <summary>Null for an unknown key.</summary>
    public static WheelPrize? Of(string key) => key switch
    {
        "spin" => new($"Congrats!!! You Have Won A {Green("Free Spin.")}", Spins: 1),
        "1000" => new(Won("1000 Coins."), Coins: 1000),
        "2000" => new(Won("2000 Coins."), Coins: 2000),
        "3000" => new(Won("3000 Coins."), Coins: 3000),
        "diamonds" => new(Won("1000 Diamonds"), Gems: 1000),
        "treasure" => new(Won("2000 Diamonds."), Gems: 2000),
        "frypan" => new(Won("2 FryPan."), FryPans: 2),
        "balloon" => new(Won("2 Balloon Power."), Balloons: 2),
        JackpotKey => new(
            $"Great!!!\nYou Have Won {Green("1000 Diamonds")}, {Green("1 Free Spin")} and {Green("1000 Coins.")}",
            Coins: 1000, Gems: 1000, Spins: 1),
        LostKey => new("Oops!!! \nBetter Luck Next Time."),
        _ => null,
    };

    private static string Won(string what) => $"Congrats!!! You Have Won {Green(what)}";

    /// <summary>
    /// Rich-text tags, so the label has to interpret markup to show the colour.
    /// </summary>
    private static string Green(string text) => $"<color=#00FF0B><b>{text}</b></color>";
}

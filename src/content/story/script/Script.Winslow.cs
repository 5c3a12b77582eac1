/*
 * Holds the opening of the story: the call from Winslow, the lesson in shopping, and the errand to
 * Carlos that leads on to James. These texts also teach the controls, so they name keys, shop
 * sections and places outright. Nothing ties those words to the real bindings or positions, and a
 * change there needs a matching edit here.
 */
namespace Breakwater.Content;

// Winslow knows everybody and owes most of them. He talks like a man selling you your own watch.
public static partial class Script
{
    /// <summary>
    /// Welcome has the same name, so this call must have left the queue before that dialog can
    /// enter it.
    /// </summary>
    public static readonly string Summons = Talk("Start_11",
        (Winslow, "Saw you on the news. Lovely landing! Terrible pay, I bet. Come to the diner. Now, ideally. Sooner if you can."),
        (You, "Winslow. I should have changed my number. On my way."));

    public static readonly string FindWinslow = Tell("987435",
        "Find Winslow at the diner. Follow the arrow over your head, and hold Shift to sprint.");

    /// <summary>
    /// Ends by sending the hero to the Exchange, and AmmoFirst sends him on to the gun shop.
    /// QuestGivers gives Winslow a post at the diner and at both of these, so he can be found at
    /// each.
    /// </summary>
    public static readonly string Welcome = Talk("Start_11",
        (Winslow, "There's my favourite force of nature! Welcome home. I'd buy you lunch, but they know me here."),
        (You, "You said there was work."),
        (Winslow, "Work? This town is made of it. Things want moving, cars want driving, and nobody wants to answer questions."),
        (You, "I save people, Winslow."),
        (Winslow, "And you can start with me. Meet me at the Exchange, where the walls have fewer ears. I have an offer and a present."));

    public static readonly string AmmoFirst = Talk("321454",
        (Winslow, "Your present: one grappling rope, barely stolen. Equip it in the shop, under Powers. Add a Limpet Grip and forget the stairs."),
        (You, "And the offer?"),
        (Winslow, "Not with an empty pistol, it isn't. Buy some ammunition first. See me outside Jakson's gun shop."));

    /// <summary>
    /// The five hundred is only mentioned here. It should cover the pistol rounds that BuyAmmo asks
    /// for, or the player is stuck at that step.
    /// </summary>
    public static readonly string HowToShop = Talk("krekerrtek",
        (Winslow, "Here's five hundred. It is not a loan, it is an investment with a memory."),
        (Winslow, "Jakson delivers anywhere. Open the shop, pick the pistol rounds, pay. Even I have managed the first two."));

    public static readonly string BuyAmmo = Tell("buy9mm", "Press B to open the shop, and buy the pistol ammunition.");

    public static readonly string JaksonsPraise = Talk("endbuyitem9mm",
        (Jakson, "A friend of Winslow's, paying in full? I may frame this."),
        (Jakson, "Good choice, too. Loud end goes away from you. Come back any time."));

    /// <summary>
    /// Winslow lists the errand in the order of the instructions that follow: the garage and a car,
    /// the luggage from him, Carlos, and back again.
    /// </summary>
    public static readonly string CarlosIsHiring = Talk("Convey",
        (Winslow, "Carlos is hiring, and I told him you were punctual. Make an honest man of me."),
        (Winslow, "Take a car from the garage, collect his luggage from me, drive it to him and come back. Do not shake the luggage."),
        (You, "What's in it?"),
        (Winslow, "Socks. Extremely valuable socks."));

    public static readonly string GoToGarage = Tell("dsas", "Go to the garage.");

    /// <summary>
    /// Explains where bought vehicles appear, so it must stay true to how the garage parks them.
    /// </summary>
    public static readonly string Showroom = Tell("as",
        "This is the garage. A vehicle that you buy in the shop is parked where you can see it, or waits here if there is no room.");

    public static readonly string GetTheCar = Tell("12", "Get a car: walk up to a marked one and press E.");

    public static readonly string DriveToWinslow = Tell("12415", "Drive to Winslow with W, A, S and D, and stop in the ring at the diner.");

    /// <summary>
    /// The dialog's name equals the narrator's, but Winslow is the speaker, so his face shows.
    /// </summary>
    public static readonly string WinslowWaits = Talk("--",
        (Winslow, "I'll wait right here and guard the coffee. You do the part with the risk."));

    public static readonly string FindCarlos = Tell(
        "4352467", "Find Carlos. He is just down the street, and closer than he likes to look.");

    /// <summary>
    /// Lines are in the order they are spoken, and each carries its own speaker, so the portrait
    /// switches between Carlos and the chosen hero as they alternate.
    /// </summary>
    public static readonly string MeetingCarlos = Talk("8814555",
        (Carlos, "You are the driver. You are four minutes early. I dislike surprises."),
        (You, "I can go round the block."),
        (Carlos, "No. The case, please. Did you open it?"),
        (You, "I was told it's socks."),
        (Carlos, "It is socks. Cashmere. You cannot get them in this city. Why does everybody look at me like that?"),
        (Carlos, "Here is the payment. You are hired, in the sense that I may telephone."));

    /// <summary>
    /// Shares its Cyrillic name with two checkpoint texts of the races. Copy it if it is needed
    /// again, since Latin letters would not match.
    /// </summary>
    public static readonly string BackToWinslow = Tell("уке455", "Steer back to Winslow.");

    /// <summary>
    /// Ends Winslow's errands and names James, whose Invitation comes next. InThePack has the same
    /// dialog name.
    /// </summary>
    public static readonly string KeepThePayment = Talk("Kek",
        (Winslow, "He paid? Keep it. All of it. And a new way to land: see Powers, in the shop. Quickly, before I hear myself."),
        (Winslow, "You drive like you have never seen a repair bill. The street racers at South Beach will adore you. Ask for James."));
}

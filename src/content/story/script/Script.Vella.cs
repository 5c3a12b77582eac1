/*
 * Holds the texts of Vella's stunt jumps, from the first fence to the handover to Pedro. For each
 * jump she sets the scene, the narrator tells the player where to drive, and she reacts when it is
 * done. Her openings share one dialog name and her reactions another, so two of a kind can't be
 * queued together.
 */
namespace Breakwater.Content;

// Vella films stunts, and sees the world as footage that has not been shot yet.
public static partial class Script
{
    public static readonly string FenceJump = Talk("13212",
        (Vella, "Oh, you're perfect. That jaw! That total lack of insurance!"),
        (Vella, "Picture it: one car, one ramp, the skate park's fence sailing by underneath. The light goes in a minute, so scoot!"));

    /// <summary>
    /// The other two instructions to fetch a car for her use this name, and so does GetAFastCar in
    /// the races.
    /// </summary>
    public static readonly string GetAStuntCar = Tell("kkk", "Get a car, fast. Vella is already rolling.");

    public static readonly string ToThePavilion = Tell("be", "Go to the board pavilion, line up with the ramp and keep your foot down.");

    /// <summary>
    /// The trash cans describe where she stands, so the line depends on the posts that QuestGivers
    /// gives her.
    /// </summary>
    public static readonly string BackToVella = Tell("12", "Get out and go back to Vella. She is filming from behind the trash cans.");

    public static readonly string Delighted = Talk("67458333",
        (Vella, "CUT! Oh, that was gorgeous! A seagull looked straight into the lens!"),
        (Vella, "I'm crying. It may be the bins. Come back to my pitch, we're making a series."));

    public static readonly string ChannelJump = Talk("13212",
        (Vella, "Season two, darling! The same, but from the other side, which in this business is called a bold new direction."),
        (Vella, "North ramp, straight through the channel between the fences. Action!"));

    public static readonly string AnotherStuntCar = Tell("kkk", "Get a car and head for the north ramp.");

    public static readonly string CashSent = Talk("67458333",
        (Vella, "Forty thousand views, and only half of them my mother! I've sent the cash. If it's late, think of it as suspense."));

    /// <summary>
    /// The joined strings make one replica, so the dialog has three. The sum she names is only text
    /// and pays nothing by itself.
    /// </summary>
    public static readonly string BigJump = Talk("13212",
        (Vella, "Season three needs scale. So: the harbour channel. Over it. All of it. "
            + "There's a booster on the ramp, I'm told it's legal."),
        (You, "And if I come up short?"),
        (Vella, "Then it's a nature documentary. I have real funds this time, darling. Ten thousand. Fly!"));

    public static readonly string CarForTheChannel = Tell("kkk", "Get a fast car and race west to the big ramp in the docks.");

    /// <summary>
    /// She is not present, but the speaker is still Vella, so the portrait shows her face beside
    /// the message.
    /// </summary>
    public static readonly string VellasMessage = Talk("67458333",
        (Vella, "Message from Vella: SCREAMING. Dropped the camera. Caught the camera. Got it all. Money's yours. One more? Say yes."));

    public static readonly string RunUp = Tell("be", "The first ramp once more. Take a good run-up and press the gas.");

    /// <summary>
    /// The last replica belongs to the narrator, so within this one dialog the portrait changes to
    /// the bulb and the name disappears.
    /// </summary>
    public static readonly string ThatsAWrap = Talk("67458333",
        (Vella, "That's a wrap! Four seasons, and we ended before it got bad. Nobody does that!"),
        (You, "So what do I do now?"),
        (Vella, "Rest, darling. Or see Pedro at his yard in the old town. He keeps asking who's good with other people's cars."),
        (Narrator, "Your next job is with Pedro."));
}

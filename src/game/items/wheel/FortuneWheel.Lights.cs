/*
 * Lights the bulbs round the wheel by swapping their sprites. LayOutLights collects the bulbs and
 * turns them into place; until it has run, the ring is empty and nothing lights up. AnimateWheel
 * then starts either Idle, which alternates blinking with a single running light, or several Chase
 * routines.
 */
namespace Game.Items;

public sealed partial class FortuneWheel
{
    /// <summary>The ring of bulbs has a gap of this many places, after as many bulbs.</summary>
    private const int GapInRing = 7;
    private const float BlinkSeconds = 0.2f;
    private const float RunSeconds = 0.05f;
    private const float ChaseSeconds = 0.1f;
    private const int FewestBlinks = 10;
    private const int MostBlinks = 29;

    private static readonly int[] ChaserStarts = [0, 10, 20];

    /// <summary>A bulb that is off, and one that is on.</summary>
    public Sprite[] illuminatiDots = [];
    public SceneObject lightsParent = null!;

    private DotLight[] lightObjs = [];

    public int lightCount => lightObjs.Length;

    /// <summary>Ends all of the wheel's routines, and starts the idle lights or the chasing ones.</summary>
    public void AnimateWheel(bool playAnim)
    {
        // The light routines loop without end, so old ones would go on switching the same bulbs
        // beside the new ones.
        StopRoutines();
        if (CoinsAnim.Active)
            EndCounting();
        SwitchAllOff();

        // True means the idle lights, false the chasers.
        if (playAnim)
        {
            Run(Idle());
            return;
        }

        foreach (int start in ChaserStarts.Where(start => start < lightCount))
            Run(Chase(start));
    }

    private void LayOutLights()
    {
        lightObjs = [.. lightsParent.GetAllBelow<DotLight>()];
        // The angle is in whole degrees: 29 bulbs and a gap of 7 make 36 places of 10 degrees.
        // Bulb 6 then sits at -60 and bulb 7, past the gap, at -140.
        int anglePerLight = 360 / (lightCount + GapInRing);
        for (int i = 0; i < lightCount; i++)
            lightObjs[i].Object.LocalAngles = new Vector3(0f, 0f, -(i < GapInRing ? i : i + GapInRing) * anglePerLight);
    }

    private void Switch(int bulb, bool on) => lightObjs[bulb % lightCount].spRend.Sprite = illuminatiDots[on ? 1 : 0];

    private void SwitchAllOff()
    {
        for (int i = 0; i < lightCount; i++)
            Switch(i, false);
    }

    private IEnumerable<Wait> Idle()
    {
        while (true)
        {
            // The limit is drawn again before each blink, so a run has at least FewestBlinks, and
            // runs near MostBlinks are rare.
            for (int count = 0; count < Dice.Range(FewestBlinks, MostBlinks + 1); count++)
            {
                for (int i = 0; i < lightCount; i++)
                    Switch(i, (i + count) % 2 == 0);
                yield return Wait.RealSeconds(BlinkSeconds);
            }

            SwitchAllOff();
            for (int i = 0; i < lightCount; i++)
            {
                Switch(i, true);
                yield return Wait.RealSeconds(RunSeconds);
                Switch(i, false);
            }
        }
    }

    private IEnumerable<Wait> Chase(int bulb)
    {
        while (true)
        {
            yield return Wait.RealSeconds(RunSeconds);
            Switch(bulb, true);
            Switch(bulb + 1, true);
            yield return Wait.RealSeconds(ChaseSeconds);
            Switch(bulb, false);
            Switch(bulb + 1, false);
            // With 30 bulbs, 28 and 29 are the last pair: 28 + 2 is not below 29, so the chaser
            // goes back to 0.
            bulb = bulb + 2 >= lightCount - 1 ? 0 : bulb + 2;
        }
    }
}

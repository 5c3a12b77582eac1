/*
 * Plays a placeholder's slideshow, wiping from each picture to the next and round again.
 * CopySlides sets slider once there are at least two pictures, and OnFrame then calls
 * StartAnimation, as no routine is held yet. Disabling stops the routine but keeps it in
 * animationRoutine, which is how OnEnabled knows to start over from the first picture.
 */
namespace Lumark.SelfCrossPromo;

public sealed partial class CP_Get
{
    /// <summary>The old slide starts a little short, which leaves a gap between the two during the wipe.</summary>
    private const float WipeStart = 0.95f;

    /// <summary>Game seconds, like the next. Both are taken from the menu's attributes.</summary>
    public float SwitchImageDelay = 3f;
    public float FillSpeed = 0.01f;

    private bool slider;
    private Routine? animationRoutine;

    public void StopAnimation()
    {
        if (animationRoutine is null)
            return;
        // Clearing slider as well keeps OnFrame from starting the show again.
        animationRoutine.Stop();
        (animationRoutine, slider) = (null, false);
    }

    protected override void OnEnabled()
    {
        if (animationRoutine is not null)
            StartAnimation();
    }

    protected override void OnDisabled() => animationRoutine?.Stop();

    private void StartAnimation()
    {
        // A restart can come in the middle of a wipe, so every fill is put back.
        foreach (Picture picture in Images)
        {
            bool first = picture == Images[0];
            (picture.KeepAspect, picture.FillMode, picture.Fill) = (true, FillMode.Horizontal, first ? 1f : 0f);
            picture.Object.Active = first;
        }

        animationRoutine = Run(PlayAnimation());
    }

    private IEnumerable<Wait> PlayAnimation()
    {
        for (int index = 0; slider; index = (index + 1) % Images.Count)
        {
            Picture shown = Images[index];
            Picture next = Images[(index + 1) % Images.Count];
            // Opposite directions let the new slide grow into the room that the old one gives up.
            next.FillReversed = !shown.FillReversed;
            yield return Wait.Seconds(SwitchImageDelay);

            SetImage(next.Object.Require<Widget>());
            next.Object.Active = true;
            shown.Fill = WipeStart;
            // Each step moves both fills by one frame's time, so they keep adding up to 0.95. At
            // 0.02 seconds a frame that takes about 50 steps, and a FillSpeed longer than a frame
            // slows the wipe.
            while (next.Fill < 1f)
            {
                shown.Fill -= Clock.Delta;
                next.Fill += Clock.Delta;
                yield return Wait.Seconds(FillSpeed);
            }

            shown.Object.Active = false;
        }
    }

    /// <summary>Puts a slide exactly where the first picture is.</summary>
    private void SetImage(Widget target)
    {
        Widget first = Images[0].Object.Require<Widget>();
        (target.AnchorMin, target.AnchorMax) = (first.AnchorMin, first.AnchorMax);
        (target.AnchoredPosition, target.ExtraSize) = (first.AnchoredPosition, first.ExtraSize);
        (target.Object.LocalScale, target.Object.LocalRotation) = (first.Object.LocalScale, first.Object.LocalRotation);
    }
}

/*
 * Credit lines climb from a start position and fade with age, and the next one is cloned from a
 * sample once the newest has moved clear. Creation completes the list and works out how long a
 * line lives, which the frame loop needs for fading. Enabling begins again at the first line, and
 * disabling destroys the lines on show.
 */
namespace Game.GlobalComponent;

/// <summary>Rolls the credits, over and over, and ends them with the names of all the music.</summary>
public sealed class CreditsManager : Component
{
    private const float WaitTimeAfterFinishedLines = 3f;
    private const float GoneBelowAlpha = 0.1f;

    public List<string> CreditsLines = [];

    /// <summary>Canvas units per frame.</summary>
    public float ScrollSpeed = 1f;

    public Label TextSample = null!;
    public Widget StartTextPosition = null!;
    public Widget EndTextPosition = null!;
    public Widget CreditsPanel = null!;
    public RadioManager? RadioManagerPrefub;

    private readonly List<(Label Line, float Born)> initedTexts = [];
    private float textLifeTime;
    private int currentLineIndex;
    private float waitTimer;

    /// <summary>
    /// True with nothing on show, or once the newest line has moved more than the sample's height
    /// from the start, so that lines don't overlap.
    /// </summary>
    private bool HasRoom => initedTexts is not [.., var newest] ||
        newest.Line.Widget.AnchoredPosition.DistanceTo(StartTextPosition.AnchoredPosition) > TextSample.Widget.Size.Y;

    protected override void OnCreated()
    {
        CreditsLines.AddRange([" ", "Used music:", .. UsedMusic().OfType<SoundClip>().Select(clip => clip.Name).Distinct(), " "]);
        // Distance over speed counts frames, and the frame length turns that into seconds: 600
        // units at 2 per frame last 300 frames.
        textLifeTime = StartTextPosition.AnchoredPosition.DistanceTo(EndTextPosition.AnchoredPosition) / ScrollSpeed * Clock.FrameLength;
    }

    protected override void OnEnabled()
    {
        currentLineIndex = 0;
        waitTimer = 0f;
        AddLine();
    }

    protected override void OnFrame()
    {
        // The pause holds back new lines only; those on show go on moving and fading below.
        if (waitTimer > 0f)
            waitTimer -= Clock.Delta;
        else if (HasRoom)
            AddLine();

        foreach (var (line, born) in initedTexts)
        {
            line.Widget.AnchoredPosition += new Vector2(0f, ScrollSpeed);
            line.Alpha = 1f - (Clock.Now - born) / textLifeTime;
        }

        // Lines share one lifetime and are added in order, so the first is the most faded. It goes
        // at about 90% of its life, outside the loop above because removal would break the
        // enumeration.
        if (initedTexts is [{ Line: { Alpha: < GoneBelowAlpha } oldest }, ..])
        {
            oldest.Object.Destroy();
            initedTexts.RemoveAt(0);
        }
    }

    protected override void OnDisabled()
    {
        initedTexts.ForEach(shown => shown.Line.Object.Destroy());
        initedTexts.Clear();
    }

    private IEnumerable<SoundClip?> UsedMusic() =>
    [
        BackgroundMusic.instance?.GetAudioSource().Clip,
        .. BackgroundMusic.instance?.Clips ?? [],
        .. RadioManagerPrefub?.Stations.SelectMany(station => station.AudioClips) ?? [],
    ];

    private void AddLine()
    {
        Label line = TextSample.Clone(CreditsPanel.Object);
        line.Widget.AnchoredPosition = StartTextPosition.AnchoredPosition;
        line.Text = CreditsLines[currentLineIndex];
        initedTexts.Add((line, Clock.Now));

        // Wraps to 0 after the last line, which starts the pause before the next round.
        currentLineIndex = (currentLineIndex + 1) % CreditsLines.Count;
        if (currentLineIndex == 0)
            waitTimer = WaitTimeAfterFinishedLines;
    }
}

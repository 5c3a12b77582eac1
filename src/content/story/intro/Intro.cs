namespace Breakwater.Content;

/// <summary>
/// The film that a new player sees once: the city, trouble at the docks, and the hero's answer to it. Its two reels keep time with the
/// captions, whose pauses are fixed, so a caption that changes length moves everything after it.
/// </summary>
public static partial class Intro
{
    private const float BandHeight = 150f;

    public static bool IsDue => !TimeLineEvent.IsWatched;

    public static void Build(Hud hud)
    {
        Widget screen = hud.Screen("Intro").With(new Modal());
        var (upper, lower) = screen.Letterbox(BandHeight);
        Picture dip = screen.Picture("Fade", null, Color.Black).Fill().Floating();
        screen.HudText("", 46f).Named("Caption").Sized(1500f, 70f).At(Anchor.Bottom, 0f, BandHeight + 24f).With(new BaseSoundController())
            .With(Captions(screen.Add(new SoundSource())));

        var film = new SceneObject("Intro") { Active = IsDue };
        film.Add<CutSceneScript>();
        var director = film.Add(new IntroDirector
        {
            Hud = hud.Switcher,
            Screen = screen.Animator(),
            Play = hud.Game.Animator(),
            UpperBand = upper.Object,
            LowerBand = lower.Object,
            Dip = dip.Object,
            Cover = hud.Screens.Picture("Fadeout", null, Color.Black).Fill().Floating().Hidden(),
        });
        screen.Button("Skip", director.Skip, Tone.Glass, Icons.Video).At(Anchor.TopRight, Theme.Margin, Theme.Margin).Bound(Key.Enter);
        if (IsDue)
            Shoot(film, dip);
    }

    private static TypeEffect Captions(SoundSource source) => new()
    {
        FirstText = "Breakwater. Sun, surf, easy money.",
        SecondText = "Three islands. Five bridges.",
        ThirdText = "And trouble on every tide.",
        FourthText = "Somebody had to answer.",
        FivthText = "Somebody fast. Somebody fearless.",
        SixthText = "Somebody free that day.",
        SeventhText = "But glory won't pay the rent.",
        EightText = "Time to get to work.",
        AudioSource = source,
        audioClips =
        [
            UiSounds.Open, UiSounds.Open, UiSounds.Fail, UiSounds.Notice, BodySounds.TakeOff, null, UiSounds.Money, UiSounds.Checkpoint,
        ],
    };
}

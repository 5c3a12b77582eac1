/// <summary>Types the intro's eight captions into the label beside it, each with a sound part-way through.</summary>
public sealed class TypeEffect : Component
{
    /// <summary>Seconds between two characters.</summary>
    public float delay = 0.1f;

    public string FirstText = "";
    public string SecondText = "";
    public string ThirdText = "";
    public string FourthText = "";
    public string FivthText = "";
    public string SixthText = "";
    public string SeventhText = "";
    public string EightText = "";

    /// <summary>One for each caption, though the sixth is silent.</summary>
    public SoundClip?[] audioClips = [];
    public SoundSource AudioSource = null!;

    private Caption[] Captions =>
    [
        new(FirstText, delay, Hold: 2f, audioClips[0]) { WaitBefore = 1f },
        new(SecondText, delay, Hold: 2f, audioClips[1]),
        new(ThirdText, delay, Hold: 3f, audioClips[2]),
        new(FourthText, delay, Hold: 1f, audioClips[3]) { WaitShowingLast = 5f },
        new(FivthText, 0.06f, Hold: 2f, audioClips[4]) { WaitShowingLast = 3f },
        new(SixthText, delay, Hold: 0f, null),
        new(SeventhText, delay, Hold: 2f, audioClips[6]) { WaitBefore = 14.5f, SoundDivisor = 3 },
        new(EightText, 0.05f, Hold: 2f, audioClips[7]),
    ];

    protected override void OnStarted()
    {
        Label label = Object.Require<Label>();
        label.Alpha = 1f;
        Run(Captions.SelectMany(caption => Type(caption, label)));
    }

    private IEnumerable<Wait> Type(Caption caption, Label label)
    {
        if (caption.WaitBefore > 0f)
            yield return Wait.Seconds(caption.WaitBefore);
        label.Alpha = 1f;
        if (caption.WaitShowingLast > 0f)
            yield return Wait.Seconds(caption.WaitShowingLast);

        for (int i = 0; i < caption.Text.Length; i++)
        {
            label.Text = caption.Text[..(i + 1)];
            yield return Wait.Seconds(caption.PerCharacter);
            if (i == caption.Text.Length / caption.SoundDivisor && caption.Sound is not null)
            {
                AudioSource.Clip = caption.Sound;
                AudioSource.Play();
            }
        }

        if (caption.Hold > 0f)
            yield return Wait.Seconds(caption.Hold);
        label.Alpha = 0f;
    }

    /// <summary>Times are in game seconds. The sound comes after one part in <see cref="SoundDivisor"/> of the text.</summary>
    private sealed record Caption(string Text, float PerCharacter, float Hold, SoundClip? Sound)
    {
        public float WaitBefore { get; init; }

        /// <summary>A wait during which the caption before is seen again.</summary>
        public float WaitShowingLast { get; init; }

        public int SoundDivisor { get; init; } = 4;
    }
}

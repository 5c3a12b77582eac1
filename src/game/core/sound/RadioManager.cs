namespace Game.GlobalComponent;

/// <summary>The car radio, on the source beside it. A station that is tuned back to has played on in the meantime.</summary>
public sealed class RadioManager : Component
{
    /// <summary>Letting go of it changes station: up after a positive value, down after a negative one.</summary>
    public const string AxisName = "Radio";

    /// <summary>Seconds at the end of a clip that are never tuned into.</summary>
    private const float ClipOffset = 1.5f;

    public SceneObject? RadioPanel;
    public Picture? RadioLogoImage;
    public Label? RadioNameText;
    public List<RadioStation> Stations = [];

    /// <summary>Keeps the radio from being switched on, as during a timed quest.</summary>
    public bool BlockRadio;

    private int currentRadioIndex;
    private bool isPlay;
    private float prevRadioInput;

    /// <summary>Null in a scene without one.</summary>
    public static RadioManager? Instance => Service<RadioManager>.Alive;

    private static float PhysicsTime => Clock.Step * Clock.StepLength;

    private SoundSource Source => Object.Require<SoundSource>();

    private RadioStation Station => Stations[currentRadioIndex];

    /// <summary>Switches on, at any station.</summary>
    public void EnableRadio()
    {
        if (BlockRadio || Stations.Count == 0)
            return;
        RadioPanel?.Active = true;
        isPlay = true;
        prevRadioInput = 0f;
        currentRadioIndex = Dice.Range(0, Stations.Count);
        EnableStation();
    }

    public void DisableRadio()
    {
        RadioPanel?.Active = false;
        isPlay = false;
        Source.Stop();
    }

    public void NextStation() => Tune(1);

    public void PrevStation() => Tune(-1);

    protected override void OnCreated() => Service<RadioManager>.Current = this;

    protected override void OnPhysicsStep()
    {
        if (!isPlay || Source.IsPlaying || Station.AudioClips.Length == 0)
            return;
        Station.PickAnotherClip();
        TurnClipFromPlace(0f);
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        float input = Controls.GetAxis(AxisName);
        if (input == 0f && prevRadioInput != 0f)
            Tune(MathF.Sign(prevRadioInput));
        prevRadioInput = input;
    }

    private void Tune(int step)
    {
        Station.LastTime = PhysicsTime;
        Station.LastClipTime = Source.Time;
        currentRadioIndex = (currentRadioIndex + step + Stations.Count) % Stations.Count;
        EnableStation();
    }

    private void EnableStation()
    {
        RadioLogoImage?.Sprite = Station.LogoSprite;
        RadioNameText?.Text = Station.Name;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, Station.Name);
        if (Station.AudioClips.Length == 0)
        {
            Source.Stop();
            return;
        }

        float reached = Station.LastClipTime + PhysicsTime - Station.LastTime;
        bool isStillOn = reached + ClipOffset < Station.Clip.Length;
        if (!isStillOn || !Station.StationEnabled)
            Station.PickAnotherClip();

        float latest = MathF.Max(0f, Station.Clip.Length - ClipOffset);
        TurnClipFromPlace(isStillOn && reached > 0f ? MathF.Min(reached, latest) : Dice.Range(0f, latest));
        Station.StationEnabled = true;
    }

    private void TurnClipFromPlace(float seconds)
    {
        Source.Clip = Station.Clip;
        Source.Time = seconds;
        Source.Play();
    }

    public sealed class RadioStation(string name, Sprite? logoSprite, params SoundClip[] audioClips)
    {
        public string Name => name;

        public Sprite? LogoSprite => logoSprite;

        public SoundClip[] AudioClips => audioClips;

        public int CurrentClipIndex { get; private set; }

        /// <summary>It has been listened to before.</summary>
        public bool StationEnabled { get; set; }

        /// <summary>When the player tuned away, in seconds of physics time.</summary>
        public float LastTime { get; set; }

        /// <summary>How far into its clip it was then.</summary>
        public float LastClipTime { get; set; }

        public SoundClip Clip => AudioClips[CurrentClipIndex];

        /// <summary>Any but the current one, unless there is no other.</summary>
        public void PickAnotherClip() => CurrentClipIndex = (CurrentClipIndex + Dice.Range(1, AudioClips.Length)) % AudioClips.Length;
    }
}

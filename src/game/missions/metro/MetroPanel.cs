namespace Game.GlobalComponent;

/// <summary>The paused choice of a destination, over the full map: this station is yellow, and the chosen one green and pulsing.</summary>
public sealed class MetroPanel : Component
{
    /// <summary>The shares of the way that colour and size cover in a second.</summary>
    private const float ColorRate = 8f;
    private const float SizeRate = 2f;

    /// <summary>A station's icon outside the metro, and inside it.</summary>
    public Sprite MenuMapSprite = null!;
    public Sprite MetroMapSprite = null!;

    /// <summary>The size of an icon that is not pulsing.</summary>
    public float NormalScale;
    public Animator MetroPaneleAnimator = null!;
    public MenuPanelManager MenuManager = null!;
    public AnimationSetup AnimationSettings = new();

    private Metro? animatedMetro;
    private float timer;

    public static MetroPanel? Instance => Service<MetroPanel>.Alive;

    /// <summary>Stations outlive the panel except when the scene is being left.</summary>
    private static List<Metro> Stations => Service<MetroManager>.Alive?.Metros ?? [];

    public void Open()
    {
        if (CurrentPlayer.Body is not { Dead: true })
            MenuManager.OpenPanel(MetroPaneleAnimator);
    }

    public void CheckSelected()
    {
        if (!IsRunning)
            return;

        foreach (Metro station in Stations)
        {
            if (station == MetroManager.Instance.CurrentMetro)
                station.MetroMark?.SetCurrent();
            else if (station == MetroManager.Instance.TerminusMetro)
                station.MetroMark?.Select();
            else
                station.MetroMark?.DisableSelected();
        }
    }

    /// <summary>The game is paused, so each frame counts as one physics step.</summary>
    public void AnimateMetro()
    {
        if (MetroManager.Instance.TerminusMetro is not { MetroMark: { } mark } destination)
            return;
        if ((animatedMetro ??= destination) != destination)
        {
            StopPulse();
            return;
        }

        const float step = Clock.StepLength;
        timer += step;
        bool swelling = timer < AnimationSettings.timePerFrame / 2f;
        if (destination != MetroManager.Instance.CurrentMetro)
            mark.Tint = mark.Tint.LerpTo(swelling ? AnimationSettings.StartColor : AnimationSettings.EndColor, step * ColorRate);
        mark.IconScale = Maths.Lerp(mark.IconScale, swelling ? NormalScale * AnimationSettings.Scale : NormalScale, step * SizeRate);
        if (timer > AnimationSettings.timePerFrame)
            timer = 0f;
    }

    protected override void OnCreated() => Service<MetroPanel>.Current = this;

    protected override void OnEnabled()
    {
        UIGame.Instance.Pause();

        // The hero's icon would cover the station that he is in.
        MiniMap.Instance.PlayerMark.HideIcon();
        foreach (Metro station in Stations)
            station.MetroMark?.SetMetroSprite(MetroMapSprite);
        CheckSelected();
    }

    protected override void OnFrame() => AnimateMetro();

    protected override void OnDisabled()
    {
        Service<UIGame>.Alive?.Resume();
        StopPulse();
        foreach (Metro station in Stations)
            station.MetroMark?.SetNormalSprite(MenuMapSprite);
        Service<MiniMap>.Alive?.ChangeMapSize(false);
    }

    private void StopPulse()
    {
        animatedMetro?.MetroMark?.IconScale = NormalScale;
        animatedMetro = null;
    }

    /// <summary>The pulse of the chosen station.</summary>
    public sealed class AnimationSetup
    {
        /// <summary>The factor that the icon swells towards.</summary>
        public float Scale = 2f;
        public Color StartColor;
        public Color EndColor;

        /// <summary>Seconds for one pulse.</summary>
        public float timePerFrame = 2f;
    }
}

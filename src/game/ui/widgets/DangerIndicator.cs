/// <summary>A warning that pulses over the whole screen until the danger has passed.</summary>
public sealed class DangerIndicator : Component
{
    /// <summary>Hidden at first, and with a picture at least as opaque as <see cref="MaxAlpha"/>.</summary>
    public SceneObject Panel = null!;

    public Label Text = null!;

    /// <summary>Game seconds of one fade, up or down.</summary>
    public float Duration = 1f;

    public float MaxAlpha = 1f;
    public float MinAlpha;

    private Picture? panelImage;
    private bool increase = true;

    public static DangerIndicator? Instance => Service<DangerIndicator>.Find();

    public bool IsActive { get; private set; }

    /// <summary>A warning that is already up keeps its message.</summary>
    public void Activate(string message)
    {
        if (IsActive)
            return;
        Text.Text = message;
        Panel.Active = IsActive = true;
    }

    public void Deactivate() => Panel.Active = IsActive = false;

    protected override void OnCreated()
    {
        Service<DangerIndicator>.Offer(this);
        panelImage = Panel.Get<Picture>();
        if (panelImage == null)
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        Deactivate();
    }

    protected override void OnFrame()
    {
        if (!IsActive || panelImage == null)
            return;

        if (increase ? panelImage.Alpha >= MaxAlpha : panelImage.Alpha <= MinAlpha)
            increase = !increase;
        float step = (MaxAlpha - MinAlpha) * Clock.Delta / Duration;
        panelImage.Alpha = Maths.MoveTowards(panelImage.Alpha, increase ? MaxAlpha : MinAlpha, step);
    }
}

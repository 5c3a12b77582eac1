/// <summary>The scene's one tooltip. It opens corner to corner with what it describes, towards the middle of the screen.</summary>
public sealed class UIDescriptor : WidgetPart
{
    public Widget Container = null!;
    public Label DescriptionText = null!;

    private Routine? timer;

    public static UIDescriptor Instance => Service<UIDescriptor>.Find()!;

    /// <summary>The box stays in its own layer, so that it is neither covered by its subject's neighbours nor pooled with it.</summary>
    /// <param name="showedTime">Real seconds.</param>
    public void ShowInfo(Widget showedRectTransform, string description, float showedTime)
    {
        Container.Object.Active = true;
        DescriptionText.Text = description;

        Rect subject = showedRectTransform.ScreenRect;
        var inwards = new Vector2(subject.Center.X > Screen.Width / 2f ? -1f : 1f, subject.Center.Y > Screen.Height / 2f ? -1f : 1f);
        Object.Position = new Vector3(subject.Center + inwards * (subject.Size + Widget.ScreenRect.Size) / 2f, 0f);

        timer?.Stop();
        timer = Run(HideAfter(showedTime, showedRectTransform.Object));
    }

    public void HideInfo()
    {
        timer?.Stop();
        Container.Object.Active = false;
    }

    protected override void OnCreated() => Service<UIDescriptor>.Current = this;

    protected override void OnDisabled() => HideInfo();

    private IEnumerable<Wait> HideAfter(float seconds, SceneObject subject)
    {
        float end = Clock.RealNow + seconds;
        yield return Wait.Until(() => Clock.RealNow >= end || !subject.ActiveInScene);
        HideInfo();
    }
}

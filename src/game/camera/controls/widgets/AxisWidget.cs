/// <summary>An on-screen control that writes one or two named axes. They exist only while it is enabled and shown.</summary>
public abstract class AxisWidget : WidgetPart
{
    [NotCloned]
    private VirtualAxis? horizontal;

    [NotCloned]
    private VirtualAxis? vertical;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    protected abstract (AxisOption Used, string Horizontal, string Vertical) Axes { get; }

    /// <summary>Lets go, as if the pointer had been lifted.</summary>
    public abstract void ResetControl();

    protected void Write(Vector2 value)
    {
        horizontal?.Value = value.X;
        vertical?.Value = value.Y;
    }

    /// <summary>A screen point that follows the pointer along the used axes only.</summary>
    protected Vector3 Follow(Vector2 pointer, Vector3 rest) => new(
        Axes.Used == AxisOption.OnlyVertical ? rest.X : pointer.X,
        Axes.Used == AxisOption.OnlyHorizontal ? rest.Y : pointer.Y,
        0f);

    protected override void OnEnabled()
    {
        horizontal = Axes.Used == AxisOption.OnlyVertical ? null : VirtualInput.AddAxis(Axes.Horizontal);
        vertical = Axes.Used == AxisOption.OnlyHorizontal ? null : VirtualInput.AddAxis(Axes.Vertical);
    }

    protected override void OnDisabled()
    {
        ResetControl();
        horizontal?.Remove();
        vertical?.Remove();
    }

    protected override void OnAppPaused() => ResetControl();
}

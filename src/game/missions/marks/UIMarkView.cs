namespace Game.GlobalComponent;

/// <summary>A screen mark that pulses between two colours and tells the distance.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    public Label m_DistanceLabel = null!;
    public Color m_ColorA;
    public Color m_ColorB;

    /// <summary>The share of <see cref="m_ColorB"/> over real seconds. It repeats.</summary>
    public Curve m_Curve = Curve.Identity;

    private int lastDistance = -1;

    public void UpdateDistanceLabel(float distance)
    {
        if ((int)distance == lastDistance)
            return;
        lastDistance = (int)distance;
        m_DistanceLabel.Text = $"{lastDistance} M";
    }

    protected override void OnFrame() => IconColor = m_ColorA.LerpTo(m_ColorB, m_Curve.At(Maths.Wrap(Clock.RealNow, m_Curve.EndTime)));
}

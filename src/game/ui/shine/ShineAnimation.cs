/// <summary>Sweeps the <see cref="UIColorShine"/> beside it along a curve, over and over, in real time.</summary>
public sealed class ShineAnimation : Component
{
    public Curve animCurve = Curve.Identity;
    public float speed = 1f;

    private UIColorShine m_UIColorShine = null!;
    private float t;

    protected override void OnEnabled()
    {
        t = 0f;
        m_UIColorShine = Object.Require<UIColorShine>();
    }

    protected override void OnFrame()
    {
        t = Maths.Wrap(t + speed * Clock.RealDelta, animCurve.EndTime);
        m_UIColorShine.shinePositon = animCurve.At(t);
    }
}

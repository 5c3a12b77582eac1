/// <summary>The ring that ripples out from under a highlighted map icon, and fades with that icon.</summary>
public sealed class CircleHighlight : Component
{
    public SpriteView m_Renderer = null!;
    public SpriteView? m_ControlSpriteRender;

    /// <summary>Pulses a second.</summary>
    public float m_Speed = 1f;

    protected override void OnLateFrame()
    {
        m_Renderer.OwnMaterial.Progress = Maths.Wrap(Clock.RealNow * m_Speed, 1f);
        if (m_ControlSpriteRender is not null)
            m_Renderer.Color = m_ControlSpriteRender.Color;
    }
}

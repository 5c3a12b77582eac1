/// <summary>Shows every box collider below its object.</summary>
public sealed class DrawAllBoxColliders : Gizmo
{
    public Color m_Color = Color.White;
    /// <summary>
    /// Read once, when the component starts in development. Changing it later neither adds shapes
    /// nor removes them.
    /// </summary>
    public bool m_Draw;

    protected override void Draw()
    {
        if (!m_Draw)
            return;
        foreach (BoxCollider box in Object.GetAllBelow<BoxCollider>())
            AddShape(box.Object, UnitBox, m_Color, box.Center, box.Size);
    }
}

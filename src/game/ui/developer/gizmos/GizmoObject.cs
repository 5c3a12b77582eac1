/// <summary>Shows its object as a box of its scale, or as a ball whose radius is the length of its scale.</summary>
public sealed class GizmoObject : Gizmo
{
    private static readonly Mesh UnitBall = new(b => b.Sphere(Vector3.Zero, 1f));

    public ObjectType m_ObjectType;
    public Color m_Color = Color.Blue;

    public enum ObjectType
    {
        Box,
        Ball,
    }

    protected override void Draw()
    {
        if (m_ObjectType == ObjectType.Box)
            AddShape(Object, UnitBox, m_Color, Vector3.Zero, Vector3.One);
        else
            AddShape(Object, UnitBall, m_Color, Vector3.Zero, new Vector3(Object.Scale.Length()) / Object.Scale);
    }
}

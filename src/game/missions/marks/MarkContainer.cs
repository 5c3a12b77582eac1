namespace Game.GlobalComponent;

/// <summary>A screen mark and the object that it follows.</summary>
public sealed class MarkContainer(UIMarkViewBase view)
{
    public readonly UIMarkViewBase mark = view;

    /// <summary>Metres within which the mark hides.</summary>
    public float MinDistanceView = 3f;

    /// <summary>From the target to the point in the world that the mark is drawn over.</summary>
    public Vector3 offset;

    public MarkContainer(UIMarkViewBase view, SceneObject? target, MarkDetails details) : this(view)
    {
        Target = target;
        SetupMark(details);
    }

    public SceneObject? Target { get => field.IfAlive(); set; }

    public void SetupMark(MarkDetails details)
    {
        mark.SetIconSprite(details.icon);
        mark.IconColor = details.color;
        mark.Object.LocalScale = details.scale;
        MinDistanceView = details.hideDistance;
        offset = new Vector3(details.offset, 0f);
    }

    public void FreeResources()
    {
        Target = null;
        mark.Object.Destroy();
    }
}

namespace Game.Maps;

/// <summary>
/// The city from above: a second camera that looks down on a picture under the world and on the icons over it. It follows the hero as
/// the mini map, and fills the screen as the full map. North is always up.
/// </summary>
public sealed partial class MiniMap : Component
{
    public const string HorizontalScrollAxis = "Horizontal_Map";
    public const string VerticalScrollAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";

    /// <summary>Metres beyond the city that the full map can be moved and zoomed to.</summary>
    private const float AdditionalBorderSize = 1000f;

    public SceneObject GameCamera = null!;
    public Camera MiniMapCamera = null!;

    /// <summary>Spans the city, lying flat, and holds every icon.</summary>
    public WorldSpaceForMiniMap WorldSpace = null!;

    /// <summary>The arrow and the view cone that the HUD draws over the mini map.</summary>
    public SceneObject PlayerIcon = null!;
    public SceneObject VisibleAreaImage = null!;

    /// <summary>The hero's icon on the full map.</summary>
    public MarkForMiniMap PlayerMark = null!;
    public CircleHighlight m_HighLightPrefab = null!;

    /// <summary>What the camera draws into for the mini map. For the full map it draws on the screen.</summary>
    public RenderTexture? MiniMapTexture;

    /// <summary>Metres from the middle of the view to its top, like the next two.</summary>
    public float MiniMapOrthographicSize = 120f;
    public float FullMapOrthographicSize = 550f;
    public float MinOrthographicSize = 250f;
    public float ScrollSpeed = 2f;
    public float ZoomSpeed = 10f;

    /// <summary>Null in a scene without one.</summary>
    public static MiniMap Instance => Service<MiniMap>.Find()!;

    /// <summary>What the map follows: the vehicle that it was given, or else whichever body the hero has now.</summary>
    public SceneObject? Target { get => field.IfAlive() ?? CurrentPlayer.Body?.Object; set; }

    public bool IsFullScreen { get; private set; }

    public void SetTarget(SceneObject target) => Target = target;

    public void ResetTarget() => Target = null;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.HalfHeight = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        MiniMapCamera.Target = fullScreen ? null : MiniMapTexture;
        PlayerMark.Object.Active = fullScreen;
        if (!fullScreen || Target is not { } target)
            return;
        Object.Position = target.Position.Flat;
        PlayerMark.Object.Position = target.Position;
        PlayerMark.RotateIcon(target.Angles);
    }

    protected override void OnCreated()
    {
        Service<MiniMap>.Offer(this);
        ChangeMapSize(fullScreen: false);
        CreatePlane();
    }

    protected override void OnFrame()
    {
        if (Target is not { } target)
            return;

        if (IsFullScreen)
        {
            PanAndZoom();
            return;
        }
        Object.Position = target.Position.Flat;
        PlayerIcon.LocalAngles = new Vector3(0f, 0f, -target.Angles.Y);
        VisibleAreaImage.LocalAngles = new Vector3(0f, 0f, -GameCamera.Angles.Y);
    }

    /// <summary>The axes hold this frame's movement, so no time enters. Zooming out at the edge draws the view back to the city.</summary>
    private void PanAndZoom()
    {
        var drag = new Vector3(Controls.GetAxis(HorizontalScrollAxis), 0f, Controls.GetAxis(VerticalScrollAxis));
        float zoom = Controls.GetAxis(ZoomAxis) * ZoomSpeed;
        float bound = WorldSpace.Width / 2f + AdditionalBorderSize;
        float halfHeight = Maths.Clamp(MiniMapCamera.HalfHeight + zoom, MinOrthographicSize, bound);
        Vector3 wanted = Object.Position.Flat - drag * (ScrollSpeed * MiniMapCamera.HalfHeight);
        Vector3 centre = WorldSpace.Object.Position.Flat;

        if (wanted.DistanceTo(centre) <= bound - halfHeight)
            Object.Position = wanted;
        else if (zoom > 0f && MiniMapCamera.HalfHeight < bound)
            Object.Position = Object.Position.MovedTowards(centre, zoom);
        MiniMapCamera.HalfHeight = halfHeight;
    }
}

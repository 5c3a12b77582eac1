namespace Game.Maps;

/// <summary>Gives its object an icon on the map. Beyond the mini map's rim the icon gives way to an arrow on that rim.</summary>
public class MarkForMiniMap : Component
{
    /// <summary>Metres between an arrow and the mini map's edge.</summary>
    private const float MarkVisibleOffset = 13f;

    /// <summary>On the full map an icon grows by the view's half height over this, so that it stays readable.</summary>
    private const float ScaleCounterReduction = 8f;

    private const float FlatPitch = 90f;

    /// <summary>Metres across at a scale of one.</summary>
    private const float PictureSize = 0.6f;

    public Sprite IconImage = null!;

    /// <summary>Without one the icon simply leaves the mini map.</summary>
    public Sprite? ArrowImage;
    public bool RotateArrow = true;

    /// <summary>The arrow shows at any distance, rather than within <see cref="NotFullMapVisibleRange"/> metres.</summary>
    public bool FullMapArrow = true;
    public float NotFullMapVisibleRange;
    public Color Color = Color.White;

    public float IconScale = 20f;
    public float ArrowScale = 90f;

    /// <summary>Higher icons cover lower ones.</summary>
    public float SortLayer;

    /// <summary>A ring pulses under the icon and the arrow.</summary>
    public bool highLight;

    private MiniMap? miniMap;

    [field: NotCloned]
    public SpriteView? drawedIconSprite { get; private set; }

    [field: NotCloned]
    public SpriteView? drawedArrowSprite { get; private set; }

    /// <summary>The icon is meant to be seen.</summary>
    public bool drawing { get; private set; }

    /// <summary>This object's place in the plane of its icon.</summary>
    private Vector3 OnMap => Object.Position with { Y = miniMap!.WorldSpace.Object.Position.Y + SortLayer + 1f };

    /// <summary>In a scene without a map nothing is drawn.</summary>
    public void Init()
    {
        miniMap = Service<MiniMap>.Find();
        if (miniMap is not null && drawedIconSprite is null)
            DrawIcon();
    }

    public void DrawArrow(Vector3 position, bool draw)
    {
        if (!drawing || drawedIconSprite is null || ArrowImage is null)
            return;

        drawedArrowSprite ??= NewPicture("ArrowIcon", ArrowImage, ArrowScale);
        if (draw)
            drawedArrowSprite.Object.SetPose(position, Quaternion.FromAngles(FlatPitch, RotateArrow ? (OnMap - position).Yaw : 0f, 0f));
        drawedArrowSprite.Object.Active = draw;
        drawedIconSprite.Object.Active = !draw;
    }

    public void ShowIcon() => SetShown(true);

    public void HideIcon() => SetShown(false);

    /// <summary>Turns the icon's top to the yaw of these angles.</summary>
    public void RotateIcon(Vector3 eulerRotation)
    {
        Init();
        drawedIconSprite?.Object.Rotation = Quaternion.FromAngles(FlatPitch, eulerRotation.Y, 0f);
    }

    /// <summary>The icon was tapped on the full map.</summary>
    public virtual void MarckOnClick()
    {
    }

    protected virtual void DrawIcon()
    {
        drawedIconSprite = NewPicture("MapIcon", IconImage, IconScale);
        drawing = true;
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled() => ShowIcon();

    protected override void OnDisabled() => HideIcon();

    // Late, so that the map has already moved to what it follows.
    protected override void OnLateFrame()
    {
        if (!drawing || drawedIconSprite is null)
            return;

        drawedIconSprite.Object.Position = OnMap;
        ScaleControll(drawedIconSprite.Object);
        if (ArrowImage is not null)
            CheckVisibility();
    }

    protected override void OnDestroyed()
    {
        drawedIconSprite?.Object.Destroy();
        drawedArrowSprite?.Object.Destroy();
    }

    private void SetShown(bool shown)
    {
        drawing = shown;
        float alpha = shown ? 1f : 0f;
        drawedIconSprite?.Color.A = alpha;
        drawedArrowSprite?.Color.A = alpha;
    }

    private void ScaleControll(SceneObject icon) =>
        icon.LocalScale = new Vector3(IconScale + (miniMap!.IsFullScreen ? miniMap.MiniMapCamera.HalfHeight / ScaleCounterReduction : 0f));

    private void CheckVisibility()
    {
        if (miniMap!.Target is not { } target)
            return;

        float visibleRange = miniMap.MiniMapOrthographicSize - MarkVisibleOffset;
        Vector3 centre = target.Position with { Y = OnMap.Y };
        float distance = centre.DistanceTo(OnMap);
        bool beyondRim = distance > visibleRange && !miniMap.IsFullScreen && (FullMapArrow || distance < NotFullMapVisibleRange);
        DrawArrow(centre + (OnMap - centre).Normalized * visibleRange, beyondRim);
    }

    private SpriteView NewPicture(string name, Sprite picture, float scale)
    {
        var holder = new SceneObject(name, miniMap!.WorldSpace.Object) { Layer = Layer.MiniMap, LocalScale = new Vector3(scale) };
        holder.SetPose(OnMap, Quaternion.FromAngles(FlatPitch, 0f, 0f));
        var view = holder.Add(new SpriteView { Size = new Vector2(PictureSize), Color = Color, SortOrder = 1 + (int)SortLayer });
        view.Texture = picture.Texture;
        view.OwnMaterial.IsFogged = false;
        if (highLight)
            miniMap.m_HighLightPrefab.Clone(holder).m_ControlSpriteRender = view;
        return view;
    }
}

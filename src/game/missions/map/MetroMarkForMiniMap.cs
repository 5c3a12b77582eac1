namespace Game.Maps;

/// <summary>A station's icon. In the metro one tap chooses it as the destination, and a second rides there.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    /// <summary>How much wider than the picture a tap still counts.</summary>
    private const float ColliderScaleRate = 2f;
    private const float ColliderDepth = 0.01f;

    /// <summary>Brighter than a screen can show, so that even dull art turns yellow.</summary>
    public static readonly Color CurrentColor = new(2f, 0.92156863f, 0.015686275f, 2f);

    public Metro MainMetro = null!;

    public Color Tint
    {
        get => drawedIconSprite?.Color ?? Color;
        set => drawedIconSprite?.Color = value;
    }

    public void Select() => Tint = Color.Green;

    public void SetCurrent() => Tint = CurrentColor;

    public void DisableSelected() => Tint = Color.White;

    public void SetMetroSprite(Sprite picture) => drawedIconSprite?.Texture = picture.Texture;

    public void SetNormalSprite(Sprite picture)
    {
        SetMetroSprite(picture);
        DisableSelected();
    }

    public override void MarckOnClick()
    {
        MetroManager metro = MetroManager.Instance;
        if (!metro.InMetro)
            return;

        if (metro.TerminusMetro == MainMetro)
            metro.TakeTheSubway();
        else
            metro.SetTerminus(MainMetro);
        MetroPanel.Instance?.CheckSelected();
    }

    protected override void DrawIcon()
    {
        base.DrawIcon();
        SceneObject icon = drawedIconSprite!.Object;
        icon.Add(new BoxCollider { Size = new Vector3(drawedIconSprite.Size * ColliderScaleRate, ColliderDepth), IsTrigger = true });
        icon.Add<MarkButton>().Init(this);
    }
}

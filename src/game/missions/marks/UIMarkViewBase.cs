/*
 * Draws a mark's icon and hides it by setting its group's alpha to 0, so the object stays active
 * and can still be placed.
 */
namespace Game.GlobalComponent;

/// <summary>The icon of a screen mark.</summary>
public class UIMarkViewBase : WidgetPart
{
    public Picture m_Image = null!;
    public WidgetGroup m_CanvasGroup = null!;

    public Color IconColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    public void Hide(bool hide) => m_CanvasGroup.Alpha = hide ? 0f : 1f;

    public void SetIconSprite(Sprite picture) => m_Image.Sprite = picture;
}

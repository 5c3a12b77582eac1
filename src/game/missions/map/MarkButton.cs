namespace Game.Maps;

/// <summary>Passes a tap on an icon to the mark that drew it.</summary>
public sealed class MarkButton : Component
{
    private MarkForMiniMap? mark;

    public void Init(MarkForMiniMap owner) => mark = owner;

    public void OnMarkClick() => mark?.MarckOnClick();
}

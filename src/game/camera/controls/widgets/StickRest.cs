/// <summary>Where a stick's thumb and base lie when nothing holds them.</summary>
internal readonly record struct StickRest(Vector2 Thumb, Vector2 Base)
{
    public static StickRest Of(Widget thumb, Widget stickBase) => new(thumb.AnchoredPosition, stickBase.AnchoredPosition);

    public void Restore(Widget thumb, Widget stickBase) => (thumb.AnchoredPosition, stickBase.AnchoredPosition) = (Thumb, Base);
}

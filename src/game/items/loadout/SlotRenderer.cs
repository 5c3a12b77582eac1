/// <summary>The separately shown parts of a body.</summary>
public sealed class SlotRenderer
{
    public SkinnedView? HeadRenderer;
    public SkinnedView? FaceRenderer;
    public SkinnedView? BodyRenderer;
    public SkinnedView? ArmsRenderer;
    public SkinnedView? ForearmsRenderer;
    public SkinnedView? HandsRenderer;
    public SkinnedView? ThighsRenderer;
    public SkinnedView? ShinsRenderer;
    public SkinnedView? FootsRenderer;
    public SkinnedView? ExternalBodyRenderer;
    public SkinnedView? ExternalFootsRenderer;
    public SceneObject? cape;

    // Remembering each hero's own colours lets all of them share one list of default clothes.
    private readonly Dictionary<SkinSlot, Material> ownMaterials = [];

    public SkinnedView? GetRenderer(SkinSlot slot) => slot switch
    {
        SkinSlot.Head => HeadRenderer,
        SkinSlot.Face => FaceRenderer,
        SkinSlot.Body => BodyRenderer,
        SkinSlot.Arms => ArmsRenderer,
        SkinSlot.Forearms => ForearmsRenderer,
        SkinSlot.Hands => HandsRenderer,
        SkinSlot.Thighs => ThighsRenderer,
        SkinSlot.Shins => ShinsRenderer,
        SkinSlot.Foots => FootsRenderer,
        SkinSlot.ExternalBody => ExternalBodyRenderer,
        SkinSlot.ExternalFoots => ExternalFootsRenderer,
        _ => null,
    };

    /// <summary>Shows a part in a material, or with none in the one it was made with.</summary>
    public void Show(SkinSlot slot, Material? material)
    {
        if (GetRenderer(slot) is not { } part)
            return;
        ownMaterials.TryAdd(slot, part.Material);
        part.Material = material ?? ownMaterials[slot];
        part.Enabled = true;
    }
}

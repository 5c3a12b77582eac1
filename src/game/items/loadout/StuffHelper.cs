/// <summary>Names the places on a body where wearables are drawn.</summary>
public class StuffHelper : Component
{
    public SceneObject? HatPlaceholder;
    public SceneObject? GlassPlaceholder;
    public SceneObject? MaskPlaceholder;
    public SceneObject? LeftBraceletPlaceholder;
    public SceneObject? RightBraceletPlaceholder;
    public SceneObject? LeftHucklePlaceholder;
    public SceneObject? RightHucklePlaceholder;
    public SceneObject? LeftPalmPlaceholder;
    public SceneObject? RightPalmPlaceholder;
    public SceneObject? LeftToePlaceholder;
    public SceneObject? RightToePlaceholder;
    public SlotRenderer SlotRenderers = new();

    /// <summary>What the body wears where the loadout has nothing.</summary>
    public GameItemClothes[] DefaultClotheses = [];

    /// <summary>The bones that follow a motorbike's handlebar.</summary>
    public SceneObject LeftUpperArm = null!;
    public SceneObject LeftForeArm = null!;
    public SceneObject RightUpperArm = null!;
    public SceneObject RightForeArm = null!;
    public SceneObject Spine = null!;
    public SceneObject Chest = null!;

    /// <summary>Null for a slot that is a part of the body.</summary>
    public SceneObject? GetPlaceholder(SkinSlot slot) => slot switch
    {
        SkinSlot.Hat => HatPlaceholder,
        SkinSlot.Glass => GlassPlaceholder,
        SkinSlot.Mask => MaskPlaceholder,
        SkinSlot.LeftBracelet => LeftBraceletPlaceholder,
        SkinSlot.RightBracelet => RightBraceletPlaceholder,
        SkinSlot.LeftHuckle => LeftHucklePlaceholder,
        SkinSlot.RightHuckle => RightHucklePlaceholder,
        SkinSlot.LeftPalm => LeftPalmPlaceholder,
        SkinSlot.RightPalm => RightPalmPlaceholder,
        SkinSlot.LeftToe => LeftToePlaceholder,
        SkinSlot.RightToe => RightToePlaceholder,
        _ => null,
    };
}

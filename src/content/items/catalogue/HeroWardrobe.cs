/*
 * Connects a built figure to the helper that dresses it. Fit hands the skeleton's sockets and
 * bones to a StuffHelper, adds what special shirts need if the figure has any, and puts the helper
 * on the root object. The caller may pass a helper of a derived type, and gets the same one back.
 */
namespace Breakwater.Content;

/// <summary>Lets a figure that is built in parts wear the shop's clothes and accessories.</summary>
public static class HeroWardrobe
{
    /// <summary>For a hero's body or ragdoll.</summary>
    public static StuffHelper Fit(SceneObject root, Figure figure) => Fit(root, figure, new StuffHelper());

    /// <summary>
    /// The helper is added to the root last, once its fields are filled, so nothing there meets it
    /// half prepared.
    /// </summary>
    public static T Fit<T>(SceneObject root, Figure figure, T helper) where T : StuffHelper
    {
        NameSockets(helper, figure.Skeleton);
        NameBones(helper, figure.Skeleton);
        // Only a figure with special shirts gets its parts listed by slot; for others
        // SlotRenderers stays as the helper came. In the preview ShowEquipedItem is off, on bodies
        // and ragdolls it is on.
        if (figure.SpecialShirts.Count > 0)
        {
            helper.SlotRenderers = PartsOf(figure);
            root.Add(new CharacterSpecialItem
            {
                specialItems = [.. figure.SpecialShirts],
                ShowEquipedItem = helper is not PreviewStuffHelper,
            });
        }

        return root.Add(helper);
    }

    private static void NameSockets(StuffHelper helper, Skeleton skeleton)
    {
        helper.HatPlaceholder = skeleton[Sockets.Hat];
        helper.GlassPlaceholder = skeleton[Sockets.Glass];
        helper.MaskPlaceholder = skeleton[Sockets.Mask];
        helper.LeftBraceletPlaceholder = skeleton[Sockets.LeftBracelet];
        helper.RightBraceletPlaceholder = skeleton[Sockets.RightBracelet];
        helper.LeftHucklePlaceholder = skeleton[Sockets.LeftHuckle];
        helper.RightHucklePlaceholder = skeleton[Sockets.RightHuckle];
        helper.LeftPalmPlaceholder = skeleton[Sockets.LeftPalm];
        helper.RightPalmPlaceholder = skeleton[Sockets.RightPalm];
        helper.LeftToePlaceholder = skeleton[Sockets.LeftToe];
        helper.RightToePlaceholder = skeleton[Sockets.RightToe];
    }

    /// <summary>
    /// The trunk gives two bones: Spine itself, and Spine1 as the chest.
    /// </summary>
    private static void NameBones(StuffHelper helper, Skeleton skeleton)
    {
        helper.LeftUpperArm = skeleton[Bone.LeftArm];
        helper.LeftForeArm = skeleton[Bone.LeftForeArm];
        helper.RightUpperArm = skeleton[Bone.RightArm];
        helper.RightForeArm = skeleton[Bone.RightForeArm];
        helper.Spine = skeleton[Bone.Spine];
        helper.Chest = skeleton[Bone.Spine1];
    }

    /// <summary>
    /// Each field takes the figure's part for that slot. The cape is the exception: it belongs to
    /// no slot and comes from the figure directly.
    /// </summary>
    private static SlotRenderer PartsOf(Figure figure) => new()
    {
        HeadRenderer = figure[SkinSlot.Head],
        FaceRenderer = figure[SkinSlot.Face],
        BodyRenderer = figure[SkinSlot.Body],
        ArmsRenderer = figure[SkinSlot.Arms],
        ForearmsRenderer = figure[SkinSlot.Forearms],
        HandsRenderer = figure[SkinSlot.Hands],
        ThighsRenderer = figure[SkinSlot.Thighs],
        ShinsRenderer = figure[SkinSlot.Shins],
        FootsRenderer = figure[SkinSlot.Foots],
        ExternalBodyRenderer = figure[SkinSlot.ExternalBody],
        ExternalFootsRenderer = figure[SkinSlot.ExternalFoots],
        cape = figure.Cape,
    };
}

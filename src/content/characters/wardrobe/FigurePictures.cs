/*
 * Frames looks, clothes and accessories for pictures. People and clothes are passed as functions
 * that build a template, Sitter or Dressed, while an accessory's mesh is used directly. Clothes
 * are framed by their first slot, the one on which TryOn puts the material.
 */
namespace Breakwater.Content;

/// <summary>Pictures of people and wearables for the shop and other screens. Each call makes a new texture: keep it.</summary>
public static class FigurePictures
{
    private static readonly Look Mannequin = new("Mannequin", Physique.Athlete, Dye.Steel, Hair.Short(Dye.Steel));

    /// <summary>From head to foot.</summary>
    public static ModelPicture Of(Look look) => new(() => Sitter(look)) { Yaw = 200, Pitch = 5 };

    /// <summary>Head and shoulders.</summary>
    public static ModelPicture Portrait(Look look) => new(() => Sitter(look)) { Yaw = 200, Pitch = 0, Zoom = 3.4f, Focus = 1.03f };

    /// <summary>On a grey mannequin, cropped to the garment.</summary>
    public static ModelPicture Of(ClothesLook clothes)
    {
        var (yaw, zoom, height) = clothes.Slots[0] switch
        {
            SkinSlot.Head or SkinSlot.Face => (200, 5.5f, 1.67f),
            SkinSlot.Body or SkinSlot.ExternalBody => (200, 2.5f, 1.24f),
            SkinSlot.Arms => (240, 3.6f, 1.32f),
            SkinSlot.Forearms => (250, 4.2f, 1.03f),
            SkinSlot.Hands => (255, 6f, 0.84f),
            SkinSlot.Thighs => (200, 2.8f, 0.76f),
            SkinSlot.Foots => (235, 4.4f, 0.1f),
            _ => (220, 2.8f, 0.28f),
        };
        // Turns a height from the ground into a focus: the rig's middle gives 0 and its ends -1
        // and 1, before the division allows for zoom. At zoom 2.5, a point 0.3 of the way from
        // middle to top gives 0.3 / 0.6 = 0.5. Zoom must stay above 1.
        float focus = (height / (Rig.Height / 2) - 1) / (1 - 1 / zoom);
        return new(() => Dressed(clothes)) { Yaw = yaw, Pitch = 0, Zoom = zoom, Focus = focus };
    }

    public static ModelPicture Of(AccessoryLook accessory)
    {
        float side = Rig.RestPosition(Sockets.Of(accessory.Slot).Bone).X;
        // A bone at positive x is seen from 240, one at negative x from 120.
        return new(accessory.Mesh) { Yaw = side == 0 ? 210 : 180 + MathF.Sign(side) * 60 };
    }

    private static SceneObject Sitter(Look look) => Template.Of($"{look.Name}Sitter", model =>
    {
        _ = Heroes.All.Contains(look) ? Figure.InParts(model, look) : Figure.Merged(model, look);
        GaitClips.HeroIdle.Apply(model);
    });

    /// <summary>
    /// TryOn looks up the figure's parts by slot, so the mannequin can't be a merged figure.
    /// </summary>
    private static SceneObject Dressed(ClothesLook clothes) =>
        Template.Of($"{clothes.Name}Mannequin", model => clothes.TryOn(Figure.InParts(model, Mannequin)));
}

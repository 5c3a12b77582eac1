/*
 * Prepares the gift that comes down by parachute, with its landing mark, its minimap icon and its
 * timer on the HUD. The gift and the icon start inactive, and DropBox gets hold of them from the
 * root, outside the objects it has to switch.
 */
namespace Breakwater.Content;

public static partial class OffersSetup
{
    /// <summary>Holds the fall to about three metres a second, as a parachute would.</summary>
    private const float ParachuteDrag = 3f;

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump. The part is found by name, so
    /// the Animator must sit above the parachute.
    /// </summary>
    private static readonly AnimatorGraph GiftSway = GraphBuilder.Playing(new ClipBuilder("Sway", 2.4f)
        .Turn(StreetPropModels.GiftParachute.Name, (0f, new(0f, 0f, -7f)), (1.2f, new(0f, 0f, 7f)), (2.4f, new(0f, 0f, -7f)))
        .Build(loops: true));

    private static void BuildGift(SceneObject root, Hud hud)
    {
        SceneObject gift = root.AddChild("Gift");
        gift.Layer = Layer.SmallDynamic;
        gift.Active = false;
        StreetPropModels.GiftBox.Build(gift);
        RewardEffects.Twinkle.Build(gift, StreetPropModels.GiftHull.Center);
        gift.Add(new RigidBody { Mass = 20f, Drag = ParachuteDrag, Frozen = Freeze.Tilt });
        gift.Add(new BoxCollider { Center = StreetPropModels.GiftHull.Center, Size = StreetPropModels.GiftHull.Size });
        gift.Add<LandedOnFloor>();
        gift.Add(new hitfx { explosion = Template.Of("Gift dust", dust => MotionEffects.DustPuff.AddTo(dust)) });
        gift.Add<IgnoreCollision>();

        // A child of its own, because the solid box and the trigger need different layers. GiftBox
        // sits beside the trigger.
        SceneObject reach = gift.AddChild("Reach", StreetPropModels.GiftHull.Center);
        reach.Layer = Layer.Zone;
        reach.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        reach.Add<GiftBox>();

        // A sibling of the gift, so it does not inherit the gift's movement and follows it through
        // FollowDropBox.
        SceneObject landing = root.AddChild("Gift landing");
        MarkerModels.PickupGlow(landing, Theme.Orchid);
        landing.Add(new FollowDropBox { dropBox = gift });

        SceneObject icon = root.AddChild("Gift icon");
        icon.Active = false;
        icon.Add(new MarkForMiniMap { IconImage = Icons.Present });

        Button countdown = hud.Offer("Gift timer", Icons.Present, "01:00", video: false);
        // Serves as a display only, so it takes no clicks.
        countdown.Interactable = false;
        // Looks up the label and the picture by the names of the button's children, and fails here
        // if they are called anything else.
        root.Add(new DropBox
        {
            Drop = gift,
            giftBoxIcon = icon,
            giftanimation = gift.Add(new Animator { Graph = GiftSway }),
            timeText = countdown.Object.Find("Text")!.Require<Label>(),
            giftImage = countdown.Object.Find("Icon")!.Require<Picture>(),
        });
    }
}

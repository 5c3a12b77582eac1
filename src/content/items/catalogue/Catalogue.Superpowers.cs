/*
 * Stocks the powers tab and gives the rope power its visible launcher. AddSuperpowers lists the
 * powers, and AddPower pairs each with a pose that the shop's dummy strikes in the wardrobe view.
 * Several entries share one item class and differ only in a flag, so the name tells them apart
 * when they are looked up. DressSuperpowers must run after AddSuperpowers, since it fetches the
 * finished rope item.
 */
using static Breakwater.Content.Price;
using Pose = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Breakwater.Content;

public sealed partial class Catalogue
{
    /// <summary>
    /// The name is the key that later lookups use, while the title shown to the player is inside
    /// the terms.
    /// </summary>
    private static void AddPower(GameItem tab, string name, int id, GameItemAbility power, Pose pose, ShopVariables terms)
    {
        // Flying and climbing poses are lifted by 0.2 so that the dummy hangs clear of its usual
        // standing height.
        bool isAloft = pose is Pose.IronFly or Pose.ClimbWalls;
        Add(tab, name, id, power, terms, new PreviewVariables
        {
            CameraPosition = PreviewCameraPositions.Wardrobe,
            DummyPosition = PreviewDummyPositions.Wardrobe,
            AdditionalCameraDistance = 0.7f,
            PositionOffset = new Vector3(0f, isAloft ? 0.2f : 0f, 0f),
            PreviewAnimation = pose,
        });
    }

    /// <summary>
    /// Rope, Flight and SuperKick are the entries marked IsActive. ItemsSetup finds these three by
    /// name and class to give each its on-screen button, so a renamed key must be changed there
    /// too.
    /// </summary>
    private void AddSuperpowers()
    {
        GameItem tab = Tab("Powers", 1, ItemsTypes.Ability, Icons.Bolt);
        AddPower(tab, "Rope", ItemIds.Rope, new GameItemRope { IsActive = true }, Pose.ShootRope, Cash(1000).For(
            "Harbour Line", "Shoot a line with Q to drag people and cars to you. With Limpet Grip, it carries you up walls.", Emblems.Rope));
        AddPower(tab, "WallClimb", ItemIds.WallClimb, new GameItemWallClimb(), Pose.ClimbWalls, Cash(500).For(
            "Limpet Grip", "Run at any wall, press Space to leap onto it and carry on upwards.", Emblems.Climb));
        AddPower(tab, "Flight", ItemIds.Flight, new GameItemFly { IsActive = true }, Pose.IronFly, Cash(4500, 3).For(
            "Flight", "Take off with F and fly where you look. Sprint to cross the city in seconds.", Emblems.Flight));
        AddPower(tab, "SuperLanding", ItemIds.SuperLanding, new GameItemSuperLanding(), Pose.SuperLanding, Cash(2500, 2).For(
            "Hero Landing", "Land from any height on one knee, without a scratch.", Emblems.Landing));
        AddPower(tab, "SuperKick", ItemIds.Kick, new GameItemSuperKick { IsActive = true }, Pose.SuperKick, Cash(3000, 4).For(
            "Breaker Kick", "Run at someone or a car and press X to send them over rooftops and kerbs.", Emblems.Kick));
        // This is a second GameItemRope beside the plain one. It carries only UseInFly, and the
        // text tells the player to equip both.
        AddPower(tab, "RopeInFlight", ItemIds.RopeInFlight, new GameItemRope { UseInFly = true }, Pose.ShootRope, Cash(7000, 7).For(
            "Sky Hook", "Use the Harbour Line while you fly. Needs both powers equipped.", Emblems.RopeInFlight));
        AddPower(tab, "LandingBlast", ItemIds.LandingBlast, new GameItemSuperLanding { SuperLandingExplosion = true }, Pose.SuperLanding,
            Cash(12000, 10).For("Depth Charge", "Your Hero Landing sets off a blast that flattens everything near.", Emblems.LandingBlast));
        // CrashGuard and BlastGuard are GameItemFly entries too, each with one kind of protection,
        // so they can be sold separately from Flight.
        AddPower(tab, "CrashGuard", ItemIds.CrashGuard, new GameItemFly { CollisionInvulnerInFly = true }, Pose.IronFly,
            Gems(400, 6).For("Fenders", "Crashing into things no longer knocks you out of the sky.", Emblems.CrashGuard));
        AddPower(tab, "BlastGuard", ItemIds.BlastGuard, new GameItemFly { ExplosionInvulnerInFly = true }, Pose.IronFly,
            Gems(800, 12).For("Storm Rider", "Explosions no longer knock you out of the sky.", Emblems.BlastGuard));
    }

    /// <summary>The line is shot from a launcher on the wrist, which comes and goes with the power.</summary>
    private void DressSuperpowers()
    {
        AccessoryLook look = Wardrobe.LineLauncher;
        // The launcher is placed straight under the root and hidden from the shop, so it never
        // appears as goods of its own. It still needs an ID and a slot like any accessory.
        root.AddChild("Gear").AddChild(look.Name).Add(new GameItemAccessory
        {
            ID = 4900,
            Type = ItemsTypes.Accessory,
            ShopVariables = new ShopVariables { Name = look.Title, ItemIcon = Sprite.From(FigurePictures.Of(look)), HideInShop = true },
            OccupiedSlots = [look.Slot],
            ModelPrefab = look.Template,
        });
        // The lookup uses look.Name, the name just given to the child object, so the accessory
        // must be added before this line.
        Named<GameItemRope>("Rope").RelatedSkins = [Named<GameItemAccessory>(look.Name)];
    }
}

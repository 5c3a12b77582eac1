using System.Reflection;
using static Game.GlobalComponent.Layer;

namespace Breakwater.Content;

/// <summary>
/// Which layers meet. Most sensors count whatever they touch, so each kind has a layer that sees only what it should count; for the
/// same reason a trigger never belongs on a layer of solid things.
/// </summary>
public static class CollisionMatrix
{
    /// <summary>Everything that stands still and can be stood on.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Terrain, SimpleStaticObject, ComplexStaticObject, Default);

    /// <summary>What a search without a mask finds: things that can be seen.</summary>
    public static readonly LayerMask Visible = Scenery | LayerMask.Of(Water, SmallDynamic, Character, BigDynamic, HitBox);

    public static LayerRules Rules { get; } = Named()
        .Collide(Default, Default, Terrain, SimpleStaticObject, ComplexStaticObject)
        .Collide(Character, Default, Terrain, SimpleStaticObject, ComplexStaticObject, Character)
        .Collide(SmallDynamic, Default, Terrain, SimpleStaticObject, ComplexStaticObject, Character, SmallDynamic)
        .Collide(BigDynamic, Default, Terrain, SimpleStaticObject, ComplexStaticObject, Character, SmallDynamic, BigDynamic)
        .Collide(Layer.Projectile, Default, Terrain, SimpleStaticObject, ComplexStaticObject, Character, SmallDynamic, BigDynamic)
        .Collide(Boundary, Character, SmallDynamic, BigDynamic)
        .Sense(Layer.Projectile, HitBox)
        .Sense(CollisionSensor, SimpleStaticObject, ComplexStaticObject, Character, BigDynamic)
        .Sense(TrafficSensor, Character, SmallDynamic, BigDynamic, TrafficPseudoObstacles)
        .Sense(Layer.WaterSensor, Water)
        .Sense(PlayerSensor, Layer.VehicleSource, Zone)
        .Sense(PlayerReach, Layer.VehicleSource, Character)
        .Sense(Zone, Character, SmallDynamic, BigDynamic, Layer.VehicleSource)
        .Sense(Layer.Sight, Character, BigDynamic, Target)
        .Sense(KickZone, Character, SmallDynamic, BigDynamic, ComplexStaticObject)
        .Sense(Garage, Layer.VehicleSource)
        .Sense(AmbiantSound, PlayerSensor);

    /// <summary>Gives the current world these rules. Call it before any scene is built.</summary>
    public static void Install()
    {
        Physics.Layers = Rules;
        Physics.SearchedLayers = Visible;
    }

    private static LayerRules Named() => typeof(Game.GlobalComponent.Layer).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .Aggregate(new LayerRules(), (rules, field) => rules.Name((int)field.GetRawConstantValue()!, field.Name));
}

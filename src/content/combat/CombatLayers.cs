namespace Breakwater.Content;

/// <summary>What the searches of a fight look at.</summary>
public static class CombatLayers
{
    /// <summary>What stops a shot.</summary>
    public static readonly LayerMask Shots =
        CollisionMatrix.Scenery | LayerMask.Of(Layer.SmallDynamic, Layer.Character, Layer.BigDynamic, Layer.HitBox);

    /// <summary>What the crosshair can settle on, and what hides that from it.</summary>
    public static readonly LayerMask Aiming = Shots | LayerMask.Of(Layer.Target);

    /// <summary>What an NPC can stand on, and cannot see through.</summary>
    public static readonly LayerMask Ground = CollisionMatrix.Scenery | LayerMask.Of(Layer.BigDynamic);

    public static readonly LayerMask Blast =
        LayerMask.Of(Layer.Character, Layer.SmallDynamic, Layer.BigDynamic, Layer.ComplexStaticObject, Layer.Target);

    public static readonly LayerMask BlastBlockers = LayerMask.Of(Layer.SimpleStaticObject);

    /// <summary>Adds a trigger on a child of its own, as every sensor needs.</summary>
    public static T Sensor<T>(this SceneObject parent, string name, int layer, T shape, Vector3 at = default) where T : Collider
    {
        SceneObject holder = parent.AddChild(name, at);
        holder.Layer = layer;
        shape.IsTrigger = true;
        return holder.Add(shape);
    }
}

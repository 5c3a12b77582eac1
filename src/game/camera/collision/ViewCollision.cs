namespace Game.Character.CollisionSystem;

/// <summary>A way of feeling for what lies between the look-at point and the camera.</summary>
public abstract class ViewCollision(Config config)
{
    /// <summary>People, bodies and loose props never stop the camera: it would jump at every passer-by.</summary>
    private static readonly LayerMask LookedThrough = LayerMask.Of(Layer.Character, Layer.HitBox, Layer.SmallDynamic);

    protected readonly Config config = config;

    /// <summary>What the last cast met.</summary>
    protected readonly List<RayHit> hits = [];

    public enum CollisionClass
    {
        /// <summary>Stops the camera.</summary>
        Collision,
        Trigger,
        Ignore,

        /// <summary>Fades instead of stopping the camera.</summary>
        IgnoreTransparent,
    }

    public static CollisionClass GetCollisionClass(Collider collider, Config tags) =>
        GetCollisionClass(collider, tags.GetString(CameraKey.IgnoreCollisionTag), tags.GetString(CameraKey.TransparentCollisionTag));

    public static CollisionClass GetCollisionClass(Collider collider, string? ignoreTag, string? transparentTag)
    {
        SceneObject obstacle = collider.Object;
        if (collider.IsTrigger)
            return CollisionClass.Trigger;
        if (obstacle.Get<IgnoreCollision>() is { AppliesNow: true } || obstacle.Tag == ignoreTag)
            return CollisionClass.Ignore;
        if (obstacle.Has<TransparentCollision>() || obstacle.Tag == transparentTag)
            return CollisionClass.IgnoreTransparent;
        return LookedThrough.Has(obstacle.Layer) ? CollisionClass.Ignore : CollisionClass.Collision;
    }

    public static void UpdateTransparency(Collider collider) => TransparencyManager.Instance.UpdateObject(collider.Object);

    /// <summary>
    /// How far the camera may stand behind a point when it looks along <paramref name="dir"/>; at most the given distance.
    /// </summary>
    public abstract float Process(Vector3 cameraTarget, Vector3 dir, float distance);

    /// <summary>Fades all that is see-through among the hits, and returns the distance to the nearest solid one.</summary>
    protected float NearestSolidHit()
    {
        float nearest = float.PositiveInfinity;
        foreach (RayHit hit in hits)
        {
            CollisionClass kind = GetCollisionClass(hit.Collider, config);
            if (kind == CollisionClass.Collision)
                nearest = MathF.Min(nearest, hit.Distance);
            else if (kind == CollisionClass.IgnoreTransparent)
                UpdateTransparency(hit.Collider);
        }
        return nearest;
    }

    protected float WithinLimits(float free, float distance) =>
        MathF.Max(config.GetFloat(CameraKey.MinDistance), MathF.Min(free, distance));
}

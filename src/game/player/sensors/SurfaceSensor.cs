namespace Game.Character;

/// <summary>A water sensor that also looks straight down, to tell ground below from water below.</summary>
public class SurfaceSensor : WaterSensor
{
    public LayerMask SurfaceLayerMask;

    /// <summary>Where the ray starts, from the object, in the world's axes.</summary>
    public Vector3 TransformPositionOffset;

    /// <summary>Metres.</summary>
    public float CheckingRayLenght = 3f;

    /// <summary>Of the highest ground last found.</summary>
    public float groundHeight = defaultSurfaceHeight;

    private readonly List<RayHit> surfaceRaycastHits = [];

    public bool AboveGround
    {
        get => surface.AboveGround;
        set => surface.AboveGround = value;
    }

    public float CurrGroundSurfaceHeight => groundHeight;

    public SurfaceStatePack CurrSurfaceStatePack => surface;

    public override void CheckSurface()
    {
        base.CheckSurface();
        bool aboveGround = false, aboveWater = false;
        Physics.RayAll(Object.Position + TransformPositionOffset, Vector3.Down, surfaceRaycastHits, CheckingRayLenght, SurfaceLayerMask);

        // The hits come nearest first, so the first of each kind is its highest.
        foreach (var hit in surfaceRaycastHits)
        {
            if (hit.Collider.Object.Layer == Layer.Water)
            {
                if (!aboveWater && !InWater)
                    waterHeight = hit.Point.Y;
                aboveWater = true;
            }
            else if (!aboveGround && !hit.Collider.IsTrigger)
            {
                groundHeight = hit.Point.Y;
                aboveGround = true;
            }
        }
        surface.SetTypePack(aboveGround, aboveWater && !InWater, InWater);
    }
}

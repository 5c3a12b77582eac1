/*
 * Supplies the built-in values for camera collision as two configurations, which start out equal.
 */
namespace Game.Character.Modes;

/// <summary>The parameters by which the camera keeps out of walls.</summary>
public sealed class CollisionConfig : Config
{
    /// <summary>
    /// Three numbers in a row are the value, its min and its max: ConeSegments starts at 3, its
    /// lowest. The selection is built by hand because ParamSet has no shorthand for one; index 0
    /// picks "Simple".
    /// </summary>
    private static ParamSet Avoiding() => new()
    {
        { CameraKey.MinDistance, 0.5f, 0f, 10f },
        { CameraKey.ReturnSpeed, 0.4f, 0f, 1f },
        { CameraKey.ClipSpeed, 0.05f, 0f, 1f },
        { CameraKey.IgnoreCollisionTag, "Player" },
        { CameraKey.TransparentCollisionTag, "CameraTransparent" },
        { CameraKey.TargetSphereRadius, 0.5f, 0f, 1f },
        { CameraKey.RaycastTolerance, 0.5f, 0f, 1f },
        { CameraKey.TargetClipSpeed, 0.1f, 0f, 1f },
        { CameraKey.ReturnTargetSpeed, 0.1f, 0f, 1f },
        { CameraKey.SphereCastRadius, 0.1f, 0f, 1f },
        { CameraKey.SphereCastTolerance, 0.5f, 0f, 1f },
        { CameraKey.CollisionAlgorithm, new SelectionParam(0, "Simple", "Spherical", "Volumetric") },
        { CameraKey.ConeRadius, new Vector2(0.5f, 1f) },
        { CameraKey.ConeSegments, 3f, 3f, 10f },
        { CameraKey.HeadOffset, 1.6f, 0f, 10f },
        { CameraKey.NearClipPlane, 0.01f, 0f, 1f },
    };

    /// <summary>
    /// Add stores a separate copy under each name, so a later change to "Transformer" leaves
    /// Default alone.
    /// </summary>
    protected override void AddConfigurations() => Add(Avoiding(), Default, "Transformer");
}

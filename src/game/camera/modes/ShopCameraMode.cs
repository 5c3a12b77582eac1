namespace Game.Character.Modes;

/// <summary>Glides to a viewpoint beside a model on a shop's shelf.</summary>
public sealed class ShopCameraMode : CameraMode
{
    /// <summary>The viewpoint's place across the shelf, in the space of the model's parent.</summary>
    public float Indent = -2f;

    /// <summary>The share of the remaining way that is covered in each frame.</summary>
    public float CameraSpeed = 0.01f;

    private SceneObject? positionFinder;

    public override Type Type => Type.Shop;

    public override void Init()
    {
        base.Init();
        PlaceViewpoint();
    }

    public override void SetCameraTarget(SceneObject target)
    {
        Target = target;
        PlaceViewpoint();
    }

    public override void GameUpdate()
    {
        if (positionFinder.IsAlive())
            Eye.SetPose(
                Eye.Position.LerpTo(positionFinder.Position, CameraSpeed), Eye.Rotation.SlerpTo(positionFinder.Rotation, CameraSpeed));
    }

    private void PlaceViewpoint()
    {
        positionFinder = positionFinder.IfAlive() ?? new SceneObject("Position Finder");
        positionFinder.SetParent(Target.Parent);
        positionFinder.SetLocalPose(Target.LocalPosition with { X = Indent }, Target.LocalRotation);
        positionFinder.LookAt(Target.Position);
    }
}

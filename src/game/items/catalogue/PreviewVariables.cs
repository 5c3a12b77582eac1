namespace Game.Items;

/// <summary>How the shop's room shows an entry.</summary>
public sealed class PreviewVariables
{
    public SceneObject? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Weaponry;

    /// <summary>Metres by which the camera stands back from its marker.</summary>
    public float AdditionalCameraDistance;
    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Weaponry;
    public PreviewItemPositions ItemPosition;

    /// <summary>Moves both the model and the dummy off their markers.</summary>
    public Vector3 PositionOffset;
    public PrevewAnimationController.PreviewAnimType PreviewAnimation;
}

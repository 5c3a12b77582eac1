namespace Game.Shop;

/// <summary>Turns the room's turntables: slowly by themselves, and quickly for a while after a drag.</summary>
public sealed class PreviewRotator : Component
{
    /// <summary>The axis that a drag over the room writes.</summary>
    public const string DragAxis = "Horizontal";

    /// <summary>Degrees a frame for a whole unit of the axis.</summary>
    public const float DragGain = 300f;

    private const float EasePerFrame = 0.01f;

    public SceneObject[] RotatableTransforms = [];

    /// <summary>Degrees a frame.</summary>
    public float normalRotationSpeed = 0.1f;

    private Quaternion[] defaultRotations = [];
    private float startRotationSpeed;

    /// <summary>How far the spin has eased back since the last drag.</summary>
    private float x;

    /// <summary>Degrees a frame.</summary>
    public float rotationSpeed { get; private set; } = 1f;

    public void ResetRotators()
    {
        rotationSpeed = normalRotationSpeed;
        foreach ((SceneObject table, Quaternion rotation) in RotatableTransforms.Zip(defaultRotations))
            table.LocalRotation = rotation;
    }

    protected override void OnCreated() => defaultRotations = [.. RotatableTransforms.Select(table => table.LocalRotation)];

    protected override void OnFrame()
    {
        if (!ShopManager.IsOpen)
            return;

        float drag = -VirtualInput.Axis(DragAxis);
        if (drag != 0f)
        {
            x = 0f;
            rotationSpeed = startRotationSpeed = drag * DragGain;
        }
        else if (rotationSpeed != normalRotationSpeed)
        {
            x += EasePerFrame;
            rotationSpeed = Maths.Lerp(startRotationSpeed, normalRotationSpeed, x);
        }

        foreach (SceneObject table in RotatableTransforms)
            table.Turn(0f, rotationSpeed, 0f);
    }
}

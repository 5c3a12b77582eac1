/// <summary>
/// The on-screen steering wheel. It comes under the pointer, follows it round for up to one and a half turns each way, and springs back
/// when let go. Clockwise steers right.
/// </summary>
public sealed class Wheel : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>Degrees. The pointer's angle repeats every half turn, and a change this large is that seam.</summary>
    private const float LargestChange = 90f;

    public Picture WheelImage = null!;

    /// <summary>Degrees each way at which the axis is full.</summary>
    public float MaxMinRotationAngle = 540f;

    /// <summary>The share of the angle that springs back per second.</summary>
    public float WheelMoveSmoothness = 1f;
    public string horizontalAxisName = "Horizontal";

    private VirtualAxis? horizontalVirtualAxis;
    private Vector2 _wheelStartPos;
    private Vector2 _tempWheelPos;
    private bool _isSteering;
    private bool isHeld;
    private float _currWheelAngle;
    private float _angleNew;

    private Widget WheelTransform => WheelImage.Object.Require<Widget>();

    public void OnPointerDown(PointerEvent pointer)
    {
        Rect picture = WheelTransform.ScreenRect;
        float radius = ScaleRatio(WheelTransform) * WheelTransform.Size.Y / 2f;
        (_wheelStartPos, isHeld) = (WheelTransform.AnchoredPosition, true);
        _tempWheelPos = pointer.Position - (pointer.Position - picture.Center).Normalized * radius;
        WheelImage.Object.Position = new Vector3(_tempWheelPos, WheelImage.Object.Position.Z);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 spoke = (pointer.Position - _tempWheelPos).Normalized;
        if (spoke == Vector2.Zero)
            return;
        float angle = MathF.Atan(spoke.Y / spoke.X) * Maths.RadiansToDegrees;
        float change = _isSteering ? _angleNew - angle : 0f;
        (_isSteering, _angleNew) = (true, angle);
        if (MathF.Abs(change) <= LargestChange)
            UpdateVirtualAxes(Maths.Clamp(_currWheelAngle + change, -MaxMinRotationAngle, MaxMinRotationAngle));
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnEnabled() => CreateVirtualAxes();

    protected override void OnDisabled()
    {
        LetGo();
        _currWheelAngle = 0f;
        horizontalVirtualAxis?.Remove();
    }

    protected override void OnPhysicsStep() => TurnWheel();

    /// <summary>Pixels to a unit of the canvas.</summary>
    private static float ScaleRatio(Widget rect) => rect.Object.Scale.Y;

    private void CreateVirtualAxes() => horizontalVirtualAxis = VirtualInput.AddAxis(horizontalAxisName);

    private void UpdateVirtualAxes(float angle)
    {
        _currWheelAngle = angle;
        horizontalVirtualAxis?.Value = angle / MaxMinRotationAngle;
    }

    private void LetGo()
    {
        if (isHeld)
            WheelTransform.AnchoredPosition = _wheelStartPos;
        (_isSteering, isHeld) = (false, false);
    }

    private void TurnWheel()
    {
        if (!_isSteering)
            UpdateVirtualAxes(Maths.Lerp(_currWheelAngle, 0f, Clock.StepLength * WheelMoveSmoothness));
        WheelImage.Object.LocalAngles = new Vector3(0f, 0f, -_currWheelAngle);
    }
}

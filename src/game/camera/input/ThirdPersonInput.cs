/*
 * Runs when InputManager.GameUpdate passes in its slots while this preset is current. Look and
 * move come from the axes of Controls, and the Buttons table drives the rest. SetInput does each
 * write, skipping disabled slots and marking the others valid.
 */
namespace Game.Character.Input;

/// <summary>
/// Copies the on-screen controls into the slots. A button's slot holds whether it is down, not whether it was just pressed.
/// </summary>
public sealed class ThirdPersonInput : GameInput
{
    public const string HorizontalName = "Horizontal";
    public const string VerticalName = "Vertical";
    /// <summary>
    /// ChaseCameraMode reads this axis and the next directly, so disabling the Rotate slot does not
    /// stop its view from turning.
    /// </summary>
    public const string HorizontalRName = "Horizontal_R";
    public const string VerticalRName = "Vertical_R";
    public const string MouseXName = "Mouse X";
    public const string MouseYName = "Mouse Y";
    public const string ResetName = "Reset";
    public const string AimName = "Aim";
    public const string FireName = "Fire";
    public const string CrouchName = "Crouch";
    public const string WalkName = "Walk";
    public const string JumpName = "Jump";
    public const string SprintName = "Sprint";
    public const string JabName = "Jab";
    public const string CrossName = "Cross";
    public const string ShootRopeName = "ShootRope";
    public const string FlyName = "Fly";
    public const string ActionName = "Action";

    /// <summary>
    /// Pan, Zoom, Die, WaypointPos and InputLast have no row, so this preset never writes them.
    /// </summary>
    private static readonly (string Name, InputType Slot)[] Buttons =
    [
        (ResetName, InputType.Reset),
        (AimName, InputType.Aim),
        (FireName, InputType.Fire),
        (CrouchName, InputType.Crouch),
        (WalkName, InputType.Walk),
        (JumpName, InputType.Jump),
        (SprintName, InputType.Sprint),
        (JabName, InputType.MeleeArm),
        (CrossName, InputType.MeleeFoot),
        (ShootRopeName, InputType.ShootRope),
        (FlyName, InputType.Fly),
        (ActionName, InputType.Action),
        ("Laser", InputType.Laser),
        ("Flame", InputType.Flame),
        ("Webthrow", InputType.Webthrow),
        ("Ballonthrow", InputType.Ballonthrow),
        ("Bubblethrow", InputType.Bubblethrow),
    ];

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(Input[] inputs)
    {
        var look = new Vector2(Controls.GetAxis(HorizontalRName), Controls.GetAxis(VerticalRName));
        // The captured mouse counts only while the look stick reads exactly zero, so the two never
        // add up.
        if (look == Vector2.Zero && CursorLocking.IsLocked)
            look = new Vector2(Controls.GetAxis(MouseXName), Controls.GetAxis(MouseYName));
        SetInput(inputs, InputType.Rotate, look);

        // Sampled even while Move is disabled, so the history stays current. From rest, a held key
        // gives about 0.40, then 0.65, and reaches 1 on the ninth call.
        padFilter.AddSample(Controls.GetAxis(HorizontalName), Controls.GetAxis(VerticalName));
        SetInput(inputs, InputType.Move, padFilter.GetValue());

        foreach (var (name, slot) in Buttons)
            SetInput(inputs, slot, Controls.GetButton(name));
    }
}

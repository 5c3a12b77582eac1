namespace Game.Character.CharacterController;

/// <summary>
/// The body is levelled at once when flight ends or meets the surface, because the capsule must stand upright for physics; the drawn
/// figure swings after it over a few frames instead of turning up to 60 degrees in one.
/// </summary>
public sealed partial class AnimationController
{
    /// <summary>Degrees a second at which the figure swings upright: at most, and at least, so that it ends.</summary>
    private const float FastestLevelling = 300f, SlowestLevelling = 30f;

    /// <summary>Seconds in which the figure would cover the rest of its swing at its present pace, so that it slows as it comes upright.</summary>
    private const float LevellingPace = 0.06f;

    /// <summary>The figure's pitch and roll as drawn, beneath the body's heading. It is the body's own except while it swings.</summary>
    private Quaternion drawnTilt = Quaternion.Identity;

    /// <summary>The model's own turn under the body, which it gets back when the swing ends; none while it does not swing.</summary>
    private Quaternion? modelRest;

    private static Quaternion TiltOf(Quaternion rotation) => Quaternion.FromYaw(rotation.Angles.Y).Inverted * rotation;

    /// <summary>From here on the drawn figure no longer turns with the body's pitch at once, but swings after it.</summary>
    private void SwingFigureAfterBody()
    {
        if (CharacterModel is not null)
            modelRest ??= CharacterModel.LocalRotation;
    }

    /// <summary>Once a frame, where the body is shown: the figure turns towards the body's tilt, and no faster than a swing.</summary>
    private void SwingFigure()
    {
        var bodyTilt = TiltOf(Object.Rotation);
        if (modelRest is not { } rest || isGetinOutState)
        {
            StopSwinging();
            return;
        }

        float rate = Maths.Clamp(drawnTilt.AngleTo(bodyTilt) / LevellingPace, SlowestLevelling, FastestLevelling);
        drawnTilt = drawnTilt.TurnedTowards(bodyTilt, rate * Clock.Delta);
        CharacterModel.LocalRotation = bodyTilt.Inverted * drawnTilt * rest;
        if (drawnTilt == bodyTilt)
            modelRest = null;
    }

    /// <summary>The figure takes the body's tilt at once.</summary>
    private void StopSwinging()
    {
        if (modelRest is { } rest)
            CharacterModel.LocalRotation = rest;
        modelRest = null;
        drawnTilt = TiltOf(Object.Rotation);
    }
}

/*
 * Checks that camera effects move the view and then give it back. Each test lets the camera
 * settle, notes where it is, plays an effect made by EffectManager, and compares Eye with what was
 * noted.
 */
namespace Breakwater.Tests;

public sealed class CameraEffectTests : CameraStage
{
    private static EffectManager Effects => EffectManager.Instance!;

    [Theory]
    [InlineData(CameraEffectType.Explosion)]
    [InlineData(CameraEffectType.Stomp)]
    [InlineData(CameraEffectType.Earthquake)]
    [InlineData(CameraEffectType.Yes)]
    [InlineData(CameraEffectType.No)]
    [InlineData(CameraEffectType.FireKick)]
    [InlineData(CameraEffectType.SprintShake)]
    public void AnEffectDisturbsTheViewAndLeavesItAsItWas(CameraEffectType kind)
    {
        CameraEffect effect = Effects.Create(kind)!;
        (effect as FireKick)?.KickAngle = 3f;
        if (effect is SpringEffect spring)
            (spring.Mass, spring.Distance, spring.Strength, spring.Damping) = (1f, 0.5f, 40f, 1f);
        Play.Wait(2f);
        (Vector3 place, Vector3 view) = (Eye.Position, Eye.Forward);

        // The largest disturbance seen in a frame, as turn and shift added together.
        float most = 0f;
        effect.Play();
        Play.Until(
            () => !effect.Playing, eachFrame: () => most = MathF.Max(most, view.AngleTo(Eye.Forward) + place.DistanceTo(Eye.Position)));
        Play.Frames(2);

        // Create hands out the same instance for a kind again, so settings made on it last.
        Assert.Same(effect, Effects.Create(kind));
        // The lower bound proves that the effect did something, the upper that it stayed mild.
        Assert.InRange(most, 0.01f, 4f);
        Assert.Equal(0f, view.AngleTo(Eye.Forward) + place.DistanceTo(Eye.Position), 0.3f);
    }

    [Fact]
    public void APauseJustAfterALandingDoesNotSinkTheCamera()
    {
        Play.Wait(2f);
        float height = Eye.Position.Y;
        Fall fall = Effects.Create<Fall>();
        fall.ImpactVelocity = 12f;
        fall.Play();
        Play.Frames(6);
        float dipped = Eye.Position.Y;
        Assert.InRange(height - dipped, 0.1f, 0.5f);

        Clock.Scale = 0f;
        Play.Wait(1f);
        // No tolerance here: with a time scale of zero the dip must neither deepen nor recover.
        Assert.Equal(dipped, Eye.Position.Y);
    }
}

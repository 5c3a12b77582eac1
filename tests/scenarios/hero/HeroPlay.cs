namespace Breakwater.Tests;

/// <summary>What the hero's scenarios share.</summary>
internal static class HeroPlay
{
    extension(Playthrough play)
    {
        public float Stamina => play.Hero.stats.stamina.Current;

        public string Pose => play.Locomotion.MainAnimator.State().Name;

        public Playthrough Empowered() =>
            play.WithPower(ItemIds.Rope, 0).WithPower(ItemIds.Flight, 1).WithPower(ItemIds.WallClimb, 0).Wait(0.7f);

        /// <summary>Plays for a second and returns how far the hero came.</summary>
        public Vector3 TravelInASecond()
        {
            Vector3 from = play.Position;
            return play.Wait(1f).Position - from;
        }
    }

    public static CameraMode ViewMode => CameraManager.Instance.GetCurrentCameraMode();

    public static string Framing => ViewMode.Configuration.GetCurrentMode();
}

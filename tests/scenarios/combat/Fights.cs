namespace Breakwater.Tests;

/// <summary>What the fighting scenarios share.</summary>
internal static class Fights
{
    /// <summary>The hero in the open, with nobody about but those whom the scenario brings.</summary>
    public static Playthrough Start(Place? at = null, Action? profile = null)
    {
        Playthrough play = Playthrough.InCity(at, profile).WithEmptyStreets();

        // An offer of help would stop the game in the middle of a fight.
        HelpfullAdsManager.Instance?.Enabled = false;
        return play;
    }

    public static SmartHumanoidController? Brain(this HumanoidStatusNPC npc) => npc.BaseNPC.CurrentController as SmartHumanoidController;

    public static float Speed(this HumanoidStatusNPC npc) => npc.BaseNPC.NPCRigidbody.Velocity.Flat.Length();

    /// <summary>Someone who stays where he is put and outlasts a test of weapons.</summary>
    public static HumanoidStatusNPC Dummy(this Playthrough play, float ahead, float right = 0f, float health = 5000f)
    {
        HumanoidStatusNPC npc = play.Meet(Civilians.Docker, ahead, right);
        npc.Health.Setup(health, health);
        npc.BaseNPC.ChangeController(NPCControllerType.Smart);
        SmartHumanoidController brain = npc.Brain()!;
        brain.Enabled = false;
        PoolManager.Instance.AddBeforeReturnEvent(brain, _ => brain.Enabled = true);
        return npc;
    }

    /// <summary>Leaves a picture from the hero's right, where his body hides nothing.</summary>
    public static Playthrough FromTheSide(this Playthrough play, string name, float distance = 3f, float ahead = 0.5f) =>
        play.FromTheSide(play.Hero.Object, name, distance, ahead);

    /// <summary>Leaves a picture from somebody's right.</summary>
    public static Playthrough FromTheSide(this Playthrough play, SceneObject who, string name, float distance = 3f, float ahead = 0f)
    {
        SceneObject camera = CameraManager.Instance.NexaCamera.Object;
        var (position, rotation) = (camera.Position, camera.Rotation);
        Vector3 subject = who.Position + Vector3.Up * 1.1f + who.Forward * ahead;
        camera.Position = subject + who.DirectionToWorld(new Vector3(1f, 0.15f, 0.3f)) * distance;
        camera.LookAt(subject);
        play.Picture(name);
        camera.SetPose(position, rotation);
        return play;
    }

    public static Playthrough UntilUp(this Playthrough play, HitEntity fallen) =>
        play.Until(() => fallen.IsRunning, within: 15f, awaited: "the fallen to get up");
}

namespace Breakwater.Tests;

/// <summary>What the fighting scenarios share.</summary>
internal static class Fights
{
    /// <summary>The hero in the open, with nobody about but those whom the scenario brings.</summary>
    public static Playthrough Start()
    {
        var play = Playthrough.InCity();
        if (Scenes.Find<TrafficManager>() is { } traffic)
            traffic.Enabled = false;
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(play.Position, 200f);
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
        npc.Brain()!.Enabled = false;
        return npc;
    }

    public static Playthrough UntilUp(this Playthrough play, HitEntity fallen) =>
        play.Until(() => fallen.IsRunning, within: 15f, awaited: "the fallen to get up");
}

/*
 * Stops the city while the wheel's panel is open and sets it going again afterwards. GamePaused,
 * with Freeze for each vehicle, records in three lists the people, sounds and bodies it stops.
 * GameStart restores from those lists and then empties them.
 */
namespace Game.Items;

public sealed partial class FortuneWheel
{
    private readonly List<HumanoidNPC> humanoidNPC1 = [];
    private readonly List<SoundSource> carauido = [];
    private readonly List<RigidBody> stoppedBodies = [];

    private static TrafficManager? Traffic => Service<TrafficManager>.Alive;

    /// <summary>The panel opens: traffic stands still and pedestrians vanish.</summary>
    public void GamePaused()
    {
        BackgroundMusic.instance?.StopMusic();
        Traffic?.Enabled = false;
        // Pedestrians among the children are skipped, since they are hidden below. Without a
        // traffic manager the loop is empty, and pedestrians are still hidden.
        foreach (SceneObject vehicle in Traffic?.Object.Children.Where(child => !child.Has<HumanoidNPC>()) ?? [])
            Freeze(vehicle);

        humanoidNPC1.AddRange(Scenes.FindAll<HumanoidNPC>());
        foreach (HumanoidNPC person in humanoidNPC1)
            person.Object.Active = false;
    }

    /// <summary>The panel closes, and the city goes on.</summary>
    public void GameStart()
    {
        AdsManager.Instance?.ShowInterstitial("Spinback");
        BackgroundMusic.instance?.TurnOnMusic();
        Traffic?.Enabled = true;
        foreach (RigidBody body in stoppedBodies)
            body.IsKinematic = false;
        foreach (SoundSource sound in carauido)
            sound.Play();

        // Somebody may have gone back to the pool meanwhile.
        foreach (HumanoidNPC person in humanoidNPC1.Where(person => !person.Object.IsWithin(PoolManager.Instance.Object)))
            person.Object.Active = true;

        stoppedBodies.Clear();
        carauido.Clear();
        humanoidNPC1.Clear();
    }

    private void Freeze(SceneObject vehicle)
    {
        // Only playing sounds are recorded, so GameStart does not start one that was silent.
        foreach (SoundSource sound in vehicle.GetAllBelow<SoundSource>().Where(sound => sound.IsPlaying))
        {
            sound.Pause();
            carauido.Add(sound);
        }

        // A body that is already kinematic is left out, or GameStart would set free one that this
        // pause had not stopped.
        if (vehicle.Get<RigidBody>() is not { IsKinematic: false } body)
            return;
        body.IsKinematic = true;
        stoppedBodies.Add(body);
    }
}

/// <summary>Things that a clip on this object can ask for by name, or a timeline by a marker.</summary>
public sealed class AnimationEvent : Component
{
    public SceneObject? activateObject;
    public SceneObject? deactivateObject;

    /// <summary>The hand that throws the frying pan, and the pan's template.</summary>
    public SceneObject? handIK;
    public SceneObject? Frypan;
    public SceneObject? Cutscene;
    public int flyForce;

    /// <summary>The pan thrown last.</summary>
    public SceneObject? power { get; private set; }

    public static void AnimationComplete() => QwestCompletePanel.Instance.ShowMissionCompleteNow();

    public static void QuantitySet()
    {
        // The count drops before FrypanCounter runs, so that call already finds the pan gone.
        AnimationController.fryPanQuantity--;
        AnimationController.FrypanCounter();
    }

    public static void DirectionSet()
    {
        Log.Info($"BeforeFryPan{AnimationController.fryPanQuantity}");
        // The pan is counted off here, so a clip that also asks for QuantitySet takes two: 3
        // becomes 1.
        QuantitySet();
        Log.Info($"BeforeFryPan{AnimationController.fryPanQuantity}");
        CurrentPlayer.Body?.Object.Require<AnimationController>().GetDirtection();
    }

    public static void PlayerHide() => CurrentPlayer.Body?.Object.Active = false;

    public static void TurnOffBgMusic() => BackgroundMusic.instance?.MusicStop();

    public static void TurnOnBgMusic() => BackgroundMusic.instance?.MusicStart();

    public void ActivateObject() => activateObject?.Active = true;

    public void DeactivateObject() => deactivateObject?.Active = false;

    public void ActivateThrow()
    {
        // Without a template or a hand nothing is thrown, and power still holds the pan from the
        // time before.
        if (Frypan is null || handIK is null)
            return;
        // The pan starts at the hand but takes the camera's rotation, so it faces where the player
        // looks, whatever the pose of the arm.
        power = Frypan.Clone(handIK.Position, CameraManager.Instance.NexaCamera.Object.Rotation);
        power.Require<PowerGuidedMove>().spawnPoint = handIK;
    }

    /// <summary>Hands the skeleton back from the throw's animator to the body's own.</summary>
    public void StopThrow()
    {
        // The object stays inactive while the animators change places, and returns only after the
        // body's own is enabled.
        Object.Active = false;
        Object.Require<Animator>().Enabled = false;
        Object.Root.Get<Animator>()?.Enabled = true;
        Object.Active = true;
    }

    /// <summary>
    /// Undoes PlayerHide and hides the Cutscene object. It does not tell CutsceneManager, so a
    /// running frame goes on.
    /// </summary>
    public void CutSceneOff()
    {
        CurrentPlayer.Body?.Object.Active = true;
        Cutscene?.Active = false;
    }

    /// <summary>
    /// Pushes up and backwards in equal parts. The two unit axes add up to a length of about 1.41,
    /// so a flyForce of 100 gives about 141.
    /// </summary>
    public void RigidBodiesFlying() => Object.Require<RigidBody>().AddForce((Object.Up - Object.Forward) * flyForce);

    protected override void OnClipEvent(string name)
    {
        // The names are the methods' own, so renaming a method changes what a clip has to send,
        // and a new event needs its own arm. An unknown name gives null and is ignored.
        Action? handler = name switch
        {
            nameof(AnimationComplete) => AnimationComplete,
            nameof(ActivateObject) => ActivateObject,
            nameof(DeactivateObject) => DeactivateObject,
            nameof(ActivateThrow) => ActivateThrow,
            nameof(DirectionSet) => DirectionSet,
            nameof(QuantitySet) => QuantitySet,
            nameof(StopThrow) => StopThrow,
            nameof(CutSceneOff) => CutSceneOff,
            nameof(PlayerHide) => PlayerHide,
            nameof(RigidBodiesFlying) => RigidBodiesFlying,
            nameof(TurnOffBgMusic) => TurnOffBgMusic,
            nameof(TurnOnBgMusic) => TurnOnBgMusic,
            _ => null,
        };
        handler?.Invoke();
    }
}

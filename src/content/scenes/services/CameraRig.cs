namespace Breakwater.Content;

/// <summary>The game camera with its four modes, input hub, collision and effects.</summary>
public static class CameraRig
{
    /// <summary>The camera passes through colliders on objects with this tag.</summary>
    public const string PlayerTag = "Player";

    /// <summary>Scenery with this tag fades, with everything of its material, instead of pushing the camera in.</summary>
    public const string SeeThroughTag = "CameraTransparent";

    /// <summary>Of the captured mouse and of look pads: a sweep across the screen is about two thirds of a turn.</summary>
    public const float LookSensitivity = 0.5f;

    /// <summary>The sectors take their first look from the camera, so it comes before the other services.</summary>
    private const int First = SceneServices.Early - 10;

    /// <summary>
    /// Builds the rig in the current scene, behind its first target. It reads the controls before anything else in a frame.
    /// </summary>
    public static CameraManager Build(SceneObject target)
    {
        TextResources.Current.Add(CameraTuning.Resources);
        var root = new SceneObject(CameraInstance.RootName);

        SceneObject hub = root.AddChild("CameraInput");
        hub.Add(new InputManager { Order = First });
        hub.Add<ThirdPersonInput>();
        hub.Add(new CursorLocking { Sensitivity = LookSensitivity });

        // A slow return: a mouse is never quite let go of, and must not be pulled away.
        CameraMode onFoot = AddMode(root, new ThirdPersonCameraModeBIG { AutoResetSpeed = 0.09f }, new ThirdPersonConfigBIG());
        AddMode(root, new VehicleCameraMode(), new CarConfig());
        AddMode(root, new FlyCameraMode(), new FlyConfig());
        AddMode(root, new DeadCameraMode(), new DeadConfig());

        Camera camera = AddCamera(root, target);

        // After the manager, which places the camera in the same hook.
        camera.Object.Add(new CloseUpFade { Order = First + 2 });
        SceneObject manager = root.AddChild("CameraManager");
        AddEffects(manager);
        return manager.Add(new CameraManager
        {
            Order = First + 1,
            NexaCamera = camera,
            ActivateModeOnStart = onFoot,
            CameraTarget = target,
        });
    }

    private static CameraMode AddMode(SceneObject root, CameraMode mode, Config store)
    {
        SceneObject holder = root.AddChild(mode.Type.ToString());
        holder.Add(store);
        return holder.Add(mode);
    }

    private static Camera AddCamera(SceneObject root, SceneObject target)
    {
        SceneObject eye = root.AddChild("Camera");
        eye.Tag = Camera.MainTag;
        eye.SetPose(target.Position + target.Rotation * new Vector3(0f, 2f, -3.5f), target.Rotation);
        eye.Add<SoundListener>();
        eye.Add(new CollisionConfig { Order = First });
        eye.Add(new CameraCollision { Order = First });
        eye.Add(new UnderwaterEffect { FogColor = Color.Hex(0x12799B), FogStartDistance = 22f });
        // Signs and awnings give way within a little more than a body's breadth of the line to the hero.
        return eye.Add(new Camera { Order = First, Mask = LayerMask.All.Without(Layer.MiniMap), SubjectClearance = 1.2f });
    }

    private static void AddEffects(SceneObject holder)
    {
        holder.Add(new EffectManager { Order = First });
        holder.Add(new SprintShake { Length = 2f, FadeIn = 0f, FadeOut = 0f, Size = 0.9f, Speed = 330f });
        holder.Add(new FireKick { Length = 0.16f, FadeIn = 0f, FadeOut = 0f, KickTime = 0.04f });
        holder.Add(new Fall
        {
            Length = 0.7f,
            FadeIn = 0f,
            FadeOut = 0.15f,
            Mass = 1f,
            Strength = 130f,
            Damping = 17f,
            Force = 1.8f,
            ForceFrames = 3,
        });
    }
}

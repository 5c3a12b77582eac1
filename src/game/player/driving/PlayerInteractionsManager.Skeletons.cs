namespace Game.Character;

// Posing the player's skeleton to a seat, and lending it to a bicycle.
public sealed partial class PlayerInteractionsManager
{
    private float tweakTimer;
    private float tweakTimeOut;

    /// <summary>The root of the player's own skeleton.</summary>
    public SceneObject? SkeletonOfCharacter { get; private set; }

    /// <summary>The skeleton that a seat's pose is copied onto.</summary>
    public SceneObject? CharacterHips { get; private set; }

    /// <summary>The root of the vehicle's own seated skeleton.</summary>
    public SceneObject? SkeletonInVehicle { get; private set; }
    public SceneObject? DriverHips => SkeletonInVehicle;

    public void ResetCharacterHipsPlace() => CharacterHips = SkeletonOfCharacter;

    public void StopTweakingSkeleton() => animationController.CancelTweak();

    /// <summary>Turns every bone a share of the way to the bone of the same name in a sample.</summary>
    public void TweakingSkeleton(SceneObject? character, SceneObject? sample, float tic)
    {
        if (character is null || sample is null)
            return;
        character.Rotation = character.Rotation.SlerpTo(sample.Rotation, tic);
        foreach (SceneObject bone in character.Children)
            TweakingSkeleton(bone, sample.Find(bone.Name), tic);
        sitInVehicle |= LastDrivableVehicle is not (DrivableBike or DrivableMotorcycle);
    }

    /// <summary>
    /// Moves the player's skeleton into a bicycle's rig, ahead of the rig's own so that the animator finds it first, or back.
    /// </summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        SceneObject skeleton = Player.GetMetarig()!;
        if (on && LastDrivableVehicle is DrivableBike bicycle)
        {
            skeleton.SetParent(bicycle.metarig.Parent);
            skeleton.SetLocalPose(bicycle.metarig.LocalPosition, bicycle.metarig.LocalRotation);
            skeleton.SiblingIndex = 0;
            if (isAnimatorRebind)
                bicycle.animator.Rebind();
        }
        else if (!on)
        {
            skeleton.SetParent(Player.rootModel);
            if (!isAnimatorRebind)
                return;
            skeleton.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            animationController.MainAnimator.Rebind();
        }
    }

    private void FindSkeletons(DrivableVehicle vehicle)
    {
        SkeletonOfCharacter = CharacterHips = Player.GetMetarig();
        SkeletonInVehicle = (vehicle as DrivableBike)?.metarig ?? vehicle.VehicleSpecificPrefab.PlayerSkeleton.Find("metarig");
    }

    /// <summary>At the end of a car's entry clip the animator stops, and for a while there is no getting out.</summary>
    private void HoldSeatPose()
    {
        if (LastDrivableVehicle is null || !animationController.tweakStart)
            return;
        if (inVehicle && LastDrivableVehicle is DrivableCar && tweakTimer <= tweakTimeOut)
        {
            animationController.MainAnimator.Enabled = false;
            tweakTimer += Clock.Delta;
            sitInVehicle = true;
            return;
        }

        StopTweakingSkeleton();
        tweakTimer = 0f;
    }
}

/*
 * Points the shared camera, minimap and HUD at a given player body, and replaces the models that a
 * body wears. SetUpUI copies widget references from the default body, so that one must hold its
 * own before the call. SwitchModel and SwitchTransformationModel both clone through Replace, but
 * only the second destroys the old model itself. Nothing is remembered between calls: the results
 * live in the helpers, the managers and the scene.
 */
namespace Game.Tools;

/// <summary>Connects a player body to the camera and the HUD, and gives a body another model.</summary>
public static class PlayerSetuper
{
    /// <summary>
    /// Searched for by name below the HUD; if an object on this path is renamed, the ground buttons
    /// are skipped without an error.
    /// </summary>
    private const string GroundControlsPath = "Canvas/Game/Controls/Character/OnGroundControls";
    private const string TransformButton = "Transformation";

    /// <summary>
    /// The layouts whose buttons are switched by type; the controls for walking are reached by path
    /// instead.
    /// </summary>
    private static readonly ControlsType[] allControlsPanels =
        [ControlsType.Moto, ControlsType.Car, ControlsType.Copter, ControlsType.Mech, ControlsType.Tank];

    /// <summary>
    /// The bone to hang from, then the holder that moves to it from the old model.
    /// </summary>
    private static readonly (string Hand, string Placeholder)[] Placeholders =
        [("RightHand", "WeaponsPlaceholder"), ("RightHand", "HookPlaceholder"), ("LeftHand", "LeftWeaponsPlaceholder")];

    public static void SetUpManagers(PlayerSetuperHelper playerSetupHelperInstance, SceneObject? uigo = null)
    {
        var body = playerSetupHelperInstance.PlayerScript.Object;
        CameraManager.Instance.SetCameraTarget(body);
        MiniMap.Instance.IfAlive()?.Target = body;
        // Without a UISetUpHelper on the HUD, the upgrade screen keeps the panels it had.
        if ((uigo ?? UIGame.Instance?.Object)?.Get<UISetUpHelper>() is { } helper)
            UpgradeManager.Instance.Panels = helper.Panels;
    }

    /// <summary>Hands the default body's part of the HUD to another body, and shows the controls that this one can use.</summary>
    public static void SetUpUI(PlayerSetuperHelper playerSetupHelperInstance, PlayerSetuperHelper defaultHelper, SceneObject? uigo = null)
    {
        var (body, from) = (playerSetupHelperInstance, defaultHelper);
        // References are copied, not moved, so both bodies point at the same widgets afterwards.
        body.WeaponController.AmmoText = from.WeaponController.AmmoText;
        body.WeaponController.WeaponImage = from.WeaponController.WeaponImage;
        body.PlayerScript.Health.StatDisplay = from.PlayerScript.Health.StatDisplay;
        body.PlayerScript.stats.stamina.StatDisplay = from.PlayerScript.stats.stamina.StatDisplay;
        if (from.Object.GetBelow<SuperKick>(includeInactive: true) is { } kick)
            body.Object.GetBelow<SuperKick>(includeInactive: true)?.SuperKickButton = kick.SuperKickButton;

        body.AnimationController.SprintButton = from.AnimationController.SprintButton;
        // Shown also switches the buttons, so a body without the rope hides them for the default
        // body too, until the next call.
        body.AnimationController.ShootRopeButtons = Shown(from.AnimationController.ShootRopeButtons, body.Rope);
        body.AnimationController.FlyInputs = Shown(from.AnimationController.FlyInputs, body.SuperFly);
        if ((uigo ?? UIGame.Instance?.Object) is { } hud)
            ShowTransformationControls(hud, body.TransformationControlsPanels);
    }

    /// <summary>Puts a new model beside the old one and moves what the hands hold over to it. The old one is left for the caller.</summary>
    public static SceneObject SwitchModel(PlayerSetuperHelper helper, SceneObject newModel, SceneObject oldModel)
    {
        var model = Replace(oldModel, newModel);
        foreach (var (hand, name) in Placeholders)
        {
            // The clone's own holder goes at once, so a later search by name finds the one that
            // carries the weapons. That one keeps its local pose, and so sits in the new hand as
            // it sat in the old.
            model.FindDeep(name)?.DestroyNow();
            oldModel.FindDeep(name)?.SetParent(model.FindDeep(hand), keepWorldPose: false);
        }

        helper.AnimationController.CharacterModel = model;
        helper.PlayerScript.SetRootModel(model);
        model.SiblingIndex = oldModel.SiblingIndex;
        // The animator has to bind to the new model's bones, so this comes after the model is in
        // place.
        helper.AnimationController.MainAnimator.Rebind();
        // Otherwise the transformer would go on pointing at the model that the caller is about to
        // discard.
        if (helper.TransformationControlsPanels.Count > 0)
            helper.PlayerScript.Transformer.robotModel = model;
        return model;
    }

    public static void SwitchTransformationModel(PlayerSetuperHelper helper, SceneObject newModel, SceneObject oldModel)
    {
        var model = Replace(oldModel, newModel);
        // Hidden until the body transforms.
        model.Active = false;
        helper.PlayerScript.Transformer.transformationModel = model;
        oldModel.Destroy();
    }

    private static SceneObject Replace(SceneObject old, SceneObject template)
    {
        var model = template.Clone(old.Position, old.Rotation, old.Parent);
        foreach (var view in model.GetAllBelow<SkinnedView>(includeInactive: true))
            view.CastsShadow = true;
        return model;
    }

    /// <summary>
    /// Returns the same array it was given, so the caller shares it with the source.
    /// </summary>
    private static SceneObject[] Shown(SceneObject[] buttons, bool shown)
    {
        foreach (var button in buttons)
            button.Active = shown;
        return buttons;
    }

    private static void ShowTransformationControls(SceneObject hud, List<ControlsType> panels)
    {
        bool transforms = panels.Count > 0;
        var onGround = hud.Find(GroundControlsPath);
        onGround?.Find(TransformButton)?.Active = transforms;
        // Only hidden here; for a body that cannot transform, the button stays as it was.
        if (transforms)
            onGround?.Find("GetInButton")?.Active = false;

        foreach (var layout in hud.GetAllBelow<ControlPanel>(includeInactive: true))
        {
            if (layout is SubPanel || !allControlsPanels.Contains(layout.ControlsType))
                continue;
            // With panels holding just Car, the Car layout shows the button and the Tank layout
            // hides it, while both lose GetOutButton.
            layout.Object.Find(TransformButton)?.Active = panels.Contains(layout.ControlsType);
            layout.Object.Find("GetOutButton")?.Active = !transforms;
        }
    }
}
